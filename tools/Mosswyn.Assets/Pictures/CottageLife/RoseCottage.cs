/*
 * Paints a cottage and its garden from the sky forward. PaintScene sets the distant trees and
 * lawn, then Walls, Roof, Climbers and Garden in that order: the thatch must hide the tops of the
 * walls, the roses must lie over wall and eaves, and the flower beds stand in front of the house.
 * The methods pass nothing to one another but agree through repeated coordinates, such as the
 * wall's rectangle and the doorstep at y 985.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Pictures.CottageLife;

/// <summary>A thatched cottage in a garden at the height of summer.</summary>
sealed class RoseCottage : Scenery
{
    static readonly Ramp Straw = new(0x34222A, 0x74502E, 0xB88842, 0xE4BC68, 0xFCE8A8);

    /// <summary>
    /// Covers x 300 to 1740 and y 170 to 1209. The roof, 400 to 1640 wide, and the chimney top at
    /// 205 fit inside, so keep them there if the house is moved.
    /// </summary>
    public override SKRect BannerCrop => SKRect.Create(300, 170, 1440, 1039);

    protected override void PaintScene()
    {
        Easel.Sky(700, 0x3C7CCC, 0x80BCE8, 0xE8E0D4, 0xFFDCA0);
        Easel.CloudSheet(640, Palettes.Cumulus, 0.45f, 0.7f);
        Easel.Cloud(700, 340, 760, 270, Palettes.Cumulus);
        Easel.Hedge(870, 150, Palettes.Evergreen.Hazed(0x88B0B8, 0.3f));
        for (var x = 0; x < Width; x += 150)
            Easel.Tree(x, 900, Rng.Range(380, 520), Palettes.Summer.Hazed(0xA8C8D0, 0.4f));
        Easel.Grass(Shape.Rect(0, 860, Width, 590), Palettes.Spring, 10, 40);
        Easel.Tree(1800, 940, 900, Palettes.Summer, 19);
        Easel.Tree(130, 960, 800, Palettes.Spring, 18, 0.4f);
        Walls();
        Roof();
        Climbers();
        Garden();
        Easel.Sunbeams(60, -140, 35, 72, 1300, 0x6A5830);
    }

    void Walls()
    {
        // Roof repeats this rectangle as a clip for the eaves' shadow; change both together. Its
        // bottom, 560 + 425 = 985, is also where the door ends and the path begins.
        var wall = Shape.Rect(450, 560, 1130, 425);
        Easel.Plaster(wall, 0xFAE2B8);
        Easel.Masonry(Shape.Rect(450, 925, 1130, 62), Palettes.Sandstone, 40, 20);
        foreach (var x in new[] { 458, 745, 1130, 1572 })
            Easel.Bough(Palettes.Bark, x, 930, 20, x + 3, 780, 18, x - 2, 620, 20);
        Easel.Window(545, 765, 110, 115, 0x3C88A0, lit: true);
        Easel.Window(1290, 765, 120, 115, 0x3C88A0, lit: true);
        Easel.Door(Buildings.Arch(875, 765, 124, 220), 0x2878A0);
        Easel.Lantern(1085, 800, 44);
        Easel.WindowBox(600, 895, 170, 0xF0304C);
        Easel.WindowBox(1350, 895, 180, 0xF868A8);
    }

    void Roof()
    {
        // The lower edge rises at x 610 and 1345 to arch over the two upper windows, whose centres
        // are 573 + 37 and 1308 + 37.
        var roof = Shape.Smooth(590, 345, 800, 352, 1100, 345, 1440, 330, 1540, 480, 1640, 690, 1590, 722, 1460, 712, 1405, 620,
            1345, 585, 1285, 620, 1230, 712,
            1060, 726, 940, 700, 820, 726, 725, 712, 670, 625, 610, 590, 550, 625, 495, 712, 400, 712, 470, 510);
        // Smoke, chimneys and upper windows come before the thatch, which buries the chimney feet:
        // the larger one ends at 205 + 170 = 375, below the roof line.
        Easel.Smoke(1335, 170, 190, 150, 0xFFFFFF);
        Easel.Chimney(1290, 205, 90, 170, Palettes.Terracotta);
        Easel.Chimney(680, 265, 62, 110, Palettes.Terracotta);
        Easel.Window(573, 622, 74, 76, lit: true);
        Easel.Window(1308, 618, 74, 78, lit: true);
        // The shadow is the roof's own outline moved by (14, 30). The clip keeps it off the sky,
        // and the thatch drawn next covers all but the strip below the eaves.
        using (Easel.Clip(Shape.Rect(450, 560, 1130, 425)))
            Easel.Shadow(roof.Placed(14, 30), 0.6f, 9);
        Easel.Thatch(roof, Straw);
        Easel.Mottle(roof, 150, 90, 0.2f);
        Easel.Dapple(roof, 240, 130, 0.14f);
        foreach (var x in new[] { 610, 1345 })
        {
            Easel.Stroke(Shape.Curve(x - 112, 640, x - 60, 562, x, 536), Ink.Wash(0xFFF0D0, 0.4f).Overlaid, 36, 12);
            Easel.Shadow(Shape.Limb(x + 30, 510, 10, x + 110, 570, 50, x + 170, 690, 40), 0.45f, 16);
        }
        var ridge = Shape.Smooth(560, 385, 595, 335, 1000, 340, 1435, 322, 1480, 375, 1000, 392);
        // Scallops are 83 apart with a half-width of 44, more than half the step, so neighbours
        // overlap without gaps. Their y climbs slightly to the right, from 392 to about 380 at x
        // 1435; the stitches below use the same slope to stay parallel.
        for (var x = 605; x < 1460; x += 83)
            ridge = ridge.Plus(Shape.Oval(x, 392 - (x - 600) * 0.014f, 44, 32));
        Easel.Shadow(ridge.Placed(4, 10).Within(roof), 0.7f, 4);
        Easel.Stipple(ridge, 9000, 16, 2.4f, 90, Straw.Hazed(0xA87C44, 0.35f), 1);
        for (var x = 600; x < 1430; x += 30)
            Easel.Stroke(Shape.Polygon(0, 0, 30, 26, 30, 0, 0, 26).Placed(x, 358 - (x - 600) * 0.014f), Straw[0.12f], 2);
        Easel.Songbird(1010, 340, 70, 0xE8E4EC, 0xFFFFFF);
        Easel.Songbird(1090, 338, 66, 0xC8C8D8, 0xFFFFFF, flip: true);
    }

    void Climbers()
    {
        // Starts at the ground and climbs over the door; bushes 42 apart overlap into one unbroken
        // spray.
        foreach (var ((x, y), _, _) in Shape.Curve(825, 970, 820, 810, 935, 722, 1035, 770).Walk(42))
            Easel.RoseBush(x, y, 46, 42, 0xF85C88, 12);
        foreach (var ((x, y), _, _) in Shape.Curve(1570, 960, 1560, 800, 1490, 745).Walk(46))
            Easel.RoseBush(x, y, 56, 46, 0xFFD060, 12);
        foreach (var (x, y, colour) in new[]
        {
            (420, 960, 0x7890F0), (720, 985, 0xE890D0), (1180, 980, 0x7890F0), (1480, 1000, 0xF8F0F0),
        })
            Easel.Mopheads(x, y, 85, colour);
    }

    void Garden()
    {
        var path = Shape.Svg("M865 985H1010Q1000 1090 1110 1200Q1220 1320 1250 1500H720Q850 1300 860 1200Q830 1080 865 985Z");
        Easel.Cobbles(path, Palettes.Sandstone, 34, 100);
        // The filter drops the stretch by the doorstep. Tufts grow towards the viewer: 20 at y
        // 1100, 50 at y 1400.
        foreach (var ((x, y), _, _) in path.Walk(30).Where(step => step.Point.Y > 1010))
            Easel.Tuft(x, y + 8, (y - 900) * 0.1f, Palettes.Spring);
        Easel.Dapple(Shape.Rect(0, 990, Width, 450), 300, 70, 0.5f);
        Easel.SittingCat(965, 1075, 140, 0xE89038);
        Easel.Hen(1150, 1170, 110, 0xFFF4E4, flip: true);
        Easel.Hen(830, 1220, 120, 0xC06428);
        Easel.Fence(Shape.Curve(-10, 1290, 400, 1300, 740, 1290), 170, 0xFFFAF0);
        Easel.Fence(Shape.Curve(1240, 1290, 1600, 1300, 2010, 1280), 170, 0xFFFAF0);
        // Each pass plants a mirrored pair, and stopping at 750 leaves the gap between the two
        // fences open for the path.
        for (var x = 0; x < 760; x += 30)
        {
            Easel.Tuft(x, 1310, 60, Palettes.Summer);
            Easel.Tuft(Width - x, 1310, 60, Palettes.Summer);
        }
        // Beds are planted from tall to short, hollyhocks, then spires, then roses, so the low
        // plants in front do not vanish behind the high ones.
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 1300, 330, 90).Plus(Shape.Rect(1700, 1300, 300, 90)), 13))
            Easel.Hollyhock(x, y, Rng.Range(400, 590), Rng.Pick<Colour>(0xF868A0, 0xD82848, 0xFFD8D8, 0xFFE080));
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(280, 1360, 330, 60).Plus(Shape.Rect(1420, 1360, 320, 60)), 20))
            Easel.Spire(x, y, Rng.Range(220, 340), Rng.Pick<Colour>(0x4868E8, 0x8858D8, 0x78A0F8));
        foreach (var (x, colour) in new[] { (90, 0xE82840), (370, 0xFFA8B8), (1620, 0xFFB068), (1900, 0xF85C88) })
            Easel.RoseBush(x, 1400, 170, 105, colour, 27);
        Easel.Wildflowers(Shape.Rect(500, 1360, 280, 140).Plus(Shape.Rect(1210, 1360, 290, 140)), 120, 80, 120);
        Easel.Butterfly(1330, 1060, 76, 0x58A8FF);
        Easel.Butterfly(480, 1040, 64, 0xF5901E);
    }
}
