namespace Mosswyn.Bench;

/// <summary>What only the game's own executable can tell: its start, and its size and appetite on a board.</summary>
sealed class ProcessBench(string dataFolder, Report report)
{
    public const double Megabyte = 1 << 20;

    const int Starts = 5;

    static readonly TimeSpan BetweenTaps = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Resting = TimeSpan.FromSeconds(15);

    public void Run(Vector2[] wayToBoard)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart()).ToList();
        report["first_frame_ms"] = starts.Median(start => start.FirstFrame);
        report["home_ms"] = starts.Median(start => start.Home);

        using var game = new GameProcess(dataFolder, withMouse: true);
        game.WaitFor("Home");
        foreach (var tap in wayToBoard)
        {
            Thread.Sleep(BetweenTaps);
            game.Tap(tap);
        }
        game.WaitFor(ScenesManager.ScenesLandscapeLibrary[SceneName.Main]);
        Thread.Sleep(Settling);
        report["memory_mb"] = game.Now.WorkingSet64 / Megabyte;
        var (used, clock) = (game.Now.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Resting);
        report["idle_cpu_percent"] = 100 * (game.Now.TotalProcessorTime - used) / clock.Elapsed;
    }

    (double FirstFrame, double Home) TimeStart()
    {
        using var game = new GameProcess(dataFolder, withMouse: false);
        return (game.WaitFor(StartUpScenes.SplashName), game.WaitFor("Home"));
    }
}
