/*
 * Paints water as colour fields worked out from noise, with small marks scattered over them. Water
 * takes its reflection from a snapshot of the easel, so sky and banks must be painted before it.
 * Glints and Ripples add light on top of a finished surface. Cascade fills a fall with streaks and
 * ends by calling Foam at its foot, which can also be used alone. Sizes grow from the top of a
 * shape to its bottom to suggest distance.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Still, running and falling water.</summary>
static class Waters
{
    /// <summary>Water that mirrors what is already painted above the shore line, tinted from far to near.</summary>
    public static void Water(this Easel easel, SKPath shape, float shore, Ramp tint, float mirror = 0.7f, float ripple = 1) =>
        easel.Water(shape, _ => shore, tint, mirror, ripple);

    /// <summary>As the other, for a shore line whose height changes from left to right.</summary>
    public static void Water(this Easel easel, SKPath shape, Func<float, float> shoreAt, Ramp tint, float mirror, float ripple)
    {
        // The snapshot is taken before the field is painted, so the mirror reads the scene and not
        // the water being laid over it.
        var (above, bounds, seed) = (easel.Snapshot(), shape.Bounds, easel.Rng.Below(9999));
        easel.Field(shape, (x, y) =>
        {
            var near = Progress(bounds.Top, bounds.Bottom, y);
            // Waves widen towards the viewer, from a divisor of 45 at the far edge to 145 at the
            // near one, and the logarithm packs them closely in the distance. Max keeps its
            // argument at 1 or more for points above the bounds.
            float u = (x - 1000) / (45 + near * 100), v = MathF.Log(1 + Math.Max(0, y - bounds.Top) / 130) * 42;
            float wave = Noise.Fractal(u, v, 2, seed), swell = Noise.Fractal(u * 0.7f, v * 0.8f, 2, seed + 1);
            var reach = ripple * (0.2f + near);
            // Reflects the row about the shore: with the shore at 500, row 520 reads row 480.
            // Swell can push that past the shore, so Min holds it at least one row above.
            var image = above[x + wave * 30 * reach, Math.Min(shoreAt(x) - 1, 2 * shoreAt(x) - y + swell * 46 * reach)];
            return tint[near + swell * 0.3f].Mix(image, mirror * (1 - near * 0.3f)).Lit(Ease(0.3f, 0.5f, swell) * 0.12f * ripple);
        });
    }

    /// <summary>Level dashes of light on water, longer towards the viewer.</summary>
    public static void Glints(this Easel easel, SKPath area, int count, float length, Colour colour)
    {
        foreach (var (x, y) in easel.Rng.Scatter(area, count))
        {
            // Progress adds 0 at the top of the area and 1 at the bottom, so near dashes are up to
            // 1.35 lengths and far ones 0.35.
            var size = length * (0.35f + Progress(area.Bounds.Top, area.Bounds.Bottom, y)) * easel.Rng.Range(0.3f, 1);
            easel.Oval(x, y, size / 2, 0.6f + size * 0.028f, colour.Alpha(easel.Rng.Range(0.3f, 0.9f)));
        }
    }

    /// <summary>Rings around something that floats at x, y.</summary>
    public static void Ripples(this Easel easel, float x, float y, float radius)
    {
        // Four rings, at 0.6, 0.82, 1.04 and 1.26 of the radius, fading from 0.45 to 0.12 as they
        // spread.
        for (var ring = 0.6f; ring < 1.3f; ring += 0.22f)
            easel.Stroke(Shape.Oval(x, y, radius * ring, radius * ring * 0.17f).Rough(2.5f), Ink.Wash(0xF0FAFF, 0.75f - ring / 2),
                2.4f);
    }

    /// <summary>Falling water in streaks, with foam along its foot.</summary>
    public static void Cascade(this Easel easel, SKPath shape, Ramp colours)
    {
        var (rng, bounds) = (easel.Rng, shape.Bounds);
        var seed = rng.Below(9999);
        easel.Field(shape, (x, y) =>
        {
            var fallen = Progress(bounds.Top, bounds.Bottom, y);
            // The divisor grows from 20 to 27 on the way down, which fans the strands out from the
            // middle. Dividing y by 260 stretches the noise into long streaks.
            var strand = Noise.Fractal((x - bounds.MidX) / (20 + MathF.Sqrt(fallen) * 7), y / 260, 4, seed);
            return colours[0.45f + fallen * 0.35f + strand * 0.8f].Alpha(1.15f + strand * 1.3f);
        });
        foreach (var (x, y) in rng.Scatter(shape, (int)(bounds.Width * bounds.Height / 350)))
            easel.Flick(x, y, rng.Range(15, 60), rng.Range(1, 4), 90 - (x - bounds.MidX) / bounds.Width * 12,
                colours[1].Alpha(0.5f));
        // Foam goes last so that it covers the hard lower edge of the fall.
        easel.Foam(bounds.MidX, bounds.Bottom, bounds.Width * 0.6f, 12 + bounds.Height * 0.09f, colours);
    }

    /// <summary>Churned white water and spray around x, y.</summary>
    public static void Foam(this Easel easel, float x, float y, float reach, float height, Ramp colours)
    {
        var rng = easel.Rng;
        easel.Oval(x, y - height * 0.3f, reach * 0.85f, height * 0.8f, colours[0.9f].Alpha(0.65f), height * 0.4f);
        for (var i = 0; i < reach * height / 5; i++)
        {
            // The power crowds drops near the water: a draw of 0.5 becomes about 0.18. Higher
            // drops are also made smaller below.
            float side = rng.Bell(1.15f), up = MathF.Pow(rng.Next(), 2.5f);
            var heap = height * (1.3f + Noise.At(side * reach / 30, y)) * (1.2f - MathF.Abs(side));
            var size = rng.Range(1, 6) * (1.2f - up);
            easel.Oval(x + side * reach, y - up * heap + rng.Bell(height * 0.3f), size * 1.4f, size,
                colours[rng.Range(0.6f, 1.1f) + up * 0.3f].Alpha(0.75f));
        }
    }

    /// <summary>A floating leaf, with a flower when a colour is given for it.</summary>
    public static void LilyPad(this Easel easel, float x, float y, float size, Colour? bloom = null)
    {
        var notch = easel.Rng.Spread(size);
        // The wedge starts at the centre and runs to a full size below it, well past the pad's
        // edge at about 0.36, so it cuts a clean notch right through.
        var pad = Shape.Blob(easel.Rng, x, y, size, size * 0.36f, 0.06f)
            .Minus(Shape.Polygon(x, y, x + notch - size * 0.4f, y + size, x + notch + size * 0.4f, y + size));
        easel.Shadow(pad.Placed(2, size * 0.1f), 0.7f, 2);
        easel.Solid(pad, easel.Rng.Vary(Palettes.Spring[easel.Rng.Range(0.3f, 0.7f)]), size * 0.1f);
        if (bloom is not { } colour)
            return;
        // Later petals cover earlier ones, so the list ends with the upright one at -90, which
        // stands in front.
        foreach (var angle in new[] { -5, -175, -28, -152, -52, -128, -76, -104, -40, -140, -90 })
        {
            easel.Fill(Shape.Leaf(x, y, size * 0.8f, size * 0.3f, angle),
                Ink.Radial(x, y, size * 0.8f, 0xFFD24A, colour.Darker(easel.Rng.Range(0, 0.25f)), colour.Lighter(0.7f)));
        }
    }
}
