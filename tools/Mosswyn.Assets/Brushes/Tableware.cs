/*
 * Paints china, pies, fruit and jars onto an Easel in layers from back to front, so the order of
 * calls in a method decides what covers what. The larger pieces open a scaled frame with easel.At,
 * held until the method ends, and then work in fixed units with y growing downward and the foot
 * near 0. Teapot, Teacup and Bouquet share one scheme: a flat fill, a pattern on it, then Glaze to
 * shade both together. Teacup also stands on a Plate, and JamJar cuts its cover from Gingham. The
 * sign of easel.Light.X sends shadows one way and highlights the other.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>China, baking and preserves, standing on the x, y they are given.</summary>
static class Tableware
{
    static readonly Colour Porcelain = 0xFAF4EC;
    static readonly Colour Gilt = 0xE0A838;

    /// <summary>A checked cloth over the rectangle from the origin, for use on a plane.</summary>
    public static void Gingham(this Easel easel, float width, float height, float check, Colour colour)
    {
        easel.Box(0, 0, width, height, 0xFFF8EC);
        // The last stripe is cut to the cloth: with width 100 and check 6 the stripes start at 0,
        // 12 and so on to 96, and that one is 4 wide. The check must be above zero, or x never
        // reaches the width.
        for (var x = 0f; x < width; x += check * 2)
            easel.Box(x, 0, Math.Min(check, width - x), height, colour.Alpha(0.5f));
        // Half-clear rows lie over half-clear columns, so the colour falls twice where they cross
        // and makes the darker squares of the weave.
        for (var y = 0f; y < height; y += check * 2)
            easel.Box(0, y, width, Math.Min(check, height - y), colour.Alpha(0.5f));
    }

    public static void Plate(this Easel easel, float x, float y, float radius, Colour rim)
    {
        easel.Shadow(Shape.Oval(x - easel.Light.X * radius * 0.14f, y + radius * 0.09f, radius, radius * 0.3f),
            0.6f, radius * 0.05f);
        // A darker oval set slightly lower shows only along the front edge, where it reads as the
        // thickness of the plate.
        easel.Oval(x, y + radius * 0.03f, radius, radius * 0.3f, Porcelain.Darker(0.3f));
        easel.Oval(x, y, radius, radius * 0.3f, Porcelain);
        easel.Stroke(Shape.Oval(x, y, radius * 0.92f, radius * 0.27f), rim, radius * 0.04f);
        easel.Oval(x, y, radius * 0.62f, radius * 0.17f, Porcelain.Darker(0.14f), 2);
    }

    public static void Teapot(this Easel easel, float x, float y, float height, Colour glaze, Colour roses)
    {
        var belly = Shape.Svg("M-42 -150C-125 -130 -118 -30 -56 -8L-58 0Q0 12 58 0L56 -8C118 -30 125 -130 42 -150Z");
        // The drawing is 200 units tall, from the foot at 0 to the top of the knob at -199, so
        // this scale makes it the height asked for.
        using var place = easel.At(x, y, height / 200);
        easel.Shadow(Shape.Oval(-easel.Light.X * 50, 2, 115, 18), 0.7f, 7);
        // Handle and spout go down before the belly, which then hides the roots where they join
        // it.
        easel.Solid(Shape.Limb(86, -118, 15, 136, -134, 13, 156, -96, 13, 126, -56, 12, 84, -40, 13), glaze, 5);
        easel.Solid(Shape.Limb(-80, -54, 48, -124, -76, 28, -138, -120, 18, -164, -146, 13), glaze, 8);
        easel.Fill(belly, glaze);
        easel.Posy(0, -74, 30, roses);
        easel.Glaze(belly);
        // Lid and gilt follow Glaze, so its shading of the belly does not darken them.
        easel.Solid(Shape.Svg("M-50 -148Q-36 -178 0 -180Q36 -178 50 -148Q0 -136 -50 -148Z"), glaze, 9);
        easel.Stroke(Shape.Svg("M-50 -148Q0 -136 50 -148M-57 -2Q0 10 57 -2"), Gilt, 4);
        easel.Solid(Shape.Oval(0, -188, 12, 11), Gilt, 5);
    }

    public static void Teacup(this Easel easel, float x, float y, float width, Colour glaze, Colour roses)
    {
        var cup = Shape.Svg("M-50 -66Q-50 -14 -20 -4L-22 2Q0 8 22 2L20 -4Q50 -14 50 -66Z");
        // The saucer is drawn before the frame opens because its x, y and radius are in the
        // caller's units. A cup 100 wide gets a saucer 164 wide.
        easel.Plate(x, y, width * 0.82f, glaze.Darker(0.1f));
        using var place = easel.At(x, y, width / 100);
        easel.Stroke(Shape.Svg("M46 -52C80 -68 78 -24 36 -20"), Gilt, 6);
        easel.Fill(cup, glaze);
        easel.Posy(0, -30, 13, roses);
        easel.Glaze(cup);
        easel.Oval(0, -66, 50, 13, Porcelain);
        // The tea sits 3 units below the rim and is smaller, so 7 units of white show at the far
        // wall and only 1 at the near one.
        easel.Oval(0, -63, 43, 9, Ink.Across(-43, 43, 0x6A2C10, 0xC87428));
        easel.Stroke(Shape.Oval(0, -66, 50, 13), Gilt, 2.4f);
    }

    /// <summary>A jug of garden flowers.</summary>
    public static void Bouquet(this Easel easel, float x, float y, float height, Colour glaze, Action<float, float> flower)
    {
        var rng = easel.Rng;
        var jug = Shape.Svg("M-62 -200Q0 -186 48 -196C30 -150 76 -120 72 -60Q68 -20 48 0Q0 12 -48 0"
            + "Q-68 -20 -72 -60C-76 -120 -30 -150 -62 -200Z");
        // The flower callback also runs inside this frame, so it receives positions in jug units
        // and whatever it draws is scaled with the jug.
        using var place = easel.At(x, y, height / 200);
        easel.Shadow(Shape.Oval(-easel.Light.X * 40, 2, 85, 15), 0.7f, 6);
        easel.Solid(Shape.Limb(40, -170, 14, 92, -172, 13, 108, -120, 13, 66, -66, 13), glaze, 5);
        easel.Fill(jug, glaze);
        using (easel.Clip(jug))
        {
            // Six rows of five dots, every other row moved by half a step. For i = 7 that is
            // column 2 of row 1: x = 68 - 76 + 17 = 9, y = -30 - 14 = -44. The clip trims dots
            // that cross the jug's side.
            for (var i = 0; i < 30; i++)
                easel.Disc(i % 5 * 34 - 76 + i / 5 % 2 * 17, i / 5 * -30 - 14, 6.5f, Porcelain);
        }
        easel.Glaze(jug);
        for (var i = 0; i < 60; i++)
            easel.VeinedLeaf(rng.Spread(70), rng.Range(-290, -205), rng.Range(70, 120), 32, rng.Spread(125) - 90,
                Palettes.Summer[0.2f + i * 0.009f]);
        // Counts down so that the outermost flower is laid first and the middle one, at radius 0,
        // ends on top. Turning 137.5 degrees each time keeps the flowers from lining up in spokes.
        for (var i = 14; i >= 0; i--)
        {
            var (u, v) = Polar(i * 137.5f, MathF.Sqrt(i / 14f));
            flower(u * 135, v * 95 - 290);
        }
    }

    public static void JamJar(this Easel easel, float x, float y, float height, Colour jam, Colour cover)
    {
        var (jar, cap) = (Shape.Rect(-36, -84, 72, 86, 14),
            Shape.Svg("M-32 -100Q0 -106 32 -100L33 -84L46 -66L26 -70L14 -62L0 -69L-16 -62L-28 -70L-46 -66L-33 -84Z"));
        using var place = easel.At(x, y, height / 100);
        easel.Shadow(Shape.Oval(-easel.Light.X * 14, 1, 44, 7), 0.7f, 3);
        easel.Fill(jar, Ink.Radial(6, -26, 60, jam.Lighter(0.25f), jam, jam.Darker(0.5f)));
        easel.Box(-21, -48, 42, 34, 0xFFF2D4, 8);
        easel.Apple(0, -30, 10, jam);
        easel.Line(-28, -56, -28, -14, Ink.Wash(0xFFFFFF, 0.55f), 4);
        // Gingham paints from the origin, so the frame moves to -50, -110, from where its 100 by
        // 50 cloth covers the whole cap. Both scopes close before the edge is drawn.
        using (easel.Clip(cap))
        using (easel.At(-50, -110))
            easel.Gingham(100, 50, 6, cover);
        easel.Edge(cap, Ink.Wash(0x302050, 0.3f), 10, 3, 4);
        easel.Stroke(Shape.Svg("M-33 -85Q0 -79 33 -85M8 -82q14 -10 14 0q-6 4 -14 0l8 16"), 0x8A5C2C, 2.4f);
    }

    public static void Strawberry(this Easel easel, float x, float y, float size)
    {
        using var place = easel.At(x, y, size / 100, easel.Rng.Spread(40));
        easel.Solid(Shape.Smooth(0, -92, 30, -76, 44, -34, 30, -4, 0, 0, -30, -4, -44, -34, -30, -76), 0xE8242C, 16);
        // Seeds spiral out from 0, -44. The square root spaces them evenly by area: i = 9 lies
        // 25.5 units out sideways or 27 up and down.
        for (var i = 0; i < 16; i++)
            easel.Oval(Cos(i * 137.5f) * MathF.Sqrt(i) * 8.5f, Sin(i * 137.5f) * MathF.Sqrt(i) * 9 - 44, 2.2f, 3.4f, 0xFFDC80);
        // Five leaves, from -170 to -10 degrees, fan upward from the origin, as the berry rests on
        // its broad end.
        for (var angle = -170; angle < 0; angle += 40)
            easel.Fill(Shape.Leaf(0, 0, 34, 13, angle), Palettes.Summer[0.6f]);
    }

    /// <summary>A fruit pie with a lattice top, in its dish.</summary>
    public static void Pie(this Easel easel, float x, float y, float width)
    {
        var top = Shape.Svg("M-94 -38C-80 -92 80 -92 94 -38C70 -4 -70 -4 -94 -38Z");
        using var place = easel.At(x, y, width / 200);
        easel.Shadow(Shape.Oval(-easel.Light.X * 16, 4, 104, 22), 0.8f, 5);
        easel.Solid(Shape.Svg("M-100 -38L-84 2Q0 36 84 2L100 -38Z"), 0x3C78C0, 14);
        easel.Fill(top, 0x7A1028);
        easel.Stipple(top, 160, 9, 8, 0, new(0x500820, 0xC82038, 0xF05858), 1);
        using (easel.Clip(top))
        {
            foreach (var slant in new[] { -1, 1 })
            {
                // Seven bands for each slant, from -150 to 108. The second slant lies wholly over
                // the first, and each band's shadow goes down just before it, so it falls on the
                // bands already there.
                for (var strip = -150; strip <= 150; strip += 43)
                {
                    var band = Shape.Limb(strip - slant * 62, -6, 12, strip - slant * 8, -52, 11, strip + slant * 62, -86, 9);
                    easel.Shadow(band.Placed(0, 2.5f), 0.6f, 1);
                    easel.Solid(band, 0xECB058, 2.4f);
                }
            }
        }
        // The crimps are drawn after the clip has closed, so they can overhang the filling and
        // hide the cut ends of the lattice. Each is made at the origin and then placed, which
        // turns it about its own centre.
        foreach (var ((u, v), _, _) in Shape.Svg("M-92 -50C-130 4 130 4 92 -50").Walk(13))
            easel.Solid(Shape.Oval(0, 0, 10, 7.5f).Placed(u, v, 1, -35), easel.Rng.Vary(0xE4A04C), 3.5f);
        easel.Mottle(top, 24, 14, 0.2f);
    }

    static void Posy(this Easel easel, float x, float y, float size, Colour colour)
    {
        // Leaves near the horizontal are longest: about 2.5 sizes at -25 degrees against 1.6 at
        // 75, which makes the spray wider than it is tall.
        foreach (var angle in new[] { -25, 20, 160, 205, 75, -110 })
            easel.VeinedLeaf(x, y, size * (1.3f + MathF.Abs(Cos(angle)) * 1.3f), size * 0.55f, angle, 0x68A858);
        easel.Rose(x - size * 1.1f, y + size * 0.25f, size * 0.6f, colour.Lighter(0.4f));
        easel.Rose(x + size * 1.1f, y + size * 0.2f, size * 0.6f, colour.Lighter(0.4f));
        easel.Rose(x, y, size, colour);
    }

    /// <summary>Rounds a glazed body, over any pattern on it, and adds its highlight.</summary>
    static void Glaze(this Easel easel, SKPath body)
    {
        var box = body.Bounds;
        float x = box.MidX + easel.Light.X * box.Width * 0.42f, y = box.Top + box.Height * 0.42f;
        // Multiplying keeps what lies beneath visible: white leaves it as it was and the violet
        // greys darken it. Patterns must therefore be painted before this call, and gilt that
        // should stay bright after it.
        easel.Fill(body, Ink.Radial(x, y, box.Width * 0.9f, 0xFFFFFF, 0xF0E8EC, 0x9088B8, 0x8880B0).Multiplied);
        easel.Oval(x, y, box.Width * 0.035f, box.Height * 0.11f, Ink.Wash(0xFFFFFF, 0.85f), box.Width * 0.012f);
    }
}
