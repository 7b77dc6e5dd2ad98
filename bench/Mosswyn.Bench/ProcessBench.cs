namespace Mosswyn.Bench;

/// <summary>What only the game's own executable can tell: its start, and its size and appetite on a board.</summary>
/// <param name="gameFolder">Where the game's executable is.</param>
sealed class ProcessBench(string gameFolder, string dataFolder, Report report)
{
    public const double Megabyte = 1 << 20;

    const int Starts = 5;
    const int Roads = 3;

    // The splash's 0.6 s and the in-progress hint's 3 s; the start-up may take 1 s more.
    public const double LaterLaunchLimitMs = 600 + 3000 + 1000;

    // What the roads into a game leave out: the fade-out before the scene changes, an animation that the game keeps.
    static readonly double FadeMs = ScreenFader.DURATION * 1000;

    static readonly TimeSpan BetweenTaps = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Resting = TimeSpan.FromSeconds(15);

    /// <param name="laterLaunch">A data folder with a game in progress and the in-progress hint still to show.</param>
    public void Run(Ways ways, string laterLaunch)
    {
        Console.WriteLine($"Without the start-up cache, as on a first run: (first frame, home) = {TimeStart()} ms");
        Play([.. ways.ToBoard, .. ways.Advert is { } advert ? [advert] : Array.Empty<Vector2>()]);
        // A start that comes to rest leaves that cache behind, as a player's last evening did.
        LeaveCache();
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart()).ToList();
        report["first_frame_ms"] = starts.Median(start => start.FirstFrame);
        report["home_ms"] = starts.Median(start => start.Home);
        report["later_launch_settled_ms"] = Statistics.MedianOf(Starts, () => TimeSettling(laterLaunch));
        report["reopen_work_ms"] = Statistics.MedianOf(Roads, () => TimeWork(ways.ToBoard, ways.Advert));
        report["new_puzzle_work_ms"] = Statistics.MedianOf(Roads, () => TimeWork(ways.ToNewGame, ways.Advert));
    }

    /// <summary>
    /// From the press that starts a game to the start of its countdown, on a copy of the data folder, less the fade-out and
    /// the time that a house advert was up: what the player waits for beyond the animations.
    /// </summary>
    /// <param name="advert">Where the advert's button is, if one comes.</param>
    double TimeWork(Vector2[] way, Vector2? advert)
    {
        const string countdown = "The countdown begins.";
        var copy = dataFolder + "-" + Guid.NewGuid().ToString("N");
        Folders.Copy(dataFolder, copy);
        try
        {
            using var game = new GameProcess(gameFolder, copy);
            game.WaitFor("Home");
            var pressed = 0.0;
            foreach (var tap in way)
            {
                Thread.Sleep(BetweenTaps);
                game.Point(tap, "click");
                pressed = game.WaitForLine(GameProcess.Pressed);
            }
            var (counted, line) = game.WaitForLine(countdown, GameProcess.AdvertShown);
            if (line.Contains(countdown, StringComparison.Ordinal))
                return counted - pressed - FadeMs;
            // It is up once the frame that brings it is shown, and waits for the player, who closes it once it has come in.
            var shown = game.WaitFor(ScenesManager.ScenesLandscapeLibrary[SceneName.Main]);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Point(advert ?? throw new InvalidOperationException("An advert came that the benchmark cannot close."), "click");
            var closed = game.WaitForLine(GameProcess.Pressed);
            return game.WaitForLine(countdown) - pressed - FadeMs - (closed - shown);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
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
        game.WaitForLine(GameProcess.Settled("Home"));
        report["home_memory_mb"] = game.Now.WorkingSet64 / Megabyte;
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
