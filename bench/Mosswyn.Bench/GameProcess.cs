namespace Mosswyn.Bench;

/// <summary>The game's executable, followed through its log.</summary>
sealed class GameProcess : IDisposable
{
    // What the game's loop waits for before it says that a scene has settled.
    public const double SettlingMs = 1500;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Stopwatch _age;
    readonly Process _process;

    public GameProcess(string folder, string dataFolder, bool withMouse)
    {
        var start = new ProcessStartInfo(ProgramIn(folder), ["--data-dir", dataFolder, "--size", $"{Rig.Width}x{Rig.Height}", "--verbose"])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        if (withMouse)
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        _age = Stopwatch.StartNew();
        _process = Process.Start(start)!;
    }

    public Process Now
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    public static string ProgramIn(string folder) => Path.Combine(folder, OperatingSystem.IsWindows() ? "Mosswyn.exe" : "Mosswyn");

    public static string Settled(string scene) => $"{scene} has settled.";

    /// <summary>Gives the milliseconds from the start of the process until the scene's first frame was shown.</summary>
    public double WaitFor(string scene) => WaitForLine($"Showing {scene}.");

    /// <summary>Gives the milliseconds from the start of the process until the log said so.</summary>
    public double WaitForLine(string ending)
    {
        while (_process.StandardError.ReadLineAsync().WaitAsync(Patience).Result is { } line)
        {
            if (line.EndsWith(ending, StringComparison.Ordinal))
                return _age.ElapsedMilliseconds;
        }
        throw new InvalidOperationException($"The game ended before its log said: {ending}");
    }

    public void Send(string action, Vector2 at) => _process.StandardInput.WriteLine($"{action} {(int)at.X} {(int)at.Y}");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
