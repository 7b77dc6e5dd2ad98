/*
 * Lays out a rooster on a fence before a rising sun, with sunflowers in front. Design builds the
 * sky, rays, hills and fence, then calls Tail before Bird so that the body covers the roots of the
 * plumes. Bird follows the same rule on a smaller scale: legs and comb go under the body, while
 * wing, neck feathers and face go on top. Angles are in degrees and grow clockwise, so 90 points
 * down.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Mosaics;

sealed class Rooster : Mosaic
{
    /// <summary>
    /// Shared centre of the sky gradient, the rays and the disc, so they move together.
    /// </summary>
    static readonly SKPoint Sun = new(1600, 900);

    protected override void Design()
    {
        Ground(Ink.Radial(Sun.X, Sun.Y, 1750, 0xFFD050, 0xFFE8A8, 0xA8E0E0, 0x58B0E0, 0x3A80D0));
        // Twelve rays, each 8 degrees wide with gaps of 12, sweep from the lower left over the top
        // to the lower right. Their length of 2200 carries them past the edges, and the hills hide
        // the parts that dip below the skyline.
        for (var angle = 150; angle < 390; angle += 20)
            Lay(Shape.Polygon([Sun, Sun + Polar(angle, 2200), Sun + Polar(angle + 8, 2200)]),
                Ink.Radial(Sun.X, Sun.Y, 1750, 0xFF9828, 0xFFD060, 0xFFF4D0, 0xA8DCF0), 27);
        Lay(Motifs.Circle(Sun.X, Sun.Y, 220), Ink.Radial(Sun.X, Sun.Y, 220, 0xFFE060, 0xFFA820, 0xF05820));
        Lay(Shape.Below(-20, 980, 400, 1040, 1000, 1060, 1500, 1000, 2020, 900), Ink.Down(900, 1200, 0xB8D050, 0x58A040), 25);
        Lay(Shape.Below(-20, 1200, 600, 1130, 1300, 1170, 2020, 1120), Ink.Down(1120, 1440, 0x3A9040, 0x14583A), 25);
        // Posts go in before the rail, which crosses over them and leaves their tops showing.
        for (var x = 480; x < 1600; x += 330)
            Lay(Shape.Rect(x, 1170, 84, 300, 20), 0x7A4424);
        Outlined(Shape.Rect(380, 1215, 1260, 62), Ink.Across(380, 1640, 0xC88848, 0xE0AA68, 0xB87038), 0x4A2818);
        Tail();
        Bird();
        // Stem and leaves come before the flower, whose head then hides the top of the stem.
        foreach (var (x, y, radius) in new[] { (210, 1040, 140), (350, 1260, 125), (1810, 1130, 135), (1630, 1280, 110) })
        {
            Row(Shape.Curve(x, y, x + 20, y + 200, x, 1450), Greens[0.7f], 22);
            Leaf(x, y + 210, 170, -160);
            Leaf(x, y + 220, 170, -15);
            Flower(x, y, radius, 14, 0xFFC818, 0x5A2C14);
        }
        Border(0x1C3A80, Ivory, 0xC82C20);
    }

    void Tail()
    {
        Colour[] sheens = [0x0C7A68, 0x1C48B0, 0x18A890, 0x5A2C98, 0xD83820, 0x1478C0, 0x0C6848];
        for (var i = 0; i < sheens.Length; i++)
        {
            var plume = Shape.Curve(860, 820, 760 - i * 8, 400 + i * 62, 560 + i * 4, 190 + i * 88,
                300 + i * 42, 230 + i * 100, 170 + i * 72, 440 + i * 95);
            // The sine starts at 20 degrees and ends at 180, so the first plume is about 43 wide
            // at the root, 125 at its fullest and closes to a point. Later plumes are narrower,
            // hang lower and overlap those above.
            Outlined(plume.Band(t => (125 - i * 7) * Sin(20 + t * 160)),
                Ink.Across(200, 860, sheens[i].Lighter(0.3f), sheens[i], sheens[i].Darker(0.4f)), Ebony);
        }
    }

    void Bird()
    {
        foreach (var x in new[] { 940, 1090 })
        {
            Outlined(Shape.Limb(x, 1020, 44, x - 10, 1120, 28, x + 5, 1215, 26).Plus(Shape.Rect(x - 55, 1200, 140, 26, 12)),
                Gold, 0x5A3010, Fine);
        }
        Outlined(Shape.Smooth(1160, 290, 1110, 200, 1180, 205, 1180, 125, 1245, 170, 1285, 105, 1320,
            175, 1390, 150, 1365, 260, 1340, 310), 0xE82020, 0x600C14, 18);
        Outlined(Shape.Svg("M1250 250 C1340 240 1375 310 1355 400 C1345 500 1400 620 1365 770 "
            + "C1335 920 1220 990 1150 1010 L1090 1090 L1020 1040 L940 1090 L870 1000 "
            + "C780 940 730 820 735 660 C850 720 980 720 1050 620 C1120 520 1120 270 1250 250Z"),
            Ink.Along(1350, 600, 900, 1050, 0xE85820, 0xA82020, 0x481838), Ebony);
        // Six wing feathers, each starting higher and reaching further than the last. The float in
        // i / 5f matters: whole-number division would give the first five the same colour.
        for (var i = 0; i < 6; i++)
            Outlined(Shape.Leaf(1160 - i * 4, 850 - i * 22, 330 + i * 16, 74, 160 + i * 5),
                new Ramp(0x183C90, 0x1898A0, 0x60C090)[i / 5f], Ebony, 18);
        // The shoulder covers the roots of the feathers, so it must follow them.
        Outlined(Shape.Oval(1120, 790, 115, 95), Ink.Radial(1140, 760, 130, 0xFFB038, 0xD85018), Ebony);
        // The lower row comes first so that the upper one overlaps it like shingles. In each row
        // the feathers fan from 118 to 83 degrees, and the test on y lightens only the upper row.
        foreach (var (y, length) in new[] { (470, 270), (350, 250) })
        {
            for (var i = 0; i < 6; i++)
                Lay(Shape.Leaf(1175 + i * 28, y, length, 72, 118 - i * 7),
                    ((Colour)(i % 2 == 0 ? 0xFFD848 : 0xF89820)).Lighter(y < 400 ? 0.3f : 0), 18);
        }
        Outlined(Shape.Polygon(1355, 315, 1465, 340, 1380, 362, 1440, 400, 1350, 392), Gold, 0x5A3010, Fine);
        Outlined(Shape.Smooth(1335, 395, 1385, 450, 1370, 520, 1310, 505, 1300, 440), 0xE82020, 0x600C14, 18);
        Eye(1292, 330, 26, Ivory);
    }
}
