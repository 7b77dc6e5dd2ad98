/*
 * Percentiles picked from sorted samples, so a median is a measured value, not an average.
 */
namespace Mosswyn.Bench;

static class Statistics
{
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => samples.Select(value).Percentile(50);

    /// <summary>By nearest rank.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Four samples at 50 percent give ceil(2) - 1, index 1; no samples throw.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    public static double MedianOf(int runs, Func<double> measure) => Enumerable.Range(0, runs).Median(_ => measure());
}
