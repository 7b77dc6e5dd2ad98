namespace Mosswyn.Assets.Painting;

/// <summary>Smooth gradient noise with features about one unit wide: divide pixel positions by the size wanted.</summary>
static class Noise
{
    static readonly (float X, float Y)[] Slopes =
        [.. Enumerable.Range(0, 64).Select(i => (MathF.Cos(i * MathF.Tau / 64), MathF.Sin(i * MathF.Tau / 64)))];

    /// <summary>From about -1 to 1.</summary>
    public static float At(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row;
        float Along(int y, float dy) =>
            float.Lerp(Corner(column, y, u, dy, seed), Corner(column + 1, y, u - 1, dy, seed), Fade(u));
        return float.Lerp(Along(row, v), Along(row + 1, v - 1), Fade(v)) * 1.5f;
    }

    /// <summary>Several octaves, each half the size of the last: from about -1 to 1, mostly within a half.</summary>
    public static float Fractal(float x, float y, int octaves = 4, int seed = 0)
    {
        float sum = 0, weight = 0.65f;
        for (var octave = 0; octave < octaves; octave++, weight /= 2, x = x * 2.03f + 5.3f, y = y * 2.03f + 1.7f)
            sum += At(x, y, seed + octave * 101) * weight;
        return sum;
    }

    /// <summary>Sharp crests, as of mountains or veins: from 0 to about 1.</summary>
    public static float Ridged(float x, float y, int octaves = 4, int seed = 0)
    {
        float sum = 0, weight = 0.5f;
        for (var octave = 0; octave < octaves; octave++, weight /= 2, x = x * 2.03f + 5.3f, y = y * 2.03f + 1.7f)
            sum += (1 - MathF.Abs(At(x, y, seed + octave * 101))) * weight;
        return sum;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Corner(int column, int row, float u, float v, int seed)
    {
        var hash = (uint)(column * 374761393 + row * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        var slope = Slopes[(hash ^ hash >> 16) & 63];
        return slope.X * u + slope.Y * v;
    }
}
