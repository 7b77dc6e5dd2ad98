/*
 * Paints a panda sitting with something in its paws, and a cub hanging over a branch. Both share
 * Limb for the black parts and Head for the face, which draws about its own origin and so needs a
 * Pose first. Depth comes from order alone: a limb painted before the body is behind it, one
 * painted after is in front.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

static class Panda
{
    static readonly Colour Black = 0x36323C;
    static readonly Colour White = 0xFFFAEE;

    /// <summary>Sitting back with its feet out. What it holds is painted between its chest and its paws.</summary>
    public static void Sitting(Figure panda, float headScale, float tilt, Action held)
    {
        panda.Form(White, Mirror("0 -560, 170 -520, 255 -350, 285 -160, 220 -25, 0 10")).Dappled(0xE8D0A4, 110)
            .Patch(Black, 8, Mirror("0 -600, 280 -560, 290 -380, 130 -370, 0 -390")).Patch(0xA89890, 40, Oval(0, 20, 240, 70))
            .Crown(0, -520).Fur(32);
        panda.BothSides(() =>
        {
            Limb(panda, "120 -130, 210 -210, 310 -180, 385 -70, 350 30, 220 35, 120 -20").Crown(130, -140).Fur(24);
            // The foot is drawn upright about its own ankle and then turned by 20. The using sits
            // inside the callback, so this placement ends with each run of it.
            using var foot = panda.Easel.At(318, -55, 1, 20);
            Limb(panda, Mirror("0 -112, 58 -92, 76 -25, 60 60, 0 96")).Crown(0, 0).Fur(16);
            panda.Form(0x9A8080, Mirror("0 -28, 38 -24, 42 14, 24 56, 0 64")).Matt(6);
            // Squaring toe bends the row into an arch: the middle pad is at y = -70, the next two
            // at -64.5 and the outer two at -48.
            for (var toe = -2; toe <= 2; toe++)
                panda.Form(0x9A8080, Oval(toe * 24, -70 + toe * toe * 5.5f, 11, 15)).Smooth(0.1f);
        });
        // The head's origin rises by 50 for each unit of scale, to make some room for a larger
        // head: 1.4 puts it at -590, 2 at -620.
        panda.Pose(0, -520 - headScale * 50, headScale, tilt, -8);
        Head(panda);
        // Back to body coordinates before the held object is painted. The callback is given no
        // figure, so the caller has to capture the one it paints on.
        panda.Pose();
        held();
        // The arms have separate outlines rather than a mirrored pair, since one paw is held
        // higher than the other. The pale claw lines follow both, so that neither arm covers them.
        Limb(panda, "150 -450, 215 -470, 285 -370, 270 -255, 160 -200, 40 -215, 5 -270, 50 -322, 150 -335")
            .Combed("200 -480, 230 -310, 30 -260").Fur(24);
        Limb(panda, "-170 -455, -230 -460, -305 -350, -290 -255, -200 -250, -105 -320, -75 -395, -125 -425, -185 -385")
            .Combed("-230 -480, -260 -310, -100 -380").Fur(24);
        panda.Lines(0xCABCA8, 6, "34 -296, 16 -292, 2 -280; 30 -272, 12 -266, 0 -254; 38 -248, 22 -242, 12 -230; "
            + "-104 -402, -88 -410, -72 -406; -96 -380, -78 -388, -64 -382; -100 -356, -82 -362, -68 -356");
    }

    /// <summary>A cub that has flopped over a branch, which runs along y = 0.</summary>
    public static void Dangling(Figure cub)
    {
        // This limb hangs on the far side of the branch, so the body has to cover it; the three
        // limbs after the body hang on the near side.
        Limb(cub, "270 -60, 340 -40, 365 50, 352 112, 295 110, 278 40").Fur(18);
        cub.Form(White, "-20 -150, 110 -205, 260 -195, 345 -110, 320 -15, 160 5, 0 -10").Dappled(0xE8D0A4, 90)
            .Patch(Black, 6, "-40 -220, 125 -230, 135 -100, 120 30, -40 30").Combed("0 -150, 200 -150, 340 -40").Fur(26);
        Limb(cub, "190 -70, 270 -110, 335 -50, 295 50, 268 130, 205 148, 172 105, 185 30").Fur(20);
        Limb(cub, "40 -110, 125 -100, 135 10, 115 110, 65 135, 32 95, 35 0").Joined(85, -115, 50).Fur(20);
        Limb(cub, "-140 -70, -70 -70, -62 20, -80 85, -128 92, -155 40").Fur(20);
        cub.Pose(-35, -140, 1.3f, -12, -6);
        Head(cub);
    }

    static Form Limb(Figure panda, Contour outline) => panda.Form(Black, outline).Dappled(0x5A5058, 70);

    static void Head(Figure panda)
    {
        panda.BothSides(() => panda.Form(Black, "44 -76, 54 -108, 84 -118, 108 -96, 106 -64, 82 -44")
            .Bulge(78, -80, 20, -1.2f).Crown(66, -60).Fur(10));
        // The dark eye patches belong to the face itself, so the muzzle and eyes painted later lie
        // over them.
        panda.Form(White, Mirror("0 -90, 44 -84, 82 -56, 104 -6, 108 36, 84 74, 42 92, 0 96")).Dappled(0xF0DEBC, 50, 0.4f)
            .Patch(Black, 1.2f, Pair("24 -12, 36 -27, 55 -20, 70 6, 68 28, 50 33, 32 14"))
            .Bulges(40, -2, 20, -0.4f).Bulges(66, 44, 30, 0.5f).Crown(0, 30).Fur(11);
        panda.Form(White, Oval(0, 76, 24, 17)).Casting(0.3f).Fur(6);
        panda.Form(White, Mirror("0 -6, 17 4, 30 28, 40 50, 26 68, 0 64!")).Patch(0xE4D0B4, 7, Oval(0, 30, 18, 16))
            .Joined(0, -2, 36).Casting(0.3f).Crown(0, 40).Fur(5);
        panda.Touch(0x481C24, Mirror("0 61!, 10 67, 22 68!, 13 79, 0 82"), 0.4f);
        panda.Touch(0xE8848C, Oval(0, 76, 10, 5), 1);
        panda.Lines(0x2C2026, 3, Pair("0 46, 1 61, 16 68, 33 63, 43 50"));
        panda.Snout(39, 18);
        // A grey oval goes under each eye to show as a rim against the black patch. It shares x =
        // 43 with the eyes, so the two have to move together, and painting it later would cover
        // them.
        panda.BothSides(() => panda.Touch(0x9A8C88, Oval(43, -2, 13.4f, 13.4f), 1));
        panda.Eyes(43, -3, 11.5f, 0x8A4C24, slant: -4, open: 1, pupil: 0.7f);
    }
}
