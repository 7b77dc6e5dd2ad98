/*
 * Paints birds and butterflies in a local frame where the creature is about 100 units in size,
 * scaled by easel.At to the size or span asked for. Parts overlap from back to front: legs, tails
 * and beaks go down first so that the body or head hides where they join. Wings are rows of leaf
 * shapes, each shorter than the last, so that the tips beneath stay visible. Flock is the one
 * method here that places other creatures, by calling FlyingBird.
 */
namespace Mosswyn.Assets.Brushes;

/// <summary>The small creatures that a solver finds along the way. They face right unless flipped.</summary>
static class Wildlife
{
    public static void Butterfly(this Easel easel, float x, float y, float size, Colour colour)
    {
        // Only the wings of one side are described, rooted at the origin. The loop below draws
        // them twice, once mirrored.
        var fore = Shape.Svg("M0 -2C8 -26 30 -44 50 -40C54 -26 46 -6 36 0C24 4 10 3 0 2Z");
        var hind = Shape.Svg("M0 0C14 -2 34 0 39 10C42 26 28 40 17 38C8 32 2 16 0 0Z");
        using var place = easel.At(x, y, size / 100, easel.Rng.Spread(45));
        foreach (var flip in new[] { true, false })
        {
            using var side = easel.At(0, 0, flip: flip);
            // The mirrored side is narrowed to three quarters, as if turned away, and is painted
            // first so that the near side overlaps it. The scale lasts only until side is
            // disposed, at the end of each pass.
            easel.Canvas.Scale(flip ? 0.75f : 1, 1);
            foreach (var wing in new[] { hind, fore })
            {
                easel.Fill(wing, 0x2A1A26);
                // A smaller coloured copy over the dark wing leaves a dark border around it.
                easel.Fill(wing.Placed(1, 0, 0.82f), Ink.Radial(0, 0, 46, colour.Darker(0.3f), colour, colour.Lighter(0.45f)));
                // Length is the distance from the wing's root, so only outline points more than 32
                // units out get a vein and a pale dot. Points close to the body would crowd
                // together.
                foreach (var ((px, py), _, _) in wing.Placed(0, 0, 0.91f).Walk(9).Where(step => step.Point.Length > 32))
                {
                    easel.Line(0, 0, px, py, Ink.Wash(0x2A1A26, 0.5f), 0.9f);
                    easel.Disc(px, py, 1.7f, 0xFFF6E0);
                }
            }
            easel.Stroke(Shape.Curve(0, -12, 4, -26, 11, -35), 0x2A1A26, 1.4f);
        }
        easel.Oval(0, 4, 3.4f, 19, 0x33202A);
    }

    /// <summary>A bird on the wing, seen from afar.</summary>
    public static void FlyingBird(this Easel easel, float x, float y, float span, Colour colour)
    {
        // One lift serves both wings, so the bird is caught at a single moment of its beat.
        var lift = easel.Rng.Range(8, 30);
        using var place = easel.At(x, y, span / 100, easel.Rng.Spread(22));
        easel.Fill(Shape.Limb(0, 0, 11, -20, -lift, 10, -50, 4 - lift, 0),
            Ink.Across(-50, -20, colour.Darker(0.7f), colour.Darker(0.12f)));
        // The near wing covers the root of the darker far one, and the body then covers both.
        easel.Fill(Shape.Limb(0, 0, 12, 22, -lift, 11, 52, -lift, 0), Ink.Across(26, 54, colour, colour.Darker(0.7f)));
        easel.Fill(Shape.Leaf(12, 5, 30, 11, 190), colour);
    }

    public static void Flock(this Easel easel, float x, float y, float reach, int count, float span, Colour colour)
    {
        for (var i = 0; i < count; i++)
        {
            // Shares the width into equal slots and puts one bird at random within each, which
            // avoids large gaps. With count 4, i = 1 and a draw of 0.5 the result is 1.5 / 4 * 2 -
            // 1 = -0.25. A count of zero draws nothing.
            var along = (i + easel.Rng.Next()) / count * 2 - 1;
            easel.FlyingBird(x + along * reach, y + easel.Rng.Spread(reach * 0.35f), span * easel.Rng.Range(0.6f, 1.1f), colour);
        }
    }

