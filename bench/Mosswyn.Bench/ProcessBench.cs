namespace Mosswyn.Bench;

/// <summary>What only the game's own executable can tell: its start, and its size and appetite on a board.</summary>
/// <param name="gameFolder">Where the game's executable is.</param>
sealed class ProcessBench(string gameFolder, string dataFolder, Report report)
{
    public const double Megabyte = 1 << 20;

    const int Starts = 5;

    // The splash's 0.6 s and the in-progress hint's 3 s; the start-up may take 1 s more.
    public const double LaterLaunchLimitMs = 600 + 3000 + 1000;

    static readonly TimeSpan BetweenTaps = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Resting = TimeSpan.FromSeconds(15);

    /// <param name="laterLaunch">A data folder with a game in progress and the in-progress hint still to show.</param>
    public void Run(Vector2[] wayToBoard, string laterLaunch)
    {
        Console.WriteLine($"Without the start-up cache, as on a first run: (first frame, home) = {TimeStart()} ms");
        Play(wayToBoard);
        // A start that comes to rest leaves that cache behind, as a player's last evening did.
        LeaveCache();
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart()).ToList();
        report["first_frame_ms"] = starts.Median(start => start.FirstFrame);
        report["home_ms"] = starts.Median(start => start.Home);
        report["later_launch_settled_ms"] = Statistics.MedianOf(Starts, () => TimeSettling(laterLaunch));
    }

    /// <summary>From the start of the process to the last change on the home screen, on a copy of the data folder.</summary>
    double TimeSettling(string dataFolder)
    {
        var copy = dataFolder + "-" + Guid.NewGuid().ToString("N");
        Folders.Copy(dataFolder, copy);
        try
        {
            using var game = new GameProcess(gameFolder, copy);
            game.WaitFor("Home");
            return game.WaitForLine(GameProcess.Settled("Home")) - GameProcess.SettlingMs;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    void Play(Vector2[] wayToBoard)
    {
        using var game = new GameProcess(gameFolder, dataFolder);
        game.WaitFor("Home");
        foreach (var tap in wayToBoard)
        {
            Thread.Sleep(BetweenTaps);
            game.Point(tap, "click");
        }
        game.WaitFor(ScenesManager.ScenesLandscapeLibrary[SceneName.Main]);
        Thread.Sleep(Settling);
        report["memory_mb"] = ResidentWhileDragging(game);
        report["memory_peak_mb"] = PeakResident(game.Now.Id);
        Thread.Sleep(Settling / 2);
        var (used, clock) = (game.Now.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Resting);
        report["idle_cpu_percent"] = 100 * (game.Now.TotalProcessorTime - used) / clock.Elapsed;
    }

    /// <summary>The most that is seen in five seconds of carrying a piece, or the table, about.</summary>
    static double ResidentWhileDragging(GameProcess game)
    {
        var (middle, most) = (new Vector2(Rig.Width, Rig.Height) / 2, 0L);
        game.Point(middle, "mousedown");
        for (var step = 0; step < 300; step++)
        {
            game.Point(middle + new Vector2(100 * MathF.Sin(step / 20f)));
            Thread.Sleep(TimeSpan.FromSeconds(Rig.Sixtieth));
            most = Math.Max(most, game.Now.WorkingSet64);
        }
        game.Point(middle, "mouseup");
        return most / Megabyte;
    }

    /// <summary>The most that the process has had resident since it started.</summary>
    static double PeakResident(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / Megabyte)
        .Single();

    void LeaveCache()
    {
        using var game = new GameProcess(gameFolder, dataFolder);
        game.WaitForLine(GameProcess.Settled("Home"));
    }

    (double FirstFrame, double Home) TimeStart()
    {
        using var game = new GameProcess(gameFolder, dataFolder);
        return (game.WaitFor(StartUpScenes.SplashName), game.WaitFor("Home"));
    }
}
