/*
 * Lays out a lighthouse at sunset, from the sky and light beams through sun, clouds and sea to the
 * headland, its buildings and the breaking waves. Each layer hides the loose ends of the one
 * before: the sea cuts the sun, the rock covers the sea, and the tower covers the point where the
 * beams meet. Angles are in degrees, with 0 pointing right.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Mosaics;

sealed class Lighthouse : Mosaic
{
    /// <summary>
    /// Centre of both the beams and the glow in the lamp room. Tower's walls have their own
    /// coordinates, so moving this point alone would part the light from the building.
    /// </summary>
    static readonly SKPoint Lamp = new(1380, 330);

    protected override void Design()
    {
        Ground(Ink.Down(0, 950, 0x1C2470, 0x4848A8, 0xB060A8, 0xFF9068, 0xFFD880));
        // One wedge of 18 degrees to the left and one of 28 to the right.
        foreach (var (from, to) in new[] { (172, 190), (-14, 14) })
            Lay(Shape.Polygon([Lamp, Lamp + Polar(from, 1500), Lamp + Polar(to, 1500)]),
                Ink.Radial(Lamp.X, Lamp.Y, 1400, 0xFFF8B0, 0xFFD860, 0xC898A0), 25);
        // The sun's centre is at 900, where the sea begins, so Swell covers its lower half.
        Outlined(Motifs.Circle(420, 900, 190), Ink.Down(710, 920, 0xFFFCD0, 0xFFD030), 0xE84828);
        Lay(Motifs.Cloud(780, 690, 0.95f), Ink.Down(600, 740, 0xFFE0D0, 0xF07890));
        Lay(Motifs.Cloud(1790, 690, 0.7f), Ink.Down(620, 730, 0xFFE0D0, 0xF07890));
        foreach (var (x, y) in new SKPoint[] { new(760, 150), new(1000, 160), new(1160, 130), new(1650, 140), new(1120, 520) })
            Lay(Motifs.Star(x, y, 40, 4), Ivory, Fine);
        Swell();
        Outlined(Shape.Below(900, 1300, 1000, 1050, 1130, 930, 1400, 890, 1750, 910, 2020, 980),
            Ink.Along(1000, 900, 1500, 1400, 0xC08868, 0x685068, 0x382848), Ebony, 25);
        Lay(Shape.Smooth(1080, 970, 1200, 890, 1500, 870, 1850, 900, 2020, 990, 1700, 1030, 1400, 1010, 1250, 1040),
            Ink.Across(1080, 2000, Greens[1], Greens[0.3f]));
        Cottage();
        Tower();
        // Breakers run from right to left at steps of 410 but are 630 wide, so each one overlaps
        // its right-hand neighbour.
        for (var i = 0; i < 5; i++)
            Breaker(1860 - i * 410, 1290 + i % 2 * 25);
        Border(0x102858, 0x58C0D8, Ivory);
    }

    void Swell()
    {
        for (var y = 900; y < 1150; y += 50)
        {
            // Builds a flat list of x and y pairs from -50 to 2050, past both edges. Wave height
            // grows towards the viewer, from 0.8 at y 900 to 16.8 at 1100, and adding y to the
            // angle keeps the rows out of step.
            var crest = Enumerable.Range(0, 22).SelectMany(i => new[] { i * 100 - 50, y + Sin(i * 140 + y) * (y - 890) * 0.08f });
            var (sunlit, shaded) = y % 100 == 0 ? (0xFFC060, 0x2050A0) : (0xE87868, 0x38A0C8);
            Lay(Shape.Below([.. crest]), Ink.Across(0, 1260, 0x3070B8, sunlit, 0x3880C0, shaded), 25);
        }
    }

    void Cottage()
    {
        Outlined(Shape.Rect(1490, 830, 280, 130), Ivory, Ebony);
        Outlined(Shape.Polygon(1470, 830, 1500, 740, 1740, 740, 1800, 830), 0xC83828, Ebony);
        foreach (var x in new[] { 1570, 1680 })
            Outlined(Shape.Rect(x, 870, 42, 46), 0xFFC830, 0x284888);
    }

    void Tower()
    {
        var tower = Shape.Polygon(1300, 420, 1460, 420, 1515, 970, 1245, 970);
        Outlined(tower, Ink.Across(1260, 1510, 0xFFF0D0, Colour.White, 0xB0B0D8), Ebony);
        // Three slanting stripes, drawn wider than the tower and clipped to its tapering sides.
        // The door comes after them because the lowest stripe crosses its place.
        for (var y = 500; y < 950; y += 190)
            Lay(tower.Within(Shape.Polygon(1200, y + 40, 1560, y - 40, 1560, y + 55, 1200, y + 135)),
                Ink.Across(1260, 1510, 0xFF5838, 0xE02028, 0x901838));
        Lay(Shape.Rect(1350, 875, 62, 95, 26), 0x183868, 18);
        Outlined(Shape.Rect(1325, 275, 110, 115), Ink.Radial(Lamp.X, Lamp.Y, 80, Colour.White, 0xFFD830), Ebony, 18);
        Outlined(Shape.Svg("M1300 268 Q1320 200 1380 170 Q1440 200 1460 268Z"), 0xE02828, Ebony, 18);
        // The gallery hides the gap between the lamp room, ending at 390, and the tower top at
        // 420.
        Lay(Shape.Rect(1265, 388, 230, 40), Ebony);
    }

    void Breaker(float x, float y)
    {
        using var place = Easel.At(x, y);
        Lay(Shape.Svg("M-330 160 C-200 100 -170 -150 0 -150 C130 -150 170 -30 120 40 C170 110 250 130 300 160Z"),
            Ink.Radial(20, -30, 300, 0x58D8D8, 0x1888C0, 0x143880));
        // The foam is 16 wide at both ends and swells to 46 in the middle of the curl.
        Lay(Shape.Curve(-250, 110, -160, -40, -70, -135, 50, -145, 135, -70, 115, 30, 30, 50, -20, -10, 15, -60, 55, -35)
            .Band(t => 16 + Sin(t * 180) * 30), Colour.White, 18);
    }
}
