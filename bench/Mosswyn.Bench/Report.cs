/*
 * Gathers the benchmarks' results and sets them against their limits. Single figures are stored by
 * key through the indexer, lists of frames by name through Add. Print and Save both go through
 * Limits, which is worked out anew at each read because the limit of frame_ms rests on the
 * measured bare frame. Each key listed there must be set by then, or the lookup throws; a key not
 * listed is neither printed nor saved.
 */
using System.Text.Json;

namespace Mosswyn.Bench;

/// <summary>The figures that have limits, and the frame times of other things that a player feels.</summary>
sealed class Report
{
    /// <summary>
    /// With a bare frame of 2 ms, frame_ms may reach 3 ms.
    /// </summary>
    const double FrameOverBare = 1.5;

    // A still home screen weighs less than the lightest of the other jigsaws in play (Tetzle's, from bench/peers).
    const double HomeMemoryLimitMb = 189;

    readonly Dictionary<string, double> _figures = [];
    readonly List<(string What, FrameCost[] Frames)> _scenes = [];

    public double this[string key] { set => _figures[key] = Math.Round(value, 3); }

    // A figure that must reach its limit, and not stay under it.
    static readonly HashSet<string> s_least = ["drag_frames_per_second"];

    (string Key, double? Limit)[] Limits =>
    [
        ("bare_frame_ms", null),
        ("frame_ms", FrameOverBare * _figures["bare_frame_ms"]),
        ("update_ms", 1),
        ("drag_bytes_per_frame", 0),
        ("cut_ms", 300),
        ("resume_ms", 400),
        ("drop_p99_ms", 12),
        ("filter_ms", 3000),
        ("first_frame_ms", 300),
        ("home_ms", 2000),
        ("later_launch_settled_ms", ProcessBench.LaterLaunchLimitMs),
        ("reopen_work_ms", 300),
        ("new_puzzle_work_ms", 300),
        ("idle_cpu_percent", 3),
        ("differing_pixels", 0),
        ("table_idle_cpu_percent", 1),
        ("drag_cpu_percent", null),
        ("drag_cpu_share", 0.25),
        ("drag_frames_per_second", 58),
        ("home_memory_mb", HomeMemoryLimitMb),
        ("memory_mb", 180),
        ("memory_peak_mb", 200),
        ("memory_growth_mb", 20),
        ("hint_cpu_seconds", null),
        ("hint_cpu_share", 0.1),
    ];

    public void Add(string what, IEnumerable<FrameCost> frames) => _scenes.Add((what, [.. frames]));

    public void Print()
    {
        Console.WriteLine($"\n{"",-28}{"figure",10}{"limit",10}");
        foreach (var (key, limit) in Limits)
            Console.WriteLine($"{key,-28}{_figures[key],10:0.##}{limit,10:0.##}{(IsOver(key, limit) ? "  OVER" : "")}");

        Console.WriteLine($"\n{"",-28}{"frames",10}{"drawn",10}{"median ms",12}{"worst ms",10}{"bytes/frame",13}");
        foreach (var (what, frames) in _scenes)
        {
            var drawn = Array.FindAll(frames, frame => frame.Drew);
            // The median leaves out frames that drew nothing, unless none drew; the worst time and
            // the bytes count them all. Max and Average throw on an empty array, so each entry
            // needs a frame.
            var median = (drawn.Length > 0 ? drawn : frames).Median(frame => frame.WholeMs);
            Console.WriteLine($"{what,-28}{frames.Length,10}{drawn.Length,10}{median,12:0.00}"
                + $"{frames.Max(frame => frame.WholeMs),10:0.0}{frames.Average(frame => frame.UpdateBytes),13:0}");
        }
    }

    /// <summary>
    /// Comparing with a null limit gives false, so such a figure is never marked. Meeting a limit
    /// exactly passes, as 0 bytes against 0 does, while 57 frames per second against 58 is marked.
    /// </summary>
    bool IsOver(string key, double? limit) => s_least.Contains(key) ? _figures[key] < limit : _figures[key] > limit;

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(
        Limits.ToDictionary(row => row.Key, row => _figures[row.Key]), new JsonSerializerOptions { WriteIndented = true }));
}
