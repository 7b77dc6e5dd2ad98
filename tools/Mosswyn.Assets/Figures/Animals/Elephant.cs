/*
 * Paints an elephant cow and her calf by laying shapes on a Figure from back to front, so that
 * later shapes hide the roots of earlier ones. Mother and Calf take the same path: Body in the
 * figure's own frame, Pose to place the head, then Head and Trunk in head coordinates. The two
 * differ in scale, eye size and trunk joints. Pose has to come before Head, whose outlines are
 * centred near zero. Negative y lies above the ground.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

static class Elephant
{
    static readonly Colour Hide = 0xB8A8A8;
    static readonly Colour Blush = 0xD89C98;
    static readonly Colour Dust = 0xE0B488;
    static readonly Colour Crease = new(0.25f, 0.18f, 0.24f, 0.4f);

    public static void Mother(Figure cow)
    {
        Body(cow);
        cow.Pose(-120, -570, 1.65f, 4, -22);
        Head(cow, eye: 9.5f);
        // The tusks go on first, then the skin that covers their upper ends near y = 84, and the
        // trunk last, over both.
        cow.BothSides(() => cow.Form(0xFFF4DC, "34 84, 54 76, 66 120, 84 158, 112 184!, 72 172, 46 134").Smooth(0.4f));
        cow.BothSides(() => Skin(cow, "26 40, 60 40, 60 84, 50 96, 30 96").Joined(46, 40, 50).Casting(0.2f).Matt(5));
        Trunk(cow, -18, 0, 104, -22, 90, 76, -28, 180, 56, -50, 256, 43, -98, 282, 34, -138, 252, 28, -146, 214, 27);
    }

    public static void Calf(Figure calf)
    {
        Body(calf);
        calf.Pose(-110, -590, 2.15f, 8, -22);
        Head(calf, eye: 14);
        calf.Touch(0x5C2A34, "-20 80, 20 84, 44 66!, 30 98, 4 108", 0.6f);
        calf.Touch(0xE08890, Oval(14, 98, 13, 6), 1);
        Trunk(calf, -16, 4, 88, -28, 66, 64, -70, 122, 47, -138, 134, 37, -204, 102, 30, -238, 40, 25, -268, 14, 25);
    }

    static void Body(Figure elephant)
    {
        elephant.Form(Hide, Shape.Limb(510, -560, 34, 610, -440, 20, 625, -300, 13)).Matt();
        elephant.Form(0x483838, "625 -320, 642 -270, 630 -225, 610 -270").Fur(26);
        // These two legs are painted before the torso and so stand behind it; the two painted
        // after it stand in front. Shade also darkens the far pair: 0.25 becomes a Crease patch of
        // alpha 0.5, while 0 gives the near pair none.
        Leg(elephant, 350, -330, 335, -25, 0.25f);
        Leg(elephant, -30, -380, -105, -15, 0.2f);
        Skin(elephant, "-100 -640, 80 -700, 290 -668, 460 -640, 565 -510, 570 -350, 480 -250, 260 -205, 30 -240, -120 -390")
            .Barred(Crease.Alpha(0.16f), 3, 300, 22, "160 -540, 540 -480; 140 -330, 520 -340")
            .Patch(0x605470, 50, Oval(280, -190, 320, 100)).Bulge(290, -390, 170, 0.5f).Matt(14);
        Leg(elephant, 465, -440, 515, 0, 0);
        Leg(elephant, 110, -450, 100, 12, 0);
    }

    static void Leg(Figure elephant, float hipX, float hipY, float x, float y, float shade)
    {
        // The knee is placed from the ends: midway in x plus 4, and 190 above the foot. Hip x 465
        // with foot x 515 and y 0 gives (494, -190).
        SKPoint hip = new(hipX, hipY), knee = new((hipX + x) / 2 + 4, y - 190), foot = new(x, y);
        Skin(elephant, Through(new(hipX - 105, hipY), new(hipX, hipY - 80), new(hipX + 105, hipY), new(knee.X + 68, knee.Y),
                new(x + 56, y - 75), new(x + 68, y - 8), new(x, y + 10), new(x - 74, y - 6), new(x - 58, y - 75),
                    new(knee.X - 68, knee.Y)))
            .Barred(Crease, 4, 150, 19, Through(hip.Towards(knee, 0.6f), knee, foot))
            .Patch(Dust.Alpha(0.6f), 30, Oval(x, y, 100, 70))
            .Patch(Crease.Alpha(shade * 2), 30, Oval(knee.X, knee.Y - 60, 200, 260)).Bulge(knee.X, knee.Y, 50, 0.5f)
            .Joined(hipX - 15, hipY - 50, shade > 0 ? 1 : 185).Matt(11);
        // Toes further from the middle sit higher, which curves the row: at -50 the lift is 3 +
        // 8.5 = 11.5, at -14 about 5.4.
        foreach (var toe in new[] { -50, -14, 24 })
            elephant.Form(0xD8C4A8, Shape.Smooth(-17, 9, -11, -10, 0, -15, 11, -10, 17, 9, 0, 12)
                .Placed(x + toe, y - 3 - Math.Abs(toe) * 0.17f)).Casting(0.2f).Smooth(0.2f);
    }

    static void Head(Figure elephant, float eye)
    {
        elephant.BothSides(() => Skin(elephant,
            "50 -60, 104 -108, 176 -108, 214 -56, 206 6, 184 44, 168 92, 130 140, 100 104, 60 40")
            .Patch(Blush.Alpha(0.65f), 12, "80 -40, 120 -76, 176 -70, 182 0, 134 100, 96 50")
            .Stripes(Crease, 3.5f, "84 -20, 130 -50, 190 -50; 86 0, 140 -6, 196 10; 86 20, 130 44, 164 80; "
            + "84 40, 112 80, 126 124; "
                + "70 -56, 112 -92, 172 -92, 204 -54", 1.2f).Bulge(125, -5, 60, -1).Crown(60, 0).Matt(8));
        Skin(elephant, Mirror("0 -100, 38 -104, 72 -78, 86 -20, 80 36, 56 84, 0 112"))
            .Stripes(Crease, 2.4f, Pair("38 -14, 54 -26, 72 -16; 40 14, 56 20, 72 10; 42 22, 56 30, 72 22; "
            + "0 -56, 16 -54, 32 -46"), 0.5f)
            .Bulges(34, -62, 34, 0.6f).Bulges(56, -4, 18, -0.6f).Bulges(56, 42, 26, 0.5f).Crown(0, 0).Matt(7);
        elephant.Eyes(55, -2, eye, 0x7A4420, slant: -6, open: 0.92f, pupil: 0.72f);
    }

    /// <summary>
    /// Joints are flat triples of x, y and thickness, root first, so the count must be a multiple
    /// of three. The last triple also sizes the tip: a thickness of 27 gives an oval of about 15.1
    /// by 10.8.
    /// </summary>
    static void Trunk(Figure elephant, params float[] joints)
    {
        elephant.Form(Hide, Shape.Limb(joints).Plus(Shape.Oval(joints[^3], joints[^2], joints[^1] * 0.56f, joints[^1] * 0.4f)))
            .Dappled(Dust, 60, 0.5f).Barred(Crease, 2.6f, 84, 11, Through(joints.Chunk(3)
            .Select(at => new SKPoint(at[0], at[1]))))
            .Joined(joints[0], joints[1] - 16, 72).Matt(5);
    }

    /// <summary>
    /// Returns the form unfinished, so that callers can add their own creases and end with Matt.
    /// </summary>
    static Form Skin(Figure elephant, Contour outline) =>
        elephant.Form(Hide, outline).Dappled(Dust, 90, 0.55f).Dappled(0x7C7484, 40, 0.35f);
}
