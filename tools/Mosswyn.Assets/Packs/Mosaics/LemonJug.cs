/*
 * Lays out a still life: an arched window with a sea view, a tiled table, a jug of lemon branches
 * and a bowl of fruit. Design goes from the far view to the table top and closes with the border.
 * Stems, handle and fruit rely on this order, since the jug or bowl laid after them hides the ends
 * that would otherwise show.
 */
namespace Mosswyn.Assets.Packs.Mosaics;

sealed class LemonJug : Mosaic
{
    static readonly Colour Cobalt = 0x1840A8;

    protected override void Design()
    {
        Ground(Ink.Along(0, 0, 2000, 1000, 0xE88858, 0xD05838, 0xA03038));
        // The arch is kept so that sea and hill can be clipped to it, which stops them from
        // running over its outline.
        var arch = Shape.Svg("M1080 1050 L1080 520 C1080 80 1820 80 1820 520 L1820 1050Z");
        Outlined(arch, Ink.Down(180, 680, 0x50A8E8, 0xD8F4F8), Ivory, 25);
        Lay(arch.Within(Shape.Rect(0, 660, 2000, 400)), Ink.Down(660, 1000, 0x1860B8, 0x30C0C8), 24);
        Lay(arch.Within(Shape.Smooth(1560, 665, 1680, 570, 1840, 500, 1900, 665)), 0x588878);
        Lay(Shape.Polygon(1250, 700, 1250, 480, 1140, 700), 0xF05838, 18);
        Lay(Shape.Polygon(1265, 700, 1265, 530, 1340, 700), 0xFFC838, 18);
        Lay(Shape.Polygon(1130, 715, 1350, 715, 1315, 755, 1165, 755), Ivory, 18);
        Lay(Motifs.Cloud(1520, 400, 0.85f), Colour.White);
        // The table starts at 1010 and the arch ends at 1050, so the table covers the window's
        // lower edge.
        Lay(Shape.Rect(0, 1010, 2000, 440), Ivory, 24);
        // The half sizes 120 and 65 are half the grid step of 240 by 130; change them together.
        foreach (var (x, y) in Tiling.Grid(new(0, 1075, 2000, 1400), 240, 130))
            Lay(Shape.Polygon(x - 120, y, x, y - 65, x + 120, y, x, y + 65), Ink.Across(0, 2000, 0x30B0B0, 0x2878C0), 24);
        Branches();
        Jug();
        // These lemons come before the bowl, whose front then covers their lower parts so that
        // they seem to lie inside.
        foreach (var (x, y, angle) in new[] { (1250, 990, -20), (1570, 990, 25), (1410, 900, 5), (1410, 1030, -5) })
            Lemon(x, y, angle);
        var bowl = Shape.Svg("M1090 1040 L1730 1040 C1710 1170 1600 1215 1520 1230 L1540 1270 L1280 1270 "
            + "L1300 1230 C1220 1215 1110 1170 1090 1040Z");
        Outlined(bowl, Ink.Across(1090, 1730, 0xF07838, 0xC03828, 0x802028), Ebony);
        // Seven beads from 1200 to 1620, centred on the bowl's middle at 1410.
        for (var x = 1200; x < 1650; x += 70)
            Bead(x, 1110, 22, Ivory);
        Lemon(250, 1220, -15);
        Outlined(Motifs.Circle(990, 1250, 92), Ivory, 0xD89810);
        Flower(990, 1250, 86, 8, 0xFFE030, Ivory);
        Border(Cobalt, 0xFFD830, Ivory);
    }

    void Branches()
    {
        SKPath[] branches =
        [
            Shape.Curve(620, 620, 520, 380, 360, 260, 170, 260), Shape.Curve(660, 620, 740, 360, 900, 210, 1130, 170),
            Shape.Curve(640, 600, 630, 380, 590, 220),
        ];
        foreach (var branch in branches)
        {
            Row(branch, 0x4A2818, 22);
            // Index runs before Skip, so i starts at 2. The first two steps, next to the jug's
            // neck, stay bare, and leaves then alternate sides, 48 degrees off the branch.
            foreach (var (i, ((x, y), angle, _)) in branch.Walk(62).Index().Skip(2))
                Leaf(x, y, Rng.Range(150, 195), angle + (i % 2 == 0 ? 48 : -48));
        }
        Lemon(270, 440, 100);
        Lemon(950, 380, 75);
        foreach (var (x, y) in new SKPoint[] { new(470, 240), new(730, 250), new(1080, 190) })
            Flower(x, y, 66, 5, Colour.White, Gold);
    }

    void Jug()
    {
        // The handle is laid first so that the jug covers both of its joints.
        Outlined(Shape.Limb(770, 640, 50, 920, 640, 46, 960, 780, 44, 840, 930, 44), Cobalt, Ebony);
        var jug = Shape.Svg("M430 540 L790 555 C740 660 760 720 830 800 C940 940 860 1130 760 1200 "
            + "L780 1250 L500 1250 L520 1200 C420 1130 340 940 450 800 C520 720 540 640 430 540Z");
        Outlined(jug, Ink.Across(400, 880, Ivory, Colour.White, 0xF0E8E0, 0xA8B0D8), Ebony);
        // Each band hangs 35 lower in the middle than at its ends, which makes the jug look round.
        // Clipping trims the ends to its sides.
        foreach (var y in new[] { 590, 740, 1150 })
            Lay(jug.Within(Shape.Curve(300, y - 20, 640, y + 15, 980, y - 20).Band(_ => 42)), Cobalt);
        Flower(640, 965, 165, 8, 0x2860D8, Gold);
        for (var x = 560; x < 740; x += 52)
            Bead(x, 678, 16, Gold);
    }

    /// <summary>
    /// Only the outline is turned by the angle. The gradient is given in the caller's coordinates,
    /// so the highlight stays at the upper left however the lemon lies.
    /// </summary>
    void Lemon(float x, float y, float angle) => Outlined(
        Shape.Svg("M-135 0 L-112 -22 C-70 -105 70 -105 112 -22 L138 0 L112 22 C70 105 -70 105 -112 22Z")
            .Placed(x, y, 0.95f, angle),
        Ink.Radial(x - 30, y - 35, 150, 0xFFFCB0, 0xFFE020, 0xE8A010), 0x805010, 18);
}
