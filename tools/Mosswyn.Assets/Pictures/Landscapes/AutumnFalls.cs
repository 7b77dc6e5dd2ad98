/*
 * Paints a bridge over a waterfall in autumn woods, working from the distance to the foreground.
 * PaintScene runs Wood, Bridge, Falls, Pool and NearTrees in that order, and each relies on
 * covering rough edges left by the ones before. The arch, the falls and the pool are centred close
 * to x = 1020 and meet at matching heights, so moving one means moving its neighbours. Rng varies
 * the trees, stones and leaves.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.Landscapes;

/// <summary>A waterfall under an old stone bridge, in a wood at the height of autumn.</summary>
sealed class AutumnFalls : Scenery
{
    static readonly Ramp Rock = new(0x12182A, 0x30384C, 0x5C5C68, 0x948878, 0xD8C49C);
    static readonly Ramp Torrent = new(0x1C4C68, 0x4A90AC, 0x9CCCDC, 0xE2F2F4, 0xFFFFFA);
    /// <summary>
    /// Gold is listed twice among the five, so an even pick lands on it two times in five.
    /// </summary>
    static readonly Ramp[] Autumn = [Palettes.Gold, Palettes.Amber, Palettes.Crimson, Palettes.Gold, Palettes.Olive];

    protected override void PaintScene()
    {
        Wood();
        Bridge();
        Falls();
        Pool();
        NearTrees();
        Easel.Sunbeams(620, -160, 48, 88, 1300, 0x8A7040);
    }

    void Wood()
    {
        Easel.Sky(500, 0x62A8E0, 0xBCE0EC, 0xFFF0C4);
        Easel.Cloud(1050, 230, 600, 170, Palettes.Cumulus);
        Easel.Hedge(600, 210, Palettes.Amber.Hazed(0x806068, 0.5f), 12);
        // Rows run from far to near: the base drops from 470 to 650 while the haze falls from 0.55
        // to 0.11.
        for (var row = 0; row < 3; row++)
        {
            for (var x = Rng.Range(-60, 0); x < Width + 60; x += Rng.Range(90, 150))
            {
                // Trees are shortest near x = 1020, the middle of the bridge, at about 200, and
                // gain 0.36 per unit to either side, reaching about 567 at x = 0 before the random
                // spread. That leaves open sky above the arch.
                float y = 470 + row * 90, height = 200 + MathF.Abs(x - 1020) * 0.36f + Rng.Spread(40), haze = 0.55f - row * 0.22f;
                if (Rng.Chance(0.28f))
                    Easel.Fir(x, y, height * 1.2f, Palettes.Evergreen.Hazed(0xB8CCD0, haze));
                else
                    Easel.Tree(x, y, height, Rng.Pick(Autumn).Hazed(0xF0DCC0, haze), 11, 0.32f);
            }
        }
        Easel.Fill(Shape.Rect(0, 610, Width, 500), Rock[0.15f]);
        Easel.Water(Shape.Rect(760, 575, 520, 70), 575, Torrent, 0.4f);
    }

    void Bridge()
    {
        // One curve gives the top of the wall, its shadow and the line of coping stones, so they
        // move together. It peaks at y = 360. The people are drawn before the wall, which hides
        // whatever of them lies below the curve.
        const string Parapet = "M520 470Q1020 250 1520 470";
        var span = Shape.Svg(Parapet + "V660H520Z").Minus(Shape.Oval(1020, 660, 265, 205));
        Easel.Person(930, 412, 120, 0xC82C2C, hat: 0xF4E4C0);
        Easel.Person(985, 408, 128, 0x2A5C9A, 0x2E3654);
        // The underside of the arch is a ring whose hole is shifted left and down, which leaves it
        // 45 wide on the right and 15 on the left. It reaches 5 beyond the opening, and the wall
        // painted next covers that edge.
        Easel.Masonry(Shape.Oval(1020, 660, 270, 210).Minus(Shape.Oval(1005, 672, 240, 190)).Within(Shape.Rect(0, 0, Width, 640)),
            Rock, 30, 18);
        Easel.Masonry(span, Palettes.Sandstone.Hazed(0x807888, 0.3f), 48, 24);
        // Angles from 184 to 355.6 follow the upper half of the oval, since y grows downwards, and
        // give 27 stones, turned by the same angle to fan around the arch.
        for (var angle = 184f; angle < 360; angle += 6.6f)
        {
            using (Easel.At(1020 + Cos(angle) * 286, 660 + Sin(angle) * 226, 1, angle))
                Easel.Solid(Shape.Rect(-26, -14, 52, 28, 5).Rough(2, 14), Palettes.Sandstone[Rng.Range(0.55f, 0.8f)], 5);
        }
        Easel.Shadow(Shape.Svg(Parapet).Placed(0, 16).Band(_ => 14), 0.7f, 4);
        foreach (var ((x, y), angle, _) in Shape.Svg(Parapet).Walk(46))
            Easel.Solid(Shape.Rect(-23, -10, 45, 20, 5).Placed(x, y, 1, angle), Rng.Vary(0xE0CCA4), 5);
        foreach (var (x, y) in new[] { (690, 440), (660, 500), (1330, 430), (1370, 490), (1350, 550) })
            Easel.Leaves(x, y, 55, 50, Palettes.Crimson, 11);
        foreach (var x in new[] { 500, 1540 })
            Easel.Leaves(x, 530, 130, 105, Palettes.Amber, 13);
    }

    void Falls()
    {
        Easel.Crag(Shape.Below(-20, 560, 500, 590, 780, 635, 1260, 635, 1550, 580, 2020, 560).Rough(14, 60), Rock, 190, 80);
        Easel.Shadow(Shape.Oval(1020, 880, 480, 230), 0.8f, 50);
        Easel.Cascade(Shape.Svg("M820 632H1220Q1250 700 1258 850H785Q790 700 820 632Z").Rough(7), Torrent);
        Easel.Cascade(Shape.Svg("M690 868Q840 846 990 866Q1010 940 1010 1070H640Q650 930 690 868Z").Rough(7), Torrent);
        Easel.Cascade(Shape.Svg("M1100 866Q1230 846 1350 876Q1400 950 1410 1070H1090Q1085 930 1100 866Z").Rough(7), Torrent);
        Easel.Boulder(1050, 900, 150, 100, Rock, Palettes.Spring);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 590, 620, 440).Plus(Shape.Rect(1450, 590, 560, 440)), 70))
        {
            Easel.Shadow(Shape.Oval(x + 10, y + 30, 100, 44), 0.75f, 16);
            // The second chance is tried only when the first fails, so the shares are 35%
            // boulders, about 23% ferns and 42% leaves.
            if (Rng.Chance(0.35f))
                Easel.Boulder(x, y + 50, Rng.Range(150, 230), 110, Rock, Palettes.Olive);
            else if (Rng.Chance(0.35f))
                Easel.Fern(x, y + 30, 110, Palettes.Olive);
            else
                Easel.Leaves(x, y, Rng.Range(60, 120), Rng.Range(35, 60), Rng.Pick(Autumn), 14);
        }
    }

    void Pool()
    {
        var pool = Shape.Rect(0, 1070, Width, 370);
        Easel.Water(pool, 1070, new(0x3CA0A4, 0x14687A, 0x0C3850), 0.55f, 1.3f);
        Easel.Boulder(1050, 1090, 170, 130, Rock, Palettes.Olive);
        Easel.Oval(1030, 1040, 400, 50, Ink.Wash(0xE8F4F8, 0.5f), 36);
        // The lower cascades stop at 1070, where the pool begins; foam at 1078 hides that seam.
        Easel.Foam(820, 1078, 250, 30, Torrent);
        Easel.Foam(1250, 1078, 220, 28, Torrent);
        Easel.Glints(Shape.Oval(1030, 1150, 520, 90), 240, 70, 0xF0FAFA);
        foreach (var (x, y, size) in new[]
        {
            (520, 1110, 230), (1530, 1110, 240), (300, 1130, 300), (1760, 1150, 320), (1230, 1330, 190),
        })
            Easel.Boulder(x, y, size, size * 0.55f, Rock, Palettes.Olive);
        // Shifting the area down by 120 keeps leaves off the strip just below the falls.
        FallenLeaves(pool.Placed(0, 120), 70);
        Easel.Duck(860, 1290, 130, 0xB8A48C, 0x1C7048);
        Easel.Duck(720, 1250, 110, 0xA87848, 0x8A6038);
        Easel.Songbird(1230, 1240, 100, 0x1690C8, 0xF5862A, flip: true);
    }

    void NearTrees()
    {
        var banks = Shape.Below(-20, 1180, 300, 1240, 560, 1380, 700, 1470).Plus(Shape.Below(1380, 1470, 1600, 1320, 2020, 1220));
        Easel.Grass(banks, Palettes.Olive, 26, 50);
        // The numbers after the ramp run in threes: x, y and thickness. On both sides the branch
        // comes before the trunk, which then covers the joint.
        Easel.Bough(Palettes.Bark, 150, 520, 60, 300, 300, 40, 560, 140, 10);
        Easel.Bough(Palettes.Bark, 110, 1330, 190, 135, 1180, 125, 150, 700, 100, 90, 300, 80, 120, -20, 60);
        Easel.Bough(Palettes.Bark, 1890, 480, 50, 1720, 260, 34, 1500, 130, 8);
        Easel.Bough(Palettes.Bark, 1910, 1350, 160, 1885, 1200, 105, 1880, 650, 85, 1940, -20, 56);
        foreach (var (x, y) in new[] { (40, 300), (330, 210), (560, 90), (100, 70), (340, 30) })
            Easel.Leaves(x, y, 210, 125, Palettes.Crimson, 25);
        foreach (var (x, y) in new[] { (1970, 310), (1710, 190), (1480, 60), (1930, 80), (1700, 10) })
            Easel.Leaves(x, y, 210, 125, Palettes.Amber, 25);
        FallenLeaves(banks, 420);
        FallenLeaves(Shape.Rect(250, 250, 1500, 700), 26);
        Easel.Fern(330, 1420, 230, Palettes.Summer);
        Easel.Fern(1930, 1470, 240, Palettes.Summer);
        Easel.Toadstool(1660, 1410, 110);
        Easel.Toadstool(1580, 1425, 70);
        Easel.Toadstool(110, 1420, 90);
    }

    void FallenLeaves(SKPath area, int count)
    {
        // Tones stay between 0.45 and 0.85 of the ramp, clear of both its ends.
        foreach (var (x, y) in Rng.Scatter(area, count))
            Easel.MapleLeaf(x, y, Rng.Range(16, 28), Rng.Pick(Autumn)[Rng.Range(0.45f, 0.85f)]);
    }
}
