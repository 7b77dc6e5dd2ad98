/*
 * Paints a kitten in several poses, with the coat and the eye colour held by the record. A pose
 * lays down its body parts from the back forward, then calls Pose to move to the head's place and
 * Head to paint it there, so Head works around its own origin. Sitting borrows the shared body
 * from Bodies, while Peeping and Asleep build their own. Peeping needs Paws as a second step,
 * after the caller has painted the rim.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

sealed record Cat(Pelt Pelt, Colour Iris)
{
    public static readonly Cat Ginger = new(new Pelt(0xF8A850, 0xFFF8EC, 0xFFF4E4, 24, 0xC86020), 0x70B048);
    public static readonly Cat Silver = new(new Pelt(0xB4B0B8, 0xFFFCF8, 0xFFFCF8, 24, 0x504C5C), 0x48A0E8);
    /// <summary>
    /// The Saddle colour shows on the ears, the face and the tip of the tail, where Head and Tail
    /// apply it.
    /// </summary>
    public static readonly Cat Cream = new(new Pelt(0xFFF2E0, 0xFFFCF8, 0xFFFCF8, 28) { Saddle = 0xC89060 }, 0x50A8F0);
    public static readonly Cat Sooty = new(new Pelt(0x48444E, 0xFFFCF8, 0xFFFCF8, 24), 0xC0C838);

    static readonly Colour Pink = 0xF49CA0;

    public void Sitting(Figure cat, float tilt)
    {
        // The tail goes first here, so that the body covers its root.
        Tail(cat, 110, -40, 56, 250, -70, 58, 290, -170, 56, 262, -270, 50, 290, -340, 30);
        cat.Sitting(Pelt);
        cat.Pose(0, -345, 1.5f, tilt, tilt * 0.6f);
        Head(cat, awake: true);
    }

    /// <summary>Looking over a rim that runs along y = 0. Its paws go on once the rim is painted.</summary>
    public void Peeping(Figure cat, float tilt)
    {
        cat.Coated(Pelt, Mirror("0 -160, 100 -130, 145 -20, 140 70, 0 90"))
            .Barred(Pelt.Stripe, 13, 90, 36, Pair("115 -120, 130 40"))
            .Patch(Pelt.Bib, 14, Oval(0, -20, 75, 120)).Crown(0, -200).Fur(Pelt.Hair * 1.2f);
        cat.Pose(0, -175, 1.5f, tilt, tilt * 0.6f);
        Head(cat, awake: true);
    }

    /// <summary>
    /// Uses the same origin as Peeping: the paws sit 78 to either side and 8 below the rim line, so
    /// they overlap the edge.
    /// </summary>
    public void Paws(Figure cat) => cat.BothSides(() => cat.Paw(Pelt, 78, 8, 1.05f, 8));

    /// <summary>Curled up with its chin on its paws, about 900 long.</summary>
    public void Asleep(Figure cat)
    {
        // The back comes first, then the haunch, a hind paw and the foreleg, each overlapping the
        // last.
        cat.Coated(Pelt, "-280 -200, -120 -340, 100 -400, 310 -350, 430 -200, 410 -50, 250 10, -100 10, -270 -40")
            .Barred(Pelt.Stripe, 28, 280, 66, "-130 -230, 90 -300, 290 -260, 370 -130")
            .Combed("-250 -230, 100 -370, 400 -200; -100 -100, 200 -60").Fur(30);
        cat.Coated(Pelt, "70 -140, 160 -250, 300 -255, 385 -140, 330 -20, 130 -15")
            .Barred(Pelt.Stripe, 22, 230, 62, "150 -190, 260 -140, 320 -40")
            .Crown(90, -280).Joined(340, -240, 120).Fur(26);
        cat.Coated(Pelt, "-330 -90, -250 -60, -270 10, -350 40, -415 25, -410 -35").Patch(Pelt.Socks, 14, Oval(-400, 20, 80, 70))
            .Crown(-250, -90).Fur(13);
        cat.Coated(Pelt, "-40 -170, 50 -130, 30 -30, -80 30, -200 50, -245 10, -200 -45, -100 -70")
            .Barred(Pelt.Stripe, 14, 110, 38, "0 -100, -110 -20")
            .Patch(Pelt.Socks, 16, Oval(-215, 20, 90, 70)).Combed("10 -150, -40 -40, -230 20").Joined(10, -170, 80).Fur(14);
        cat.Lines(Pelt.Toes, 3.5f, "-205 6, -226 14, -238 28; -186 24, -206 34, -214 50; -380 -6, -402 2, -414 16; "
            + "-362 14, -382 24, -390 38", 0.8f);
        // Unlike in Sitting, the tail comes after the body because it curls round in front. The
        // head follows, so that it rests on top of both tail and paws.
        Tail(cat, 385, -170, 80, 398, -30, 96, 290, 50, 100, 120, 66, 96, -20, 60, 78, -80, 66, 36);
        cat.Pose(-235, -175, 1.8f, -14, 4);
        Head(cat, awake: false);
    }

    /// <summary>
    /// Joints are triples of x, y and thickness, from the root to the tip. At least two are needed,
    /// since joints[5], the second one's thickness, sets the stripes: 58 in Sitting gives bars
    /// about 18.6 wide. The last joint places the Saddle patch, and the first blends the root into
    /// the body.
    /// </summary>
    void Tail(Figure cat, params float[] joints)
    {
        var spine = Through(joints.Chunk(3).Select(at => new SKPoint(at[0], at[1])));
        cat.Form(Pelt.Coat, Shape.Limb(joints)).Barred(Pelt.Stripe, joints[5] * 0.32f, 170, joints[5] * 0.75f, spine)
            .Patch(Pelt.Saddle, 30, Oval(joints[^3], joints[^2], 130, 170)).Combed(spine)
            .Joined(joints[0], joints[1], joints[2] * 0.9f).Fur(Pelt.Hair * 1.2f, 20);
    }

    void Head(Figure cat, bool awake)
    {
        cat.BothSides(() =>
        {
            // The ears precede the skull, which then covers their roots. Saddle's own opacity is
            // the weight of the mix, so a clear Saddle leaves the ear in the coat's colour and a
            // solid one replaces it.
            cat.Form(Pelt.Coat.Mix(Pelt.Saddle.Alpha(1), Pelt.Saddle.A), "22 -62!, 54 -104, 94 -130!, 104 -80, 90 -18!")
                .Patch(Pink, 3, "44 -58, 62 -90, 88 -112!, 93 -76, 84 -36").Bulge(74, -70, 24, -1.2f).Crown(50, -20).Fur(8);
            cat.Wisps("48 -62, 62 -86, 74 -100", 28, -20, Pelt.Bib);
        });
        // Later patches cover earlier ones: the bib follows the stripes, which keeps the muzzle
        // free of them where they meet.
        cat.Coated(Pelt, Mirror("0 -80, 42 -74, 78 -48, 97 -6, 104 30, 82 60, 42 78, 0 84"))
            .Patch(Pelt.Saddle, 7, "14 -100, 110 -80, 110 10, 64 14, 26 -20")
            .Patch(Pelt.Pale.Alpha(0.8f), 4, Pair(Oval(41, 4, 25, 23)))
            .Stripes(Pelt.Stripe, 8, Pair("0 -86, 0 -56, 0 -26; 22 -82, 19 -52, 13 -24; 46 -76, 40 -52, 30 -30; "
            + "58 0, 80 -4, 106 4; 58 28, 80 24, 106 32; 62 -28, 78 -34, 92 -32"))
            .Patch(Pelt.Bib, 4, Mirror("0 -6, 9 16, 34 36, 66 56, 60 100, 0 100"))
            .Bulges(41, 2, 22, -0.45f).Bulges(58, 42, 26, 0.45f).Crown(0, 30).Fur(13, 20);
        // The chin is painted before the muzzle, whose lower edge overlaps it. The mouth and nose
        // then go on top of the finished fur.
        cat.Form(Pelt.Bib, Oval(0, 64, 17, 13)).Casting(0.15f).Fur(6);
        cat.Form(Pelt.Bib, Mirror("0 24, 16 30, 30 44, 27 58, 13 62, 0 54!")).Joined(0, 18, 22).Casting(0.18f)
            .Crown(0, 38).Fur(5);
        cat.Lines(0x7A4444, 2.2f, Pair("0 38, 1 52, 11 59, 25 54"));
        cat.Button(35, 10, Pink);
        // The closed eyes are curves that sag in the middle, from y = 8 down to 16 and up to 2
        // again.
        if (awake)
            cat.Eyes(41, 3, 19, Iris, slant: 10, open: 0.93f, pupil: 0.7f);
        else
            cat.Lines(0x4A2820, 5, Pair("21 8, 32 16, 48 16, 66 2"), 0.3f);
        cat.Whiskers(22, 47, 88, Colour.White);
    }
}
