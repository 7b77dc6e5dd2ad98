/*
 * Paints the parts of buildings onto an easel, as layers in which later strokes cover earlier
 * ones. Surfaces such as Masonry, Tiles and Planks fill a given path with shades from a Ramp, and
 * larger pieces build on them: Door uses Planks and Glazing, Window uses Glazing, Chimney uses
 * Masonry. Random variation comes from the easel's shared Rng, so adding, removing or reordering
 * calls changes what is painted after them. Light.X decides to which side shadows and shaded edges
 * fall.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Walls, roofs, windows and paving.</summary>
static class Buildings
{
    /// <summary>
    /// Until disposed, paints on a flat surface of the given size seen in perspective. The corners are x, y pairs, clockwise
    /// from the one where the surface has its origin.
    /// </summary>
    public static SKAutoCanvasRestore Plane(this Easel easel, float width, float height, params float[] corners)
    {
        // The corners stand for (0, 0), (width, 0), (width, height) and (0, height) in that order.
        // Eight numbers are needed.
        var (x0, y0, x1, y1) = (corners[0], corners[1], corners[2], corners[3]);
        var (x2, y2, x3, y3) = (corners[4], corners[5], corners[6], corners[7]);
        // For a parallelogram both skews are 0, so g and h are 0 and no perspective is left. The
        // last three corners must not lie on one line, since area is then 0 and is divided by.
        float skewX = x0 - x1 + x2 - x3, skewY = y0 - y1 + y2 - y3, area = (x1 - x2) * (y3 - y2) - (x3 - x2) * (y1 - y2);
        float g = (skewX * (y3 - y2) - skewY * (x3 - x2)) / area, h = (skewY * (x1 - x2) - skewX * (y1 - y2)) / area;
        // Saves the canvas before the matrix changes; disposing the returned scope puts it back,
        // so the caller has to hold it in a using.
        var scope = new SKAutoCanvasRestore(easel.Canvas);
        easel.Canvas.Concat(new SKMatrix(x1 - x0 + g * x1, x3 - x0 + h * x3, x0, y1 - y0 + g * y1,
            y3 - y0 + h * y3, y0, g, h, 1));
        // Applied to points before the matrix above, this brings the surface to a unit square:
        // (width, height) becomes (1, 1) and lands on the third corner.
        easel.Canvas.Scale(1 / width, 1 / height);
        return scope;
    }

    /// <summary>A round-headed opening whose top left corner is at x, y.</summary>
    public static SKPath Arch(float x, float y, float width, float height) =>
        Shape.Oval(x + width / 2, y + width / 2, width / 2, width / 2).Within(Shape.Rect(x, y, width, width / 2 + 1))
            .Plus(Shape.Rect(x, y + width / 2, width, height - width / 2));

    /// <summary>An opening that comes to a point, whose top left corner is at x, y.</summary>
    public static SKPath PointedArch(float x, float y, float width, float height) => Shape.Build(path =>
    {
        // The sides are straight up to 0.65 of the width below the point. At a width of 100 the
        // curves start at y + 65 and meet at x + 50, so height should be more than that.
        path.MoveTo(x, y + height);
        path.LineTo(x, y + width * 0.65f);
        path.CubicTo(x, y + width * 0.25f, x + width * 0.38f, y + width * 0.2f, x + width / 2, y);
        path.CubicTo(x + width * 0.62f, y + width * 0.2f, x + width, y + width * 0.25f, x + width, y + width * 0.65f);
        path.LineTo(x + width, y + height);
        path.Close();
    });

    public static void Plaster(this Easel easel, SKPath wall, Colour colour)
    {
        var (colours, seed) = (Ramp.Around(colour), easel.Rng.Below(9999));
        // Dividing x by 70 but y by 110 makes the blotches taller than they are wide.
        easel.Field(wall, (x, y) => colours[0.52f + Noise.Fractal(x / 70, y / 110, 5, seed) * 0.24f], 2);
    }

    /// <summary>Courses of stones or bricks, each its own shade.</summary>
    public static void Masonry(this Easel easel, SKPath wall, Ramp colours, float width, float height, float wear = 0.16f)
    {
        var (rng, bounds) = (easel.Rng, wall.Bounds);
        using var clip = easel.Clip(wall);
        // This dark ground is what shows as mortar between the stones.
        easel.Fill(wall, colours[0.26f]);
        for (var y = bounds.Top; y < bounds.Bottom; y += height)
        {
            // Each course starts up to one width outside the wall, so that joints do not line up
            // from row to row and the left edge has no gap.
            for (float x = bounds.Left - rng.Range(0, width), length; x < bounds.Right; x += length)
            {
                // Set before the loop's step uses it. It must stay above zero, or x would not
                // advance, so wear has to be small: 0.16 gives a spread of 0.416.
                length = width * (1 + rng.Spread(wear * 2.6f));
                var tone = 0.62f + rng.Bell(0.24f) + Noise.At(x / width / 4, y / width / 3) * 0.12f;
                // The stone falls short of its cell by 0.09 of the height in both directions,
                // which leaves the joints.
                var stone = Shape.Rect(x, y, length - height * 0.09f, height * 0.91f, height * wear * 1.8f)
                    .Rough(height * wear * 0.7f, height);
                easel.Fill(stone, Ink.Down(y, y + height, colours[tone + 0.16f], rng.Vary(colours[tone]), colours[tone],
                    colours[tone - 0.18f]));
            }
        }
    }

    /// <summary>Overlapping rows of round-ended tiles.</summary>
    public static void Tiles(this Easel easel, SKPath roof, Ramp colours, float width, float height)
    {
        var (rng, bounds, row) = (easel.Rng, roof.Bounds, 0);
        using var clip = easel.Clip(roof);
        easel.Fill(roof, colours[0.15f]);
        // Rows go from the eaves up, so each row lies over the top of the one below. At a height
        // of 10, a row at 90 covers 86 to 100 and the next covers 76 to 90, hiding the lower one's
        // first 4.
        for (var y = bounds.Bottom - height; y > bounds.Top - height; y -= height)
        {
            // Every other row is shifted left by half a tile.
            for (var x = bounds.Left - row++ % 2 * width / 2; x < bounds.Right; x += width)
            {
                var (tone, top) = (0.56f + rng.Bell(0.22f) + Noise.At(x / width / 5, y / width / 4) * 0.18f,
                    y + rng.Spread(height * 0.08f));
                // A shade 0.2 of the height longer than the tile, which falls on the row below.
                easel.Box(x, top, width, height * 1.2f, colours[0].Alpha(0.6f), width * 0.3f);
                easel.Box(x, top - height * 0.4f, width * 0.94f, height * 1.4f,
                    Ink.Down(top, top + height, colours[tone - 0.14f], rng.Vary(colours[tone + 0.1f])), width * 0.3f);
            }
        }
    }

    /// <summary>Grained boards, upright unless told to lie level.</summary>
    public static void Planks(this Easel easel, SKPath shape, Ramp colours, float width, bool level = false)
    {
        var (seed, bounds) = (easel.Rng.Below(9999), shape.Bounds);
        easel.Field(shape, (x, y) =>
        {
            // The whole part of across is the board's number and the rest is the place within the
            // board. Both are measured in board widths, so the grain scales with the boards.
            var (across, along) = level ? ((y - bounds.Top) / width, x / width) : ((x - bounds.Left) / width, y / width);
            var board = MathF.Floor(across);
            // The board's number shifts the noise, so that the grain does not run on from one
            // board into the next.
            var grain = Noise.Fractal(across * 9 + Noise.At(across * 2, along / 2 + board * 9, seed) * 1.2f,
                along / 4 + board * 7, 3, seed);
            // The two terms work at opposite edges of a board, above 0.86 and below 0.12, and with
            // opposite signs: one edge is darkened as a seam, the other slightly lightened.
            var seam = Ease(0.86f, 0.98f, across - board) * 0.42f - Ease(0.12f, 0, across - board) * 0.14f;
            return colours[0.55f + Noise.At(board + 0.5f, along / 7, seed) * 0.2f + grain * 0.17f - seam];
        });
    }

    /// <summary>Straw combed down and away from the ridge's middle, with a thick, rounded edge.</summary>
    public static void Thatch(this Easel easel, SKPath roof, Ramp colours)
    {
        var (rng, bounds) = (easel.Rng, roof.Bounds);
        easel.Fill(roof, colours[0.45f]);
        // Asks for one straw per 16 square units, so a roof of 400 by 200 takes 5000. AsEnumerable
        // makes sure that Reverse yields a new sequence and does not turn the collection round in
        // place.
        foreach (var (x, y) in rng.Scatter(roof, (int)(bounds.Width * bounds.Height / 16)).AsEnumerable().Reverse())
        {
            // Runs from -0.5 at the left edge to 0.5 at the right, which turns the straws from 116
            // degrees through 90 to 64 before the random spread.
            var side = (x - bounds.MidX) / bounds.Width;
            var tone = 0.6f + side * easel.Light.X * 0.5f + Noise.Fractal(x / 130, y / 60) * 0.25f + rng.Bell(0.24f);
            easel.Flick(x, y - 6, rng.Range(10, 24), 2.2f, 90 - side * 52 + rng.Spread(7), colours[tone]);
        }
        easel.Edge(roof, colours[0.08f].Alpha(0.65f), -easel.Light.X * 26, 24, 8);
    }

    /// <summary>Rounded setts in rows that grow from far to near.</summary>
    public static void Cobbles(this Easel easel, SKPath road, Ramp colours, float farWidth, float nearWidth)
    {
        var (rng, bounds) = (easel.Rng, road.Bounds);
        using var clip = easel.Clip(road);
        easel.Fill(road, colours[0.32f]);
        // The step depends on the width of the row just laid, so both widths must be above zero or
        // the loop would not end. It runs on past the bottom so that the nearest row leaves no
        // gap.
        for (float y = bounds.Top, width; y < bounds.Bottom + nearWidth; y += width * 0.4f)
        {
            // With widths of 10 and 50, a row halfway down gets 30 and the next follows 12 further
            // on.
            width = float.Lerp(farWidth, nearWidth, Progress(bounds.Top, bounds.Bottom, y));
            for (var x = bounds.Left - rng.Range(0, width); x < bounds.Right + width; x += width * rng.Range(0.88f, 1.1f))
            {
                // Noise moves the middle up or down, so the rows waver instead of running
                // straight.
                var (tone, middle) = (0.66f + rng.Bell(0.22f) + Noise.At(x / 200, y / 70) * 0.14f,
                    y + Noise.At(x / 160, y / 200) * width * 0.3f);
                // Cutting the blob to 0.94 of the width leaves a joint beside a sett placed one
                // full width from the next.
                var sett = Shape.Blob(rng, x, middle, width * 0.6f, width * 0.25f, 0.14f, 6)
                    .Within(Shape.Rect(x - width * 0.47f, middle - width * 0.18f, width * 0.94f, width * 0.37f, width * 0.12f));
                easel.Fill(sett.Rough(width * 0.04f, width * 0.3f), Ink.Down(middle - width * 0.2f,
                    middle + width * 0.22f, colours[tone + 0.15f], rng.Vary(colours[tone]), colours[tone - 0.2f]));
            }
        }
    }

    /// <summary>Glazes an opening: panes that mirror the sky or, when lit, glow from within.</summary>
    public static void Glazing(this Easel easel, SKPath opening, Colour frame, bool lit, int columns = 2, int rows = 3)
    {
        var (box, bar) = (opening.Bounds, 1 + opening.Bounds.Width * 0.03f);
        easel.Fill(opening, lit ? Ink.Radial(box.MidX, box.MidY + box.Height * 0.2f, box.Height * 0.8f, 0xFFF2B0,
            0xFFC24E, 0xE0701E)
            : Ink.Along(box.Left, box.Top, box.Right, box.Bottom, 0x1A2840, 0x3A5C80, 0x86AEC8, 0x2A405E, 0x16202E));
        using (easel.Clip(opening))
        {
            // One curtain is drawn in a unit square, stretched to the opening and mirrored. It
            // reaches 0.45 of the width at the top, so the pair leaves a tenth open between them.
            var curtain = Shape.Smooth(0, 0, 0, 0, 0.45f, 0, 0.45f, 0, 0.3f, 0.4f, 0.1f, 0.65f, 0.16f, 1, 0, 1, 0, 1)
                .Transformed(SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top));
            easel.Fill(curtain.Plus(curtain.Mirrored(box.MidX)), Ink.Wash(lit ? 0xC8481E : 0xF6EEE0, 0.5f));
            // Two columns need one bar, and one column needs none. Taking off half a bar centres
            // it on the division.
            for (var i = 1; i < columns; i++)
                easel.Box(box.Left + box.Width * i / columns - bar / 2, box.Top, bar, box.Height, frame);
            for (var i = 1; i < rows; i++)
                easel.Box(box.Left, box.Top + box.Height * i / rows - bar / 2, box.Width, bar, frame);
            easel.Box(box.Left, box.Top, box.Width, box.Height * 0.2f,
                Ink.Down(box.Top, box.Top + box.Height * 0.2f, Colour.Black.Alpha(0.5f), Colour.Clear));
        }
        // Stroked after the clip has ended, so that the half of the frame lying outside the
        // opening is kept.
        easel.Stroke(opening, frame, bar * 2);
        // Last and unclipped, so that the light spills over the frame and onto the wall.
        if (lit)
            easel.Glow(box.MidX, box.MidY, box.Height * 1.4f, 0xFF9A30, 0.55f);
    }

    /// <summary>A window with a sill, whose top left corner is at x, y, and shutters when a colour is given for them.</summary>
    public static void Window(this Easel easel, float x, float y, float width, float height,
        Colour? shutters = null, bool lit = false)
    {
        // Without a colour the loop is empty, so Value is read only when there is one. At a width
        // of 100 the shutters cover -47 to -5 and 105 to 147, each 5 clear of the opening.
        foreach (var left in shutters is null ? [] : new[] { x - width * 0.47f, x + width * 1.05f })
        {
            var colour = shutters!.Value;
            easel.Box(left - easel.Light.X * 5, y + 3, width * 0.42f, height, Ink.Wash(0x1A1430, 0.35f));
            easel.Box(left, y, width * 0.42f, height, colour);
            for (var slat = 0.08f; slat < 0.92f; slat += 0.095f)
                easel.Box(left + width * 0.06f, y + height * slat, width * 0.3f, height * 0.04f, colour.Darker(0.45f));
        }
        easel.Glazing(Shape.Rect(x, y, width, height), lit ? 0x4A2C22 : 0xF4ECDC, lit);
        // The sill's shadow goes first and reaches to 1.15 of the height, so that a strip of it
        // shows below the sill, which ends at 1.07.
        easel.Box(x - width * 0.08f, y + height * 1.04f, width * 1.16f, height * 0.11f, Ink.Wash(0x1A1430, 0.35f));
        easel.Box(x - width * 0.1f, y + height, width * 1.2f, height * 0.07f, 0xDCCCB0);
    }

    /// <summary>A trough of trailing flowers, centred under x, y.</summary>
    public static void WindowBox(this Easel easel, float x, float y, float width, Colour colour)
    {
        // Trough, leaves and blooms overlap, so this order keeps the flowers in front.
        easel.Solid(Shape.Rect(x - width / 2, y, width, width * 0.18f, 2), 0x8A5434, width * 0.04f);
        easel.Leaves(x, y - width * 0.02f, width * 0.56f, width * 0.15f, Palettes.Summer, width * 0.085f);
        foreach (var (px, py) in easel.Rng.Scatter(Shape.Oval(x, y - width * 0.04f, width * 0.55f, width * 0.16f), 26))
            easel.Bloom(px, py, width * 0.052f, colour.Lighter(easel.Rng.Range(0, 0.35f)), 0xFFE9A0);
    }

    /// <summary>A boarded door in the opening, with hinges and a brass knob.</summary>
    public static void Door(this Easel easel, SKPath opening, Colour colour)
    {
        var box = opening.Bounds;
        // Half of this stroke falls inside the opening and is covered by the planks. For a door
        // 100 wide, 7 of the 14 remain visible as a frame.
        easel.Stroke(opening, 0x4A3428, box.Width * 0.14f);
        easel.Planks(opening, Ramp.Around(colour), box.Width / 5);
        easel.Edge(opening, Ink.Wash(0x140E24, 0.6f), easel.Light.X * box.Width * 0.12f, -box.Width * 0.14f, box.Width * 0.04f);
        easel.Glazing(Shape.Oval(box.MidX, box.Top + box.Height * 0.27f, box.Width * 0.17f, box.Width * 0.17f),
            0x3A2820, true, 2, 2);
        // The hinges start at the left edge, opposite the knob.
        foreach (var down in new[] { 0.45f, 0.84f })
            easel.Flick(box.Left, box.Top + box.Height * down, box.Width * 0.55f, box.Width * 0.06f, 0, 0x241C22);
        easel.Disc(box.Right - box.Width * 0.17f, box.Top + box.Height * 0.62f, box.Width * 0.05f, 0xF2C452);
    }

    /// <summary>A brick stack with a pot, whose top left corner is at x, y.</summary>
    public static void Chimney(this Easel easel, float x, float y, float width, float height, Ramp colours)
    {
        var stack = Shape.Rect(x, y, width, height).Plus(Shape.Rect(x - width * 0.1f, y, width * 1.2f, width * 0.22f));
        // The pot reaches 0.05 of the width below the top of the stack, and the masonry painted
        // next hides its foot.
        easel.Solid(Shape.Rect(x + width * 0.3f, y - width * 0.45f, width * 0.4f, width * 0.5f, 3), 0xC4683C, width * 0.14f);
        easel.Masonry(stack, colours, width * 0.36f, width * 0.18f, 0.1f);
        // Only the sign of Light.X counts, so the shaded edge keeps its width however strong the
        // light is, and has no sideways offset when Light.X is 0.
        easel.Edge(stack, Ink.Wash(0x1E1838, 0.5f), -MathF.Sign(easel.Light.X) * width * 0.35f, 0, 1);
    }

    /// <summary>Pointed pales on two rails, standing along the line.</summary>
    public static void Fence(this Easel easel, SKPath line, float height, Colour colour)
    {
        // The rails come first so that the pales stand in front of them.
        foreach (var up in new[] { 0.25f, 0.68f })
            easel.Stroke(line.Placed(0, -height * up), colour.Darker(0.42f), height * 0.08f);
        var pale = Shape.Polygon(-7.5f, 0, -7.5f, -88, 0, -100, 7.5f, -88, 7.5f, 0);
        // At a height of 100 the pales are 15 wide and stand 25 apart, which leaves gaps of 10.
        foreach (var ((x, y), _, _) in line.Walk(height * 0.25f))
        {
            var shape = pale.Placed(x, y + easel.Rng.Spread(height * 0.025f), height / 100, easel.Rng.Spread(2));
            // The same pale, moved away from the light and painted first, serves as its shadow.
            easel.Fill(shape.Placed(-easel.Light.X * height * 0.04f, 1), colour.Darker(0.45f));
            easel.Fill(shape, Ink.Down(y - height, y, easel.Rng.Vary(colour, 0.02f), colour.Darker(0.08f), colour.Darker(0.35f)));
        }
    }

    /// <summary>A lit iron lantern centred on x, y.</summary>
    public static void Lantern(this Easel easel, float x, float y, float size)
    {
        // Painted before At, so its reach is in the caller's units, and before the glass, so that
        // it lies behind.
        easel.Glow(x, y, size * 2.6f, 0xFFA838, 0.85f);
        using var place = easel.At(x, y, size / 100);
        var glass = Shape.Polygon(-30, -32, 30, -32, 19, 38, -19, 38);
        easel.Fill(glass, Ink.Radial(0, 6, 48, 0xFFFFF0, 0xFFE28A, 0xF59A2E));
        easel.Stroke(glass, 0x221A26, 4.5f);
        easel.Stroke(Shape.Svg("M-12 -32L-8 38M12 -32L8 38"), 0x3A2626, 2.5f);
        easel.Fill(Shape.Svg("M-38 -30Q-14 -44 -7 -62L0 -78L7 -62Q14 -44 38 -30ZM-21 37H21L7 52H-7Z"), 0x221A26);
    }
}