    /// <summary>A small bird perched on x, y.</summary>
    public static void Songbird(this Easel easel, float x, float y, float size, Colour back, Colour breast, bool flip = false)
    {
        using var place = easel.At(x, y, size / 100, flip: flip);
        var body = Shape.Smooth(-40, -34, -12, -60, 4, -84, 24, -88, 37, -72, 38, -44, 20, -18, -10, -16);
        easel.Stroke(Shape.Svg("M0 -18L-2 0h9M12 -18L12 0h9"), 0x4A3026, 2.4f);
        easel.Solid(Shape.Polygon(-24, -44, -76, -40, -72, -29, -24, -24), back.Darker(0.25f), 3);
        easel.Fill(Shape.Polygon(34, -77, 50, -71, 35, -67), 0x33262A);
        easel.Solid(body, back, 8);
        // Belly and breast are loose ovals that reach past the outline, so the clip trims them to
        // the bird.
        using (easel.Clip(body))
        {
            easel.Oval(8, -22, 32, 18, 0xF2E8D8, 3);
            easel.Oval(28, -54, 20, 27, breast, 2);
        }
        // Feathers run from 62 down to 35 units long and get lighter, from -0.25 to 0.05, so each
        // stands out on the one beneath.
        for (var feather = 0; feather < 4; feather++)
            easel.Solid(Shape.Leaf(8, -54, 62 - feather * 9, 22, 152 + feather * 3), back.Lit(feather * 0.1f - 0.25f), 2);
        easel.Disc(25, -74, 3.4f, 0x140E14);
        easel.Disc(24, -75, 1.1f, 0xFFFFFF);
    }

    /// <summary>A gull standing on x, y.</summary>
    public static void Gull(this Easel easel, float x, float y, float size, bool flip = false)
    {
        using var place = easel.At(x, y, size / 100, flip: flip);
        easel.Stroke(Shape.Svg("M2 -26L0 0h10M13 -26L13 0h10"), 0xE8A040, 2.4f);
        easel.Fill(Shape.Svg("M34 -90L54 -87Q58 -84 56 -80L34 -82Z"), 0xF8C030);
        easel.Solid(Shape.Smooth(-52, -40, -52, -40, -14, -58, 10, -66, 14, -90, 28, -97, 38, -86, 34, -72, 38, -48,
            20, -26, -14, -26),
            0xFFFAF2, 6);
        // The dark wing tip reaches to about x = -70, while the longest grey feather, laid over it
        // next, ends near -45. What is left showing is the black end of the wing.
        easel.Fill(Shape.Leaf(-26, -44, 44, 10, 178), 0x282838);
        for (var feather = 0; feather < 4; feather++)
            easel.Solid(Shape.Leaf(20, -52, 66 - feather * 11, 22, 168), ((Colour)0x8894B0).Lighter(feather * 0.08f), 2);
        easel.Disc(29, -88, 1.8f, 0x140E14);
    }

    /// <summary>A duck afloat at x, y.</summary>
    public static void Duck(this Easel easel, float x, float y, float size, Colour body, Colour head, bool flip = false)
    {
        // Called before the frame opens, since Ripples takes the caller's own x, y and radius and
        // must lie under the duck.
        easel.Ripples(x, y, size * 0.75f);
        using var place = easel.At(x, y, size / 100, flip: flip);
        easel.Oval(0, 7, 42, 9, body.Darker(0.45f).Alpha(0.55f), 2);
        easel.Solid(Shape.Smooth(-56, -30, -56, -30, -30, -27, 0, -32, 30, -28, 44, -12, 34, 2, -28, 2), body, 8);
        // The five feathers shorten from 66 to 34 and lose their darkening, from 0.3 to 0.06, as
        // they climb the back.
        for (var feather = 0; feather < 5; feather++)
            easel.Solid(Shape.Leaf(20, -14 - feather, 66 - feather * 8, 17, 190 - feather * 3),
                body.Darker(0.3f - feather * 0.06f), 2);
        easel.Fill(Shape.Leaf(42, -51, 24, 9, 16), 0xF5A623);
        easel.Solid(Shape.Smooth(20, -26, 22, -42, 22, -58, 36, -65, 47, -54, 39, -42, 39, -25), head, 4);
        easel.Disc(38, -55, 2, 0x140E14);
    }
}
