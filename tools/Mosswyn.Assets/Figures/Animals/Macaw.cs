/*
 * Paints a macaw perched or in flight, building tail and wings from many calls to Quill, each
 * placed by its root, length and angle. Both poses finish by calling Pose and then Head. Quills
 * are laid in overlapping rows whose roots are hidden by a later form, the breast or the shoulder,
 * so the order of the calls matters. Quill points along positive x before it is turned, so angles
 * a little over 90 hang down and back.
 */
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures.Animals;

/// <summary>A macaw in profile, facing right. The wing is banded from the shoulder down in the last three colours.</summary>
sealed record Macaw(Colour Breast, Colour Cap, Colour Beak, Colour Shoulder, Colour Band, Colour Flight)
{
    public static readonly Macaw Scarlet = new(0xF02C22, 0xF43C24, 0xF8ECD4, 0xE82820, 0xFFCC20, 0x2068DC);
    public static readonly Macaw BlueAndGold = new(0xFFBC18, 0x28B0B8, 0x44404C, 0x20A0E0, 0x1C88DC, 0x2458C8);

    /// <summary>The origin is where it grips the perch.</summary>
    public void Perched(Figure bird, float nod)
    {
        // The tail is painted from the outside in: 114 and 98 degrees, then 110 and 102, and last
        // the longest feather at 106, which lies on top in the middle.
        foreach (var (angle, length, colour) in new[] { (114, 380, Flight), (98, 400, Flight), (110, 520, Shoulder), (102, 560,
            Band), (106, 660, Shoulder) })
            Quill(bird, -70, -70, length, 52, angle, colour);
        bird.Form(Breast, "-50 -470, 80 -460, 128 -350, 132 -220, 80 -80, 10 -22, -80 0, -130 -90, -130 -260, -100 -380")
            .Dappled(Breast.Mix(0xFF8020, 0.6f), 80).Patch(Shoulder, 10, "-10 -500, -30 -350, -90 0, -200 0, -200 -450")
            .Combed("40 -460, 90 -260, -40 -10").Feathers(62, 24);
        foreach (var x in new[] { -8, 12, 46, 66 })
            bird.Form(0x706874, Shape.Leaf(x - 6, -42, 76, 20, 82, -0.14f))
                .Barred(0x38303C, 3, 40, 9, Through(new(x, -40), new(x + 6, 30))).Smooth(0.2f);
        // Eight long flight feathers step forward along the wing and shorten as they go, from 370
        // at x = -105 to 202 at x = 0.
        for (var i = 0; i < 8; i++)
            Quill(bird, -105 + i * 15, -230 - i * 2, 370 - i * 24, 42, 103 + i * 1.2f, Flight);
        // Two rows of seven: i % 7 is the column and i / 7 the row. The lower, greener row comes
        // first so that the upper one overlaps it. For i = 13, column 6 of row 1, the root is (22,
        // -322), the length 124 and the angle 107.
        for (var i = 0; i < 14; i++)
            Quill(bird, -122 + i % 7 * 24, -262 - i / 7 * 42 - i % 7 * 5 + i % 2 * 12, 140 - i / 7 * 16, 36, 101 + i % 7,
                i < 7 ? Band.Mix(0x30B060, 0.55f) : Band);
        // The shoulder covers the roots of the rows above, so it has to follow them.
        bird.Form(Shoulder, "-70 -400, 0 -398, 44 -340, 34 -272, -40 -252, -128 -262, -118 -340").Combed("-20 -400, -55 -250")
            .Feathers(54, 28);
        bird.Pose(38, -478, 1.05f, nod);
        Head(bird);
    }

    /// <summary>The origin is between its wings.</summary>
    public void Flying(Figure bird)
    {
        // The far wing, smaller at 0.85, goes behind tail and body; the near wing follows them,
        // and the head comes last.
        Wing(bird, 60, -30, 32, 0.85f);
        foreach (var (angle, length, colour) in new[] { (158, 330, Flight), (176, 330, Flight), (163, 480, Shoulder), (170,
            560, Shoulder) })
            Quill(bird, -130, 40, length, 50, angle, colour);
        bird.Form(Breast, "190 -70, 200 30, 80 92, -70 96, -190 58, -90 -10, 60 -55").Combed("200 -20, -190 60").Feathers(62, 24);
        Wing(bird, 20, 0, -14, 1);
        bird.Pose(215, -45, 0.85f, 6);
        Head(bird);
    }

