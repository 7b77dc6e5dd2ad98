namespace Mosswyn.Platform;

/// <summary>The game's random numbers. They start from the host's seed, so a test can replay them.</summary>
public static class Rng
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    public static void Seed(int seed) => Stage.Current.Random = new Random(seed);

    /// <summary>The upper bound is not included.</summary>
    public static int Range(int from, int to) => to <= from ? from : Stage.Current.Random.Next(from, to);

    public static float Range(float from, float to) => from + (to - from) * Value;
}
