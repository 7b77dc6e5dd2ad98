namespace Mosswyn.Assets.Painting;

/// <summary>Seeded random numbers (SplitMix64) that stay the same on every runtime, so assets can be made again.</summary>
sealed class Rng(int seed)
{
    ulong _state = (ulong)seed;

    public Rng(string seed) : this(seed.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)))
    {
    }

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return ((z ^ z >> 31) >> 40) / (float)(1 << 24);
    }

    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>Evenly within the reach on either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    /// <summary>Within the reach on either side of zero, mostly near zero.</summary>
    public float Bell(float reach) => (Next() + Next() - 1) * reach;

    public int Below(int count) => (int)(Next() * count);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>The colour a little off in tone and hue, as no two dabs of paint are the same.</summary>
    public Colour Vary(Colour colour, float amount = 0.05f)
    {
        var tone = 1 + Bell(amount * 2);
        return new(colour.R * tone + Bell(amount), colour.G * tone + Bell(amount / 2), colour.B * tone + Bell(amount), colour.A);
    }

    public SKPoint InDisc(float radius = 1) => Geometry.Polar(Range(0, 360), radius * MathF.Sqrt(Next()));

    /// <summary>Points inside the shape, from top to bottom, so that what is planted on them overlaps properly.</summary>
    public List<SKPoint> Scatter(SKPath shape, int count)
    {
        var bounds = shape.Bounds;
        var points = new List<SKPoint>(count);
        for (var tries = 0; points.Count < count && tries < count * 50; tries++)
        {
            var point = new SKPoint(Range(bounds.Left, bounds.Right), Range(bounds.Top, bounds.Bottom));
            if (shape.Contains(point.X, point.Y))
                points.Add(point);
        }
        return [.. points.OrderBy(point => point.Y)];
    }
}