    static void Quill(Figure bird, float x, float y, float length, float width, float angle, Colour colour)
    {
        // Moves the frame to the feather's root until the method returns. Only the base colour is
        // varied through Easel.Rng; bars and shaft are derived from the colour as passed.
        using var place = bird.Easel.At(x, y, 1, angle);
        var half = width / 2;
        bird.Form(bird.Easel.Rng.Vary(colour, 0.04f), Mirrored(length, half)).Barred(colour.Lighter(0.4f).Alpha(0.35f), 2, width,
            9, Through(new(0, 0), new(length, 0)))
            .Stripes(colour.Darker(0.5f), 3, Through(new(0, 0), new(length * 0.95f, 0)), 0.4f).Smooth(0.12f);
    }

    /// <summary>
    /// Outlines a feather that is widest a quarter of the way along and ends in a point. Length 400
    /// and half 25 give (100, ±25), (320, ±20) and the tip (400, 0).
    /// </summary>
    static Contour Mirrored(float length, float half) =>
        Through(new(0, 0), new(length * 0.25f, -half), new(length * 0.8f, -half * 0.8f),
        new(length, 0), new(length * 0.8f, half * 0.8f), new(length * 0.25f, half));

    void Wing(Figure bird, float x, float y, float angle, float scale)
    {
        using var place = bird.Easel.At(x, y, scale, angle);
        foreach (var (length, colour) in new[] { (1f, Flight), (0.55f, Band) })
        {
            // The angle grows with the square of i, so the feathers lie close at the root and
            // spread at the far end: 176 degrees for i = 0, 260.5 for i = 13. Lengths run from 200
            // to 330, and the second pass lays a shorter row over them at 0.55 of that.
            for (var i = 0; i < 14; i++)
                Quill(bird, 10 + i * 2, -20 - i * 19, (200 + i * 10) * length, 46, 176 + i * i * 0.5f, colour);
        }
        bird.Form(Shoulder, "70 10, 82 -140, 66 -290, 20 -310, -20 -220, -50 -100, -50 10").Combed("70 -100, -50 -130")
            .Joined(10, 30, 60).Feathers(50, 24);
    }

    void Head(Figure bird)
    {
        bird.Form(Breast, "-92 50, -88 -30, -40 -84, 30 -90, 80 -56, 88 20, 70 90, -10 110")
            .Patch(Cap, 8, "100 -60, 20 -50, -30 0, -60 110, -140 60, -80 -120, 60 -130")
            .Combed("70 -70, -40 -50, -75 60; 50 40, 30 110").Joined(20, 125, 60).Casting(0.1f).Feathers(30, 11);
        bird.Form(0xFFF6F0, "76 -46, 36 -54, 4 -34, 2 4, 26 44, 62 52, 80 10")
            .Stripes(Cap.Darker(0.4f), 2.4f, "10 -6, 34 0, 62 -12; 14 8, 38 14, 62 2; 22 24, 42 28, 60 18; "
            + "48 -40, 60 -36, 70 -28", 0.3f).Casting(0.15f).Smooth();
        bird.Form(0x34303A, "66 8, 112 14, 116 42, 90 66, 58 56").Smooth(0.3f);
        // The upper beak overlaps the dark lower one, so it is painted second.
        bird.Form(Beak, "76 -54!, 118 -46, 150 -6, 150 44, 122 88!, 120 44, 100 22, 66 12!, 72 -20")
            .Patch(0x34303A, 4, "60 0, 96 14, 112 40, 60 40; 112 76, 140 66, 122 100").Smooth(0.5f);
        bird.Eye(34, -26, 12, 0xF0DC80, pupil: 0.58f);
    }
}
