/*
 * Paints a tropical lagoon from back to front: sky and hills, sand, water, the hut on stilts, the
 * beach with its parasol and shells, then the palms that frame the view. The sand is laid before
 * the water because Lagoon colours only a fading wet strip beyond its edge and lets the dry sand
 * show through. Tideline decides where that edge runs, and Lagoon measures depth, foam and reef
 * from it.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.Landscapes;

/// <summary>A turquoise lagoon with leaning palms, a hut on stilts and shells on the sand.</summary>
sealed class PalmLagoon : Scenery
{
    const float Horizon = 690;
    static readonly Ramp Sand = new(0x8A6A68, 0xCCA478, 0xF0D29C, 0xFFEEC4, 0xFFFAE4);

    protected override void PaintScene()
    {
        Easel.Sky(Horizon, 0x1462C8, 0x38A0E8, 0x9CDCF0, 0xFFF0D4);
        Easel.CloudSheet(Horizon, Palettes.Cumulus, 0.42f, 0.7f);
        Easel.Cloud(950, 600, 900, 400, Palettes.Cumulus);
        Easel.Cloud(1800, 420, 600, 250, Palettes.Cumulus);
        Easel.Cloud(250, 660, 600, 170, Palettes.Cumulus);
        // The hills reach 2 below the horizon, and the water painted later covers that overlap, so
        // no gap can show between them.
        Easel.Mountains(Horizon + 2, new(0x14405C, 0x1E6460, 0x3E9058, 0x9CC860), Palettes.Snow, 900, 0x5CA8A0, (1480, 400, 380),
            (1830, 290, 380), (1190, 150, 260));
        Easel.Snowfield(Shape.Rect(0, 900, Width, 540), Sand, 0.5f);
        Lagoon();
        StiltHut();
        Easel.Sailboat(760, 750, 170, 0xF2482E);
        Easel.Flock(1230, 200, 170, 4, 80, 0xFFFFFF);
        Beach();
        Palms();
    }

    /// <summary>
    /// Gives the y of the water's edge at x. Before the waves are added it falls by 0.2 per unit,
    /// so it lies 400 lower at x 2000 than at x 0 and leaves deep water on the right for the hut.
    /// </summary>
    static float Tideline(float x) => 960 + x * 0.2f + Sin(x * 0.33f) * 42 + Noise.At(x / 110, 0.5f) * 16;

    void Lagoon()
    {
        var depths = new Ramp(0x0A58A8, 0x0C94C4, 0x1CC4CC, 0x62E0D0, 0xC4F0D0);
        Easel.Field(Shape.Rect(0, Horizon, Width, Height - Horizon), (x, y) =>
        {
            // near runs from 0 at the horizon to 1 at the bottom; offshore is the distance up from
            // the water's edge and is negative on the beach.
            var (near, offshore) = (Progress(Horizon, Height, y), Tideline(x) - y);
            // Wet sand: darkest at the water's edge and gone 60 below it.
            if (offshore < 0)
                return Sand[0.15f].Alpha(Ease(-60, 0, offshore) * 0.55f);
            // Perspective for the patterns: one unit of u spans 26 at the horizon and 96 at the
            // bottom, while v packs its rows six times closer at the horizon than in front.
            float u = (x - 1000) / (26 + near * 70), v = MathF.Log(1 + near * 5) * 26;
            // The reef keeps at least 70 away from the water's edge and reaches full strength at
            // 170.
            var reef = Ease(0.1f, 0.3f, Noise.Fractal(u / 5, v / 5, 4, 2)) * Ease(70, 170, offshore);
            // Noise near zero forms thin winding lines, which become the net of sunlight; the
            // inner noise bends them.
            var net = Ease(0.13f, 0, MathF.Abs(Noise.At(u + Noise.At(u, v, 4) * 0.6f, v, 1)));
            var wash = offshore + Noise.Fractal(x / 60, y / 22) * 26;
            // Adds three kinds of foam: the edge itself, a breaker about 95 further out, and the
            // net of light turning white close to the beach.
            var foam = Ease(26, 10, wash) + Ease(16, 3, MathF.Abs(wash - 95)) * 0.85f + net * Ease(120, 0, offshore);
            // The ramp runs from deep blue at the horizon to pale green at the water's edge,
            // however far apart the two are at this x.
            return depths[Progress(Horizon, Tideline(x), y) + Noise.Fractal(u, v) * 0.14f].Mix(0x0C6C94, reef * 0.55f)
                .Mix(0xF0FFF0, net * near * 0.6f).Mix(0xFFFFFF, foam);
        });
        Easel.Fill(Shape.Limb(1020, 694, 2, 1400, 696, 14, 2020, 698, 16), Sand[0.75f]);
        for (var x = 1080; x < Width; x += 30)
        {
            Easel.Leaves(x, 680, 28, Rng.Range(10, 20), Palettes.Spring, 7);
            if (Rng.Chance(0.45f))
                Easel.Palm(x, 688, Rng.Range(50, 85), Rng.Spread(20), Palettes.Summer);
        }
    }

    void StiltHut()
    {
        Easel.Shadow(Shape.Oval(1560, 975, 260, 30), 0.5f, 12);
        // The posts rise to 820, past the deck at 878, so that those at 1660, 1750, 1850 and 1950
        // can carry the rope drawn below. The walls, painted later, hide the ones at 1450 and
        // 1560.
        foreach (var x in new[] { 1350, 1450, 1560, 1660, 1750, 1850, 1950 })
        {
            Easel.Ripples(x, 965, 30);
            Easel.Bough(Palettes.Bark, x, 965, 15, x, 920, 14, x, 820, 11);
        }
        Easel.Planks(Shape.Rect(1400, 740, 270, 140), Palettes.Sandstone, 14);
        Easel.Shadow(Shape.Rect(1400, 740, 270, 50), 0.8f, 10);
        Easel.Door(Shape.Rect(1440, 785, 56, 95), 0x18A0A8);
        Easel.Window(1565, 792, 52, 50, 0xF2683A);
        Easel.Planks(Shape.Rect(1325, 878, 700, 22), Palettes.Bark.Hazed(0xE0B880, 0.4f), 16);
        Easel.Stroke(Shape.Svg("M1660 828Q1705 850 1750 828Q1800 850 1850 828Q1900 850 1950 828Q1980 846 2010 840"), 0xF0D8A0, 4);
        Easel.Thatch(Shape.Svg("M1535 610Q1620 700 1730 756Q1535 786 1340 756Q1450 700 1535 610Z"),
            Palettes.Gold.Hazed(0xB89060, 0.5f));
        Easel.Canoe(1180, 1010, 290, 0xF5B41E);
    }

    void Beach()
    {
        Easel.Shadow(Shape.Oval(760, 1290, 190, 34), 0.45f, 5);
        // The plane is 7 units wide to match the seven stripes of the towel; change both together.
        using (Easel.Plane(7, 1, 660, 1250, 900, 1262, 860, 1345, 580, 1326))
        {
            for (var stripe = 0; stripe < 7; stripe++)
                Easel.Box(stripe, 0, 1, 1, stripe % 2 == 0 ? 0x1E78C8 : 0xF6F0E8);
        }
        using (Easel.At(690, 1040, 1, 12))
        {
            Easel.Line(0, -92, 0, 235, 0xF2E8D8, 8);
            // Six panels, each 60 wide at the hem, run from -180 to 180. The remainder of a
            // negative odd number is -1 in C#, so the colour test compares with 0.
            for (var gore = -3; gore < 3; gore++)
            {
                // Invariant formatting keeps the minus signs and numbers readable as SVG in any
                // culture.
                var panel = Shape.Svg(FormattableString.Invariant(
                    $"M0 -80Q{gore * 48} -72 {gore * 60} 16Q{gore * 60 + 30} 0 {gore * 60 + 60} 16Q{gore * 48 + 48} -72 0 -80Z"));
                Easel.Solid(panel, gore % 2 == 0 ? 0xEC3C34 : 0xFFF6E4, 8);
            }
        }
        foreach (var (x, y, colour) in new[] { (1060, 1340, 0xF2602E), (1480, 1400, 0xE83C5A), (470, 1160, 0xF59A28) })
            Starfish(x, y, colour);
        // The cut-out covers the towel, so no shell lands on it.
        foreach (var (x, y) in Rng.Scatter(Shape.Polygon(350, 1130, 1100, 1260, 1700, 1420, 400, 1430)
            .Minus(Shape.Rect(560, 1220, 370, 150)), 22))
        {
            var colour = Rng.Pick<Colour>(0xFFC4B4, 0xFFF4E4, 0xD8A8D0, 0xF0A060);
            using var place = Easel.At(x, y, Rng.Range(0.5f, 1), Rng.Spread(70));
            Easel.Oval(4, -12, 25, 20, Sand[0].Alpha(0.5f), 3);
            // Each oval starts at the origin, so turning it fans the ribs out from one hinge. The
            // outer ribs come first and the middle one ends on top.
            foreach (var rib in new[] { -48, 48, -32, 32, -16, 16, 0 })
                Easel.Solid(Shape.Oval(19, 0, 19, 6).Placed(0, 0, 1, rib - 90), colour, 3);
        }
    }

    void Starfish(float x, float y, Colour colour)
    {
        // Ten points, 36 degrees apart and alternating between radius 66 and 27, make five arms. x
        // also serves as the turn, so each starfish lies differently: 1060 degrees is the same as
        // 340.
        var points = Enumerable.Range(0, 10).Select(i => Polar(i * 36 + x, i % 2 == 0 ? 66 : 27)).ToList();
        var star = Shape.Spline([.. points.Select(point => new SKPoint(x + point.X, y + point.Y * 0.7f))], closed: true);
        Easel.Shadow(star.Placed(5, 6), 0.5f, 3);
        Easel.Solid(star, colour, 6);
        Easel.Stipple(star, 70, 3.5f, 3.5f, 0, Sand, 0.9f);
    }

    void Palms()
    {
        // Both ends of the ramp are one colour, so overlapping fronds merge into a single flat
        // shadow.
        using (Easel.Layer(0.28f, 4))
        {
            for (var angle = 0; angle < 360; angle += 50)
                Easel.Frond(420, 1270, 190, angle, new(0x4A4C94, 0x4A4C94));
        }
        Easel.Palm(60, 1200, 620, 130, Palettes.Summer);
        Easel.Palm(130, 1300, 1030, 400, Palettes.Summer);
        Easel.Fern(40, 1300, 330, Palettes.Summer);
        foreach (var (x, y, colour) in new[] { (150, 1380, 0xEC2C4A), (1920, 1400, 0xFF7A9C) })
        {
            // Later leaves take lighter greens, from 0.2 up to about 0.67, so the bush brightens
            // towards its top layer.
            for (var i = 0; i < 60; i++)
                Easel.VeinedLeaf(x + Rng.Spread(130), y + Rng.Range(-40, 90), Rng.Range(110, 190), 66, Rng.Spread(85) - 90,
                    Palettes.Summer[0.2f + i * 0.008f]);
            foreach (var (dx, dy) in new[] { (-90, -70), (40, -110), (130, -20), (-10, 0) })
            {
                Easel.Bloom(x + dx, y + dy, 58, colour, 0x8A1030);
                Easel.Flick(x + dx, y + dy, 46, 7, -50, 0xFFE060, 0.2f);
            }
        }
    }
}
