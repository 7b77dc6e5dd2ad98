/*
 * Paints an emperor penguin in profile and a chick seen from the front. The two share only the
 * feet and the black; each has its own body and head. In both, the body is painted first in the
 * figure's frame, Pose then moves to the neck, and the head follows in its own coordinates. Parts
 * that tuck under the body or head, such as the tail, the chick's flippers and the emperor's beak,
 * come before what covers them.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

static class Penguin
{
    static readonly Colour Black = 0x20243A;
    static readonly Colour Slate = 0x4A5878;

    /// <summary>Facing right, about 900 tall, with its head bowed by the given angle.</summary>
    public static void Emperor(Figure bird, float bow)
    {
        bird.Form(Black, "-120 -120, -190 -30, -255 8!, -140 5, -60 -30").Combed("-100 -80, -250 5").Fur(22);
        Feet(bird, 30, 1);
        // The patches run from light to dark: yellow and orange at the throat, then the black of
        // the back over their edges, then a slate sheen on the black. Another order would let the
        // yellow spill over the back.
        bird.Form(0xFFFDF6, "-50 -810, 50 -815, 95 -720, 150 -600, 188 -420, 186 -220, 130 -60, 40 -18, -80 -24, -165 -120, "
            + "-192 -340, -165 -560, -100 -700")
            .Patch(0xFFE27C, 34, Oval(60, -700, 90, 95)).Patch(0xFFB028, 14, Oval(10, -765, 50, 50))
            .Patch(Black, 2, "-20 -860, -52 -760, -20 -670, -30 -560, -70 -380, -80 -180, -70 0, -260 0, -260 -800")
            .Patch(Slate, 14, "-100 -690, -70 -600, -110 -380, -115 -60, -240 -60, -240 -600").Fur(15, 8);
        bird.Form(Slate, "-110 -620, -45 -610, -22 -480, -38 -330, -92 -190!, -118 -320, -135 -480").Dappled(Black, 60)
            .Stripes(0xE8ECF8, 10, "-34 -580, -20 -470, -36 -330, -90 -195").Joined(-90, -640, 70).Fur(9, 6);
        bird.Pose(5, -800, 1, bow);
        // The beak starts at x = 96, inside the head's outline, which reaches 116 and covers its
        // base.
        bird.Form(Black, "96 -36, 160 -22, 222 14!, 160 8, 96 14").Stripes(0xFF8858, 12, "96 2, 145 0, 205 10", 0.5f)
            .Smooth(0.5f);
        bird.Form(Black, "-78 30, -70 -40, -15 -82, 55 -76, 112 -36, 116 8, 84 44, 62 86, 20 60, -30 70")
            .Patch(Slate.Alpha(0.6f), 14, Oval(10, -66, 60, 18))
            .Patch(0xFFB028, 4, "-42 -8, -14 -20, 10 10, 26 70, 0 110, -44 70")
            .Patch(0xFFE9A0, 9, Oval(-10, 58, 26, 34)).Combed("110 -10, 0 -30, -50 70").Joined(-16, 84, 46)
            .Casting(0.15f).Fur(8, 6);
        // A paler oval goes under the eye, which would otherwise be lost against the black head.
        bird.Touch(0x6A7490, Oval(58, -26, 14, 12), 2);
        bird.Eye(58, -26, 10, 0x7A4824, open: 0.9f);
    }

    /// <summary>Facing us, about 400 tall.</summary>
    public static void Chick(Figure chick, float tilt, float wave)
    {
        Colour down = 0xCCCCD8;
        Feet(chick, 0, 0.7f);
        // The flipper at x = 80 is lifted by wave, while the other keeps a fixed 2. Multiplying by
        // -side turns them opposite ways: a wave of 40 gives angles of -40 and 2. The last
        // argument mirrors the outline for the negative side.
        foreach (var (side, lift) in new[] { (1, wave), (-1, 2) })
        {
            using var shoulder = chick.Easel.At(side * 80, -235, 1, -side * lift, side < 0);
            chick.Form(0xA4A4B8, "-10 -14, 28 4, 58 66, 62 136, 26 104, -10 50").Crown(0, -20).Fur(16);
        }
        chick.Form(down, Mirror("0 -295, 72 -272, 108 -185, 132 -90, 100 -24, 0 -10")).Dappled(0xB4ACB8, 60)
            .Patch(0xF4F0F0, 26, Oval(0, -170, 60, 90)).Crown(0, -310).Fur(24, 26);
        // One angle serves as both tilt and turn, so a chick that leans its head also looks that
        // way.
        chick.Pose(0, -315, 0.9f, tilt, tilt);
        chick.Form(0x2A2C40, Mirror("0 -88, 52 -74, 88 -28, 94 26, 62 68, 0 80"))
            .Patch(0xFFFFFF, 1.5f, Mirror("0 22!, 14 -4, 24 -36, 50 -42, 72 -10, 78 34, 56 84, 0 100")).Crown(0, 14)
            .Casting(0.25f).Fur(10);
        chick.Form(0x3C3C50, Mirror("0 2, 15 14, 10 28, 0 46!")).Smooth(0.6f);
        chick.Eyes(41, -4, 14, 0x4A2C1C, slant: -4, open: 1);
    }

    static void Feet(Figure bird, float x, float scale)
    {
        // Scales the feet about the ground line y = 0, so they stay on it at any size; the
        // placement ends when the method returns.
        using var place = bird.Easel.At(x, 0, scale);
        bird.BothSides(() => bird.Form(0x3C3644, "24 -44, 80 -44, 122 2!, 90 0!, 78 16!, 54 4!, 28 14!").Smooth(0.25f));
    }
}
