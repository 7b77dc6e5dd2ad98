/*
 * Paints a vixen and two poses of cub, all sharing one Head. The entry methods lay down tail and
 * body in the figure's own frame, call Pose, and then call Head, which draws about its own origin
 * and depends on that pose. The cubs take their bodies from the Figure's Sitting and Lying, while
 * the vixen's is built here. Parts are painted back to front, so moving a call changes what covers
 * what.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

static class Fox
{
    static readonly Pelt Red = new(0xEE7C26, 0xFFF8EC, 0x46302C, 30);
    static readonly Pelt Young = new(0xF08C38, 0xFFF6E6, 0x58392E, 24);

    public static void Vixen(Figure fox)
    {
        fox.Coated(Red, "-70 -500, 70 -500, 135 -400, 220 -295, 285 -170, 285 -50, 220 -5, 30 -10, -50 -120, -105 -300")
            .Patch(Red.Deep, 26, "120 -440, 260 -290, 310 -150, 240 -230, 130 -340; -30 -200, 90 -200, 110 0, -30 0")
            .Combed("60 -480, 190 -310, 280 -100; 0 -300, 60 -50").Fur(36);
        fox.Coated(Red, "130 -205, 205 -235, 285 -170, 298 -60, 235 -5, 120 -10, 90 -105").Crown(140, -260)
            .Joined(190, -245, 100).Fur(30);
        // The front legs follow the body and haunch, so they stand in front of both; the bib then
        // covers their tops.
        fox.BothSides(() =>
        {
            fox.Coated(Red, "10 -330, 112 -350, 104 -240, 80 -150, 68 -60, 82 -22, 72 4, 34 6, 18 -14, 24 -60, 20 -170")
                .Patch(Red.Socks, 24, Oval(50, -30, 80, 135)).Bulge(50, -14, 28, 0.7f).Joined(65, -350, 80).Fur(16);
            fox.Lines(0x1C1214, 3, "42 -18, 40 -6, 42 8; 60 -18, 62 -6, 60 8");
        });
        fox.Form(Red.Bib, Mirror("0 -540, 100 -520, 124 -420, 84 -310, 0 -215"))
            .Patch(Red.Coat, 14, Pair("100 -540, 160 -500, 140 -300, 76 -290, 92 -410")).Combed(Pair("60 -520, 90 -400, 10 -220"))
            .Casting(0.25f).Fur(44, 22);
        // The vixen's tail comes after the legs because it curls round in front of her feet,
        // unlike the cubs' tails, which go on before the body.
        fox.Coated(Red, "280 -95, 345 -100, 402 -30, 375 70, 250 125, 90 125, -50 70!, 60 30, 180 10, 270 -25")
            .Patch(Red.Deep, 22, "420 -40, 380 90, 200 150, 150 110, 330 50")
            .Patch(0x5A3426, 14, "140 0, 180 70, 150 150, 110 70")
            .Patch(Red.Bib, 10, "110 0, 100 45, 135 70, 100 95, 115 160, -90 120, -90 20")
            .Combed("290 -130, 365 -40, 300 60, 130 85, -50 65").Joined(265, -110, 45).Fur(52, 18);
        fox.Pose(-8, -560, 1.5f, -9, -13);
        Head(fox, Red, eye: 14, nose: 62);
    }

    public static void Cub(Figure cub, float tilt, float turn)
    {
        // Painted before Sitting, so that the body hides the root of the tail. The pale patch lies
        // round the tip at (300, -290).
        cub.Coated(Young, "150 -20, 170 -90, 230 -150, 262 -230, 300 -290!, 335 -200, 320 -90, 250 -15")
            .Patch(Young.Bib, 12, Oval(300, -270, 80, 75)).Combed("170 -30, 280 -110, 300 -290").Fur(40);
        cub.Sitting(Young);
        // Lifts the head's origin to the top of the seated body that Sitting has just painted;
        // Head then works in this frame.
        cub.Pose(0, -345, 1.42f, tilt, turn);
        Head(cub, Young, eye: 17, nose: 52);
    }

    public static void LyingCub(Figure cub)
    {
        cub.Coated(Young, "350 -120, 400 -190, 400 -280, 370 -370!, 470 -310, 495 -190, 430 -80")
            .Patch(Young.Bib, 12, Oval(390, -360, 90, 70)).Combed("380 -100, 450 -210, 375 -370").Fur(40);
        cub.Lying(Young);
        cub.Pose(-5, -205, 1.42f, 10, 6);
        Head(cub, Young, eye: 17, nose: 52);
    }

    /// <summary>
    /// Works in head coordinates, with x = 0 down the middle of the face. The nose argument is a
    /// height, not a size: chin, muzzle, mouth, snout and whiskers all hang from it, so 52 gives a
    /// cub a shorter face than the vixen's 62.
    /// </summary>
    static void Head(Figure fox, Pelt pelt, float eye, float nose)
    {
        // The ears go first, so that the head covers their bases.
        fox.BothSides(() =>
        {
            fox.Form(pelt.Coat, "20 -55!, 42 -112, 88 -162!, 104 -112, 100 -60, 80 -15!")
                .Patch(pelt.Socks, 7, Oval(92, -160, 44, 40))
                .Patch(0xFBE4C8, 3, "40 -55, 56 -104, 86 -138!, 95 -100, 86 -40")
                .Patch(0x5C3430, 5, "54 -55, 66 -98, 84 -122!, 87 -90, 80 -45")
                .Bulge(72, -85, 28, -1.2f).Crown(50, -20).Fur(10);
            fox.Wisps("46 -62, 56 -96, 74 -122", 26, -25, pelt.Bib);
        });
        fox.Coated(pelt, Mirror("0 -76, 40 -70, 72 -46, 90 -10, 114 28!, 88 54, 52 72, 24 86, 0 90"))
            .Patch(pelt.Deep.Alpha(0.6f), 8, Mirror("0 -80, 16 -60, 6 -20, 0 0"))
            .Patch(pelt.Pale, 6, Pair("24 -26, 38 -38, 58 -30, 42 -22"))
            .Patch(pelt.Bib, 3, Pair("0 70, 26 36, 48 22, 80 16, 130 14, 100 70, 30 110, 0 110"))
            .Stripes(0x6A3420, 9, Pair("36 -4, 25 12, 24 36"), 3).Stripes(0x4A2418, 6, Pair("44 -6, 60 -13, 76 -16"), 1.5f)
            .Bulges(40, -4, 20, -0.6f).Bulges(62, 36, 28, 0.5f).Crown(0, 30).Fur(14);
        fox.Form(pelt.Bib, Oval(0, nose + 17, 21, 14)).Casting(0.25f).Fur(6);
        // The muzzle's points run down the face in order while nose is above 26, since the third
        // lies at nose - 26 and the second at 0. For 62 that third point is at y = 36, for 52 at y
        // = 26. The coat patch uses nose in the same way, so both shift together.
        fox.Form(pelt.Bib, Mirror(Through(new(0, -15), new(17, 0), new(26, nose - 26), new(36, nose), new(24, nose + 20),
            new(0, nose + 17))))
            .Patch(pelt.Coat, 3.5f, Mirror(Through(new(0, -30), new(30, -10), new(27, nose - 30), new(15, nose - 6),
            new(0, nose))))
            .Joined(0, -8, 38).Casting(0.22f).Crown(0, nose).Fur(6);
        fox.Lines(0x4A2822, 2.2f, Pair(Through(new(0, nose + 5), new(3, nose + 16), new(18, nose + 20), new(28, nose + 15),
            new(35, nose + 7))));
        // Nose, eyes and whiskers close the face and have to stay after the muzzle, which would
        // otherwise cover part of them.
        fox.Snout(nose, 14);
        fox.Eyes(41, -4, eye, 0xC8701C, slant: 14, open: 0.85f, pupil: 0.68f);
        fox.Whiskers(24, nose + 2, 56, 0x7A6058);
    }
}
