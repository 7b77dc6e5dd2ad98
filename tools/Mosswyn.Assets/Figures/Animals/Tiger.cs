/*
 * Paints a resting tiger and a seated cub, both in the one Bengal pelt and with the one Head.
 * Resting builds the animal from the far end forwards, tail, body, haunch, hind leg, far foreleg,
 * chest, near foreleg, and then poses the head over the chest. Cub takes its body from the
 * Figure's Sitting and adds only the head. Stripes are laid part by part along paths in the same
 * coordinates as the outlines, so moving a part means moving its path too.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

static class Tiger
{
    static readonly Pelt Bengal = new(0xF29028, 0xFFF8EC, 0xFBE0B8, 20, 0x281A1C);

    public static void Resting(Figure tiger)
    {
        var black = Bengal.Stripe;
        // The centre line of the tail, used for both bars and combing. Its points repeat the x and
        // y of the Limb triples below, so a change to one has to be made in the other, or the
        // rings drift off the tail.
        const string tail = "820 -70, 940 -70, 1010 -160, 985 -280, 1020 -370";
        tiger.Form(Bengal.Coat, Shape.Limb(820, -70, 70, 940, -70, 58, 1010, -160, 52, 985, -280, 50, 1020, -370, 44)
            .Plus(Shape.Oval(1020, -372, 23, 26)))
            .Barred(black, 24, 130, 56, tail).Patch(black, 4, Oval(1020, -370, 50, 40)).Combed(tail).Fur(20);
        tiger.Coated(Bengal, "0 -400, 190 -405, 350 -345, 520 -320, 700 -335, 825 -255, 865 -110, 815 -10, 500 10, "
            + "150 0, -60 -100")
            .Patch(Bengal.Bib, 30, Oval(460, 10, 260, 85)).Barred(black, 30, 380, 66, "200 -240, 480 -175, 760 -190")
            .Combed("100 -380, 500 -290, 850 -180; 300 -200, 450 -40").Fur(20);
        // The haunch overlaps the body, and the hind leg after it overlaps the haunch.
        tiger.Coated(Bengal, "600 -205, 680 -290, 790 -280, 865 -170, 852 -50, 760 0, 620 -20, 568 -100")
            .Barred(black, 25, 290, 56, "660 -230, 760 -160, 810 -40").Crown(640, -320).Joined(800, -300, 90).Fur(18);
        tiger.Coated(Bengal, "820 -55, 670 -55, 570 -60, 510 -25, 520 22, 620 30, 800 15")
            .Patch(Bengal.Socks, 20, Oval(530, 10, 90, 60))
            .Barred(black, 14, 70, 48, "790 -30, 640 -35").Combed("800 -20, 520 0").Joined(830, -50, 70).Fur(12);
        // The far foreleg comes before the chest, which hides its top; the near one at x = 140
        // follows the chest and crosses in front.
        tiger.Coated(Bengal, "-165 -260, -60 -170, -70 -50, -130 30, -190 85, -280 88, -318 38, -278 -25, -205 -85")
            .Patch(Bengal.Socks, 24, Oval(-250, 70, 130, 80)).Barred(black, 17, 150, 50, "-150 -190, -155 -80, -215 -15")
            .Bulge(-250, 35, 55, 0.7f).Combed("-120 -200, -150 -50, -260 70").Fur(14);
        tiger.Coated(Bengal, "-150 -420, 160 -420, 195 -220, 150 -50, 0 -5, -135 -50, -180 -220")
            .Patch(Bengal.Bib, 24, Oval(-15, -160, 115, 200))
            .Stripes(black, 19, Pair("190 -300, 120 -215, 20 -175; 185 -210, 120 -145, 40 -115; 150 -110, 90 -70, 10 -60"))
            .Combed(Pair("120 -380, 110 -200, 20 -20")).Fur(30);
        tiger.Coated(Bengal, "140 -330, 275 -335, 325 -185, 295 -50, 205 32, 115 95, 10 112, -42 66, -12 4, 80 -50, 120 -160")
            .Patch(Bengal.Socks, 26, Oval(30, 85, 140, 85)).Barred(black, 22, 210, 56, "240 -290, 240 -140, 180 -40, 120 5")
            .Bulge(35, 55, 60, 0.7f).Combed("220 -320, 220 -90, 20 90").Joined(205, -345, 120).Fur(15);
        // One call draws the toe lines of three paws, three lines on each front paw and two on the
        // hind one. It has to follow the legs, and also precede Pose, because the points are in
        // body coordinates.
        tiger.Lines(0x583828, 5, "10 45, -8 72, -6 100; 52 58, 34 86, 36 114; 95 62, 80 86, 80 108; -275 25, -294 48, -296 76; "
            + "-238 35, -256 62, -256 92; -198 40, -214 64, -214 90; 555 -18, 530 -10, 514 6; 575 2, 552 10, 540 28", 1);
        tiger.Pose(-10, -440, 1.85f, -5, -9);
        Head(tiger, eye: 12.5f, eyeLine: -18);
    }

    public static void Cub(Figure cub)
    {
        cub.Sitting(Bengal);
        // The same height and scale that the fox cub uses over Sitting, so the head meets the same
        // seated body.
        cub.Pose(0, -345, 1.42f, 10, 8);
        Head(cub, eye: 16, eyeLine: -14);
    }

    /// <summary>
    /// Draws in head coordinates, with the middle of the face at x = 0. A smaller eye and a higher
    /// eyeLine give the adult's look; the cub has 16 at -14 against 12.5 at -18.
    /// </summary>
    static void Head(Figure tiger, float eye, float eyeLine)
    {
        var (black, white) = (Bengal.Stripe, Bengal.Bib);
        tiger.BothSides(() =>
        {
            tiger.Form(0x3A2622, "42 -76, 54 -108, 80 -120, 102 -102, 102 -70, 82 -44").Patch(0xF8DCB4, 3, Oval(76, -84, 20, 26))
                .Patch(0x7A4A3A, 4, Oval(74, -76, 11, 17)).Bulge(76, -84, 20, -1).Crown(60, -50).Fur(8);
            tiger.Wisps("58 -76, 64 -98", 20, -10, white);
        });
        // The white ruff lies behind the face and reaches x = 114, beyond the face's 92, so it
        // frames the cheeks.
        tiger.Form(white, Mirror("0 -60, 84 -50, 110 0, 114 44, 88 84, 40 102, 0 102"))
            .Stripes(black, 9, Pair("92 -30, 104 20, 92 60, 62 90")).Combed(Pair("60 -20, 110 30; 60 40, 90 95")).Fur(18, 22);
        // The first two forehead stripes start at x = -3, just past the middle, so that the two
        // halves of the pair meet without a gap.
        tiger.Coated(Bengal, Mirror("0 -94, 40 -90, 72 -66, 90 -22, 92 24, 74 62, 40 86, 0 92"))
            .Patch(white, 4, Pair("20 -28, 28 -50, 50 -52, 64 -32, 58 -6, 38 0, 28 -10; 30 40, 58 26, 100 6, 100 70, 20 110"))
            .Stripes(black, 6.5f, Pair("-3 -84, 18 -86, 44 -78; -3 -70, 14 -74, 36 -66; 2 -56, 10 -61, 22 -58; "
            + "50 -80, 68 -60, 76 -38; "
                + "26 -36, 34 -47, 50 -46; 42 -36, 54 -38, 62 -28; 48 -20, 66 -14, 76 6, 70 30; 80 -36, 88 0, 84 34, 62 62; "
                + "36 6, 50 8, 62 -2; 44 24, 56 22, 66 12; 48 50, 60 44, 70 30"), 0.5f)
            .Stripes(black, 4, "0 -92, 0 -70, 0 -44").Stripes(black, 5, Pair("34 -18, 25 -8, 23 10"))
            .Bulges(40, -16, 18, -0.6f).Bulges(58, 20, 26, 0.5f).Crown(0, 20).Fur(8);
        // The chin goes before the muzzle, which overlaps its upper part; the mouth and nose
        // follow on top of both.
        tiger.Form(white, Oval(0, 82, 28, 22)).Crown(0, 60).Fur(11);
        tiger.Form(white, Mirror("0 -30, 18 -20, 26 14, 44 42, 44 64, 24 76, 0 66!"))
            .Patch(Bengal.Coat, 4, Mirror("0 -50, 34 -20, 36 24, 20 38, 0 44"))
            .Patch(Bengal.Deep.Alpha(0.6f), 6, Oval(0, 20, 13, 20))
            .Stripes(black.Alpha(0.7f), 2.4f, Pair("16 52, 28 51, 40 45; 14 59, 28 59, 42 53; 18 66, 30 66, 40 61"), 0.4f)
            .Bulges(23, 56, 20, 0.7f).Joined(0, -24, 42).Casting(0.3f).Crown(0, 42).Fur(5);
        tiger.Lines(black, 3.2f, Pair("0 44, 1 62, 14 74, 31 75, 44 66"));
        tiger.Button(39, 19, 0xE08C84);
        // The pupil's share grows with the eye: 12.5 gives about 0.60 and 16 about 0.68, so the
        // cub's eyes look darker and rounder.
        tiger.Eyes(41, eyeLine, eye, 0xD89C28, slant: 12, open: 0.86f, pupil: 0.3f + eye / 42);
        tiger.Whiskers(32, 58, 85, Colour.White);
    }
}
