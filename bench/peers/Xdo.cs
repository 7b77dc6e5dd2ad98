namespace Mosswyn.Peers;

/// <summary>The pointer and the keyboard, through xdotool, as a player's hand would use them.</summary>
static class Xdo
{
    public static string Run(params IEnumerable<string> arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    public static string[] Hold(bool byClicks) => byClicks ? ["click", "1"] : ["mousedown", "1"];

    public static string[] LetGo(bool byClicks) => byClicks ? ["click", "1"] : ["mouseup", "1"];

    public static void Type(string text) => Run("type", "--delay", "20", text);

    public static void Key(params IEnumerable<string> keys) => Run(["key", .. keys]);

    /// <summary>The process's largest visible window, if it has one yet.</summary>
    public static (string Id, Area Area)? Window(int process) => Run("search", "--onlyvisible", "--pid", $"{process}")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(id => (Id: id, Area: Geometry(id)))
        .Where(window => window.Area is { Width: > 1, Height: > 1 })
        .OrderByDescending(window => window.Area.Width * window.Area.Height)
        .Select(window => ((string, Area)?)window)
        .FirstOrDefault();

    static Area Geometry(string window)
    {
        var values = Run("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], CultureInfo.InvariantCulture, out var n) ? n : 0);
        return new(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>
    /// Carries what is held along the points, at so many a second, and then lets go. Each second's moves are one run of
    /// xdotool, whose sleeps are shortened by what the moves took in the second before.
    /// </summary>
    public static void Carry(IReadOnlyList<Point> path, int perSecond, bool byClicks)
    {
        var (period, cost) = (1.0 / perSecond, 0.0);
        foreach (var second in path.Chunk(perSecond))
        {
            var sleep = Math.Max(0, period - cost).ToString("0.#####", CultureInfo.InvariantCulture);
            List<string> arguments = [];
            foreach (var at in second)
                arguments.AddRange(["mousemove", $"{at.X}", $"{at.Y}", "sleep", sleep]);
            var clock = Stopwatch.StartNew();
            Run(arguments);
            cost = Math.Max(0, clock.Elapsed.TotalSeconds / second.Length - period + cost);
        }
        Run(LetGo(byClicks));
    }
}
