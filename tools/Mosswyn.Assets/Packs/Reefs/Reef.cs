/*
 * Gives underwater scenes their common frame and tools. Paint sets the light, lets the subclass
 * compose in Dive, then scatters specks over the result and finishes the surface. Inside Dive, Sea
 * should come first: it fills the picture and stores its ramp in _water, which Far reads to tint
 * distant layers. Bank covers rock with corals through Grow, and the other helpers add sand, kelp,
 * fish, bubbles and details on animals.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Reefs;

/// <summary>A view under the sea, painted from far to near with a veil of water between the distances.</summary>
abstract class Reef : Picture
{
    protected static readonly Ramp Rose = new(0x501048, 0xB82868, 0xF05888, 0xFFA0B0, 0xFFE0D8);
    protected static readonly Ramp Flame = new(0x581828, 0xC03820, 0xF87828, 0xFFB850, 0xFFF0A8);
    protected static readonly Ramp Lime = new(0x0C3C48, 0x187860, 0x58B858, 0xB8E060, 0xF0FFB0);
    protected static readonly Ramp Aqua = new(0x102868, 0x1868A8, 0x28B8C8, 0x88E8E0, 0xE0FFF8);
    /// <summary>
    /// Static fields are set in the order they are written, so this array has to stay below the
    /// ramps it collects.
    /// </summary>
    protected static readonly Ramp[] Living = [Rose, Flame, Lime, Aqua, Palettes.Violet, Palettes.Gold];

    static readonly Ramp Rock = new(0x0C1438, 0x202860, 0x484080, 0x8068A0);
    /// <summary>
    /// Polyps stands here twice, which gives it two chances in eight when Bank picks evenly.
    /// Corals.Anemone resolves to its two-parameter overload.
    /// </summary>
    static readonly Action<Easel, Ramp>[] Growths =
        [Corals.Staghorn, Corals.Fan, Corals.Brain, Corals.Tubes, Corals.Anemone, Corals.Plates, Corals.Polyps, Corals.Polyps];

    /// <summary>
    /// Holds the colours of the last Sea call; until then Far would tint with Aqua.
    /// </summary>
    Ramp _water = Aqua;

    protected sealed override void Paint()
    {
        Easel.Light = new(-0.35f, -0.94f);
        Dive();
        foreach (var (x, y) in Rng.Scatter(Shape.Whole, 500))
            Easel.Disc(x, y, Rng.Range(0.8f, 2.6f), Ink.Wash(0xE8FFFF, Rng.Range(0.15f, 0.6f)));
        Easel.Impasto();
        Easel.Varnish();
    }

    protected abstract void Dive();

    /// <summary>Open water, lit from the rippled surface above <paramref name="sunX"/>.</summary>
    protected void Sea(float sunX, Ramp fromLightToDeep)
    {
        _water = fromLightToDeep;
        Easel.Field(Shape.Whole, (x, y) =>
        {
            // Noise is read by the angle around a point 420 units above the picture at sunX, and
            // changes slowly with y, so it stretches into shafts that fan out from there.
            var shaft = Noise.Fractal(Angle(x - sunX, y + 420) / 4.5f, y / 1500, 3);
            var depth = float.Hypot((x - sunX) * 0.62f, y + 60) / 1500 + shaft * 0.17f + Noise.Fractal(x / 210, y / 70) * 0.09f;
            // Ripples shrink as y nears 640, like a surface receding from the viewer: the factor
            // is about 0.8 at y 0 and 3 at y 470. Max keeps the divisor from reaching zero further
            // down.
            var far = 520 / Math.Max(30, 640 - y);
            // The fifth power leaves thin bright crests, and Ease fades them out between y 40 and
            // 470.
            var ripple = MathF.Pow(Noise.Ridged((x - sunX) * far / 230, far * 7, 3), 5) * Ease(470, 40, y);
            return _water[depth].Mix(_water[0].Lighter(0.6f), ripple * 1.1f);
        }, 2);
    }

    /// <summary>Sends what the action paints into the distance.</summary>
    protected void Far(float haze, Action paint)
    {
        // The sheet stays open until the method returns, so the veil below lands on this layer and
        // not on the picture behind.
        using var sheet = Easel.Layer(blur: haze * 1.6f);
        paint();
        // SrcATop tints just what the layer already holds; a plain fill would also cover the empty
        // parts and hide earlier distances. A haze of 0 adds no veil, and 0.75 leaves a quarter of
        // the painted colour.
        Easel.Fill(Shape.Whole,
            Ink.Down(0, Height, _water[0.35f].Alpha(haze), _water[0.72f].Alpha(haze)) with { Blend = SKBlendMode.SrcATop });
    }

    /// <summary>Rock overgrown with corals of about this height.</summary>
    protected void Bank(SKPath rock, float size)
    {
        Easel.Crag(rock.Rough(16, 60), Rock, size * 0.6f, size * 0.4f);
        // The query is lazy and draws its jitter when enumerated, so it should be run once; a
        // second pass would give other spots.
        var spots = Tiling.Grid(rock.Bounds, size * 0.78f, size * 0.44f).Select(spot => spot + Rng.InDisc(size * 0.26f));
        // Testing 12 units above the foot keeps corals off the upper edge of the rock. Sorting by
        // y paints the lower, nearer ones over those behind.
        foreach (var (x, y) in spots.Where(spot => rock.Contains(spot.X, spot.Y - 12)).OrderBy(spot => spot.Y))
        {
            Easel.Oval(x, y - size * 0.2f, size * 0.6f, size * 0.4f, Rock[0].Alpha(0.5f), size * 0.16f);
            Grow(Rng.Pick(Growths), x, y, size * Rng.Range(0.7f, 1.15f), Rng.Pick(Living));
        }
    }

    protected void Grow(Action<Easel, Ramp> coral, float x, float y, float size, Ramp colours)
    {
        // Corals are about 100 units tall, so size / 100 makes size the height in the picture.
        using (Easel.At(x, y, size / 100, Rng.Spread(12)))
            coral(Easel, colours);
    }

    protected void Sand(SKPath bed)
    {
        var sand = new Ramp(0x3888A0, 0x88C0B8, 0xE0DCB0, 0xFFFCE0);
        Easel.Field(bed, (x, y) =>
        {
            // Near is 0 at the top of the bed and 1 at the bottom of the picture, which lifts the
            // base index from 0.12 to 0.52.
            var near = Progress(bed.Bounds.Top, Height, y);
            return sand[0.12f + near * 0.4f + MathF.Pow(Noise.Ridged(x / 150, y / 42, 2) * 1.3f, 6) * 0.5f
                + Noise.At(x / 200, y / 30) * 0.14f];
        });
        foreach (var (x, y) in Rng.Scatter(bed, 130))
            Easel.Solid(Shape.Blob(Rng, x, y, Rng.Range(5, 15), Rng.Range(4, 8)),
                Rng.Pick(Living)[0.8f].Mix(sand[0.4f], 0.5f), 4);
    }

    protected void Kelp(float x, float y, float height)
    {
        var (phase, tone) = (Rng.Range(0, 360), Rng.Range(0.2f, 0.6f));
        // The stalk rises from its foot at y, and its sway widens from 10 units there to 50 at the
        // top.
        var stalk = Shape.Polyline(Enumerable.Range(0, 41)
            .Select(i => new SKPoint(x + Sin(phase + i * 11) * (10 + i), y - height * i / 40)));
        Easel.Stroke(stalk, Lime[tone], 7);
        foreach (var (i, ((u, v), angle, t)) in stalk.Walk(36).Index())
            Easel.VeinedLeaf(u, v, Rng.Range(110, 170) * (1.1f - t * 0.4f), 36,
                angle + (i % 2 * 2 - 1) * Rng.Range(22, 50), Lime[tone + t * 0.3f + Rng.Spread(0.12f)]);
    }

    /// <summary>A shoal that swims along the line.</summary>
    protected void Shoal(Species species, SKPath line, int count, float length, float spread)
    {
        var steps = line.Walk(6);
        for (var i = 0; i < count; i++)
        {
            // Multiplying before dividing spreads the fish evenly and keeps the index below Count:
            // 5 fish on 100 steps take 0, 20, 40, 60 and 80. The line must yield at least one
            // step.
            var (point, angle, t) = steps[i * steps.Count / count];
            // The sine makes the shoal a spindle, with 0.35 of the spread at the ends and 1.35
            // halfway. A fish heading left is mirrored and turned by 180, so a direction of 170
            // becomes 350 and it does not swim upside down.
            var ((x, y), flip) = (point + Polar(angle + 90, Rng.Spread(spread) * (0.35f + Sin(t * 180))), Math.Abs(angle) > 90);
            species.Paint(Easel, x, y, length * Rng.Range(0.7f, 1.15f), angle + (flip ? 180 : 0) + Rng.Spread(8), flip);
        }
    }

    protected void Bubbles(float x, float y, float rise)
    {
        // Gaps of at least 18 guarantee that the loop ends. Drift and largest radius both grow
        // with height.
        for (var up = 0f; up < rise; up += Rng.Range(18, 50))
        {
            var (u, v, radius) = (x + Sin(up) * 22 + Rng.Spread(8 + up * 0.07f), y - up, Rng.Range(4, 9 + up * 0.03f));
            Easel.Disc(u, v, radius,
                Ink.Radial(u, v, radius, Colour.White.Alpha(0.05f), Colour.White.Alpha(0.12f), Colour.White.Alpha(0.75f)));
            Easel.Disc(u - radius * 0.3f, v - radius * 0.4f, radius * 0.22f, Colour.White);
        }
    }

    /// <summary>The net of light that the surface throws on the back of an animal.</summary>
    protected void Dapple(SKPath shape) => Easel.Field(shape, (x, y) => ((Colour)0xF0FFF0).Alpha(
        MathF.Pow(Noise.Ridged(x / 90, y / 55, 2) * 1.3f, 9) * 0.42f * Ease(shape.Bounds.MidY + 40, shape.Bounds.Top, y)));

    protected void Eye(float x, float y, float radius, Colour rim)
    {
        Easel.Oval(x, y, radius * 1.6f, radius * 1.35f, rim, radius * 0.2f);
        Easel.Disc(x, y, radius, Ink.Down(y - radius, y + radius, 0x080818, 0x181020, 0x584030));
        Easel.Disc(x - radius * 0.3f, y - radius * 0.38f, radius * 0.28f, Colour.White);
    }
}
