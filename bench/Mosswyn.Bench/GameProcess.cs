namespace Mosswyn.Bench;

/// <summary>The game's executable, followed through its log.</summary>
sealed class GameProcess : IDisposable
{
    // What the game's loop waits for before it says that a scene has settled.
    public const double SettlingMs = 1500;

    public const string AdvertShown = "Adverts: showing the InterstitialVideo.";

    // The router's note of a press, at debug level.
    public const string Pressed = "A press on ";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Stopwatch _age;
    readonly Process _process;

    string? _window;

    public GameProcess(string folder, string dataFolder)
    {
        var start = new ProcessStartInfo(ProgramIn(folder), ["--data-dir", dataFolder, "--size", $"{Rig.Width}x{Rig.Height}", "--verbose"])
        {
            RedirectStandardError = true,
        };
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
    public double WaitForLine(string words) => WaitForLine([words]).Ms;

    /// <summary>
    /// Gives the milliseconds from the start of the process until a line of the log held one of them, and that line. The
    /// lines before it are passed over, so their moments are lost.
    /// </summary>
    public (double Ms, string Line) WaitForLine(params string[] words)
    {
        while (_process.StandardError.ReadLineAsync().WaitAsync(Patience).Result is { } line)
        {
            if (Array.Exists(words, one => line.Contains(one, StringComparison.Ordinal)))
                return (_age.ElapsedMilliseconds, line);
        }
        throw new InvalidOperationException($"The game ended before its log said: {string.Join(" or ", words)}");
    }

    /// <summary>
    /// Moves the system's pointer to a point of the game's (pixels from the bottom left), and presses or lets go if asked,
    /// through xdotool: from outside, as a player's hand does, so that it works for a copy compiled to machine code too.
    /// </summary>
    public void Point(Vector2 at, string? button = null)
    {
        _window ??= Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}").Split('\n')[0];
        string[] press = button is null ? [] : [button, "1"];
        Xdotool(["mousemove", "--window", _window, $"{(int)at.X}", $"{Rig.Height - (int)at.Y}", .. press]);
    }

    static string Xdotool(params IEnumerable<string> arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
