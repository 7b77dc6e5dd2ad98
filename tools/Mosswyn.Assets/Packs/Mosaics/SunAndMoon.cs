/*
 * Lays out a round face that is half sun and half moon, with day on the left and night on the
 * right. Design works from back to front: the two skies and what floats in them, the rays, the
 * disc, the moon cut from that disc, and last the features from Faces. Skies, rays and disc share
 * Centre, but the profile and the features have picture coordinates of their own and would not
 * move with it.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Mosaics;

sealed class SunAndMoon : Mosaic
{
    static readonly SKPoint Centre = new(960, 720);
    static readonly Colour Rust = 0x8A2C10;

    protected override void Design()
    {
        Ground(Ink.Radial(Centre.X, Centre.Y, 1150, 0xFFF0C0, 0xC8F0E0, 0x50C8D0, 0x2098C0));
        Lay(Shape.Svg("M1150 -10 C850 300 1050 1100 850 1450 L2010 1450 L2010 -10Z"),
            Ink.Radial(Centre.X, Centre.Y, 1250, 0x4880E0, 0x3058C0, 0x242C88, 0x301860), 26);
        // Each x doubles as the start angle, so the spirals open on different sides: 1700 comes to
        // 260 degrees.
        foreach (var (x, y, radius) in new[] { (1700, 330, 190), (1690, 1100, 200), (1200, 1250, 95) })
            Row(Motifs.Spiral(x, y, radius, x, 2), Ink.Radial(x, y, radius, Ivory, 0x88C0F8, 0x6058D0), 24);
        foreach (var (x, y, radius) in new[]
        {
            (1330, 200, 75), (1560, 640, 62), (1790, 720, 95), (1440, 1180, 58), (1480, 420, 40),
            (1500, 900, 46), (1860, 150, 42), (1860, 1300, 42),
        })
            Lay(Motifs.Star(x, y, radius, 5, 0.5f, x), 0xFFE060, Fine);
        Lay(Motifs.Cloud(270, 220, 0.95f), Ink.Down(120, 270, Colour.White, 0xFFD8D0));
        Lay(Motifs.Cloud(290, 1270, 1), Ink.Down(1170, 1320, Colour.White, 0xFFD8D0));

        for (var i = 0; i < 13; i++)
        {
            // Gives 0, 2 up to 12 and then 1, 3 up to 11, so the wavy flames lie over the straight
            // rays on either side.
            var ray = i * 2 % 13;
            // Angles run from 97 to 268.6 degrees, which is the left half from bottom to top. Ray
            // 6 is the longest at 1.24, and rays 0 and 12 keep their plain size.
            using var turned = Easel.At(Centre.X, Centre.Y, 1 + Sin(ray * 15) * 0.24f, 97 + ray * 14.3f);
            if (ray % 2 == 0)
                Outlined(Shape.Polygon(280, -62, 640, 0, 280, 62), Ink.Across(330, 640, 0xFFE050, 0xFFA018), Rust, 19);
            else
                Outlined(Shape.Limb(290, 0, 100, 400, 22, 75, 500, -20, 48, 610, 12, 4),
                    Ink.Across(330, 620, 0xFF9020, 0xE02820), Rust, 19);
        }

        var disc = Motifs.Circle(Centre.X, Centre.Y, 410);
        Outlined(disc, Ink.Radial(860, 690, 420, 0xFFF098, 0xFFD040, 0xF89018), Rust);
        var profile = Shape.Svg("M900 290 C1010 380 1060 520 1030 640 L965 770 L1030 795 L1005 840 "
            + "L1035 862 L1012 890 C1040 990 980 1100 880 1150 L1400 1150 L1400 290Z");
        // The profile extends to x 1400, past the disc's edge at 1370, so only its left line
        // shapes the moon.
        Outlined(disc.Within(profile), Ink.Across(980, 1370, Colour.White, 0xD8E8FF, 0x88A8E8), 0x1C2868);
        Faces();
        Border(0x701838, Gold, Ivory);
    }

    void Faces()
    {
        Row(Shape.Curve(700, 560, 780, 515, 880, 545), Rust, 20);
        Outlined(Shape.Leaf(705, 645, 185, 84, -3), Ivory, Rust, Fine);
        Eye(802, 640, 28, 0x209878);
        Lay(Motifs.Circle(705, 800, 66), 0xFF7850, 18);
        Outlined(Shape.Svg("M810 880 Q900 905 965 875 Q950 960 890 950 Q840 940 810 880Z"), 0xE02830, Rust, Fine);

        Row(Shape.Curve(1095, 560, 1170, 535, 1245, 570), 0x5068B8, 18);
        Row(Shape.Curve(1090, 640, 1165, 678, 1245, 640), 0x1C2868, 20);
        for (var i = 0; i < 4; i++)
            Row(Shape.Polyline(1115 + i * 35, 668, 1100 + i * 46, 712), 0x1C2868, 12);
        Lay(Motifs.Circle(1215, 815, 60), 0xF0A8C8, 18);
        Row(Shape.Curve(1035, 862, 1085, 875, 1130, 850), 0xB03868, 20);
    }
}
