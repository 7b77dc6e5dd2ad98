namespace Mosswyn.Peers;

/// <summary>
/// A jigsaw under measurement: started afresh each round from what was prepared once, and brought to its boards by
/// the pointer and the keyboard alone.
/// </summary>
abstract class Contender(Screen screen, string prepared)
{
    public static readonly Area WholeScreen = new(0, 0, 1280, 800);

    // What counts as a settled screen.
    public static readonly TimeSpan Still = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>The board that every contender shows: a new puzzle whose pieces all lie on the table, untouched.</summary>
    public const string AllOnTable = "every piece on the table";

    protected Screen Screen => screen;

    public abstract string Name { get; }

    public Process? Process { get; private set; }

    /// <summary>The main window, in screen pixels.</summary>
    public Area Window { get; private set; }

    protected string? WindowId { get; private set; }

    /// <summary>Whether a click picks a piece up and the next puts it down, where others hold the button.</summary>
    public virtual bool PicksUpOnClick => false;

    /// <summary>Where pieces lie on the board that is shown, in window pixels.</summary>
    public abstract Area Table { get; }

    /// <summary>The state that each round starts from.</summary>
    public string Prepared => prepared;

    /// <summary>Makes, once, the state that each round starts from, if it is not there yet.</summary>
    public abstract void Prepare();

    /// <summary>Starts the program with its state in the run's folder, copied afresh from another if one is named.</summary>
    protected abstract ProcessStartInfo Start(string run, string? from);

    /// <summary>From a settled start to each board that is to be measured, settled, by its name.</summary>
    public abstract IEnumerable<string> Boards();

    /// <summary>Seconds from the click that opens the saved game to a settled board, once measured.</summary>
    public double? Reopen { get; protected set; }

    /// <summary>Seconds from the start of the process to the last change before the screen stayed still.</summary>
    public double Launch(string run, string? from)
    {
        if (from is not null)
            Copy(from, run);
        Directory.CreateDirectory(run);
        var start = Screen.Now;
        Process = Process.Start(Start(run, from)) ?? throw new InvalidOperationException($"{Name} did not start.");
        var last = Screen.WaitUntilStill(WholeScreen, Still, Patience, FindWindow);
        Arrange();
        return ((last ?? start) - start).TotalSeconds;
    }

    /// <summary>Ends the program when its figures are taken; what it would keep is not needed.</summary>
    public virtual void End()
    {
        Process?.Kill();
        Quit();
    }

    /// <summary>Waits a while for the program to end, as it was asked to, and then ends it.</summary>
    protected void Quit()
    {
        if (Process is null)
            return;
        if (!Process.WaitForExit(TimeSpan.FromSeconds(10)))
            Process.Kill();
        Process.WaitForExit();
        Process = null;
    }

    /// <summary>Puts the window where and as large as every contender's.</summary>
    protected virtual void Arrange()
    {
    }

    protected bool FindWindow()
    {
        if (Process is null || Xdo.Window(Process.Id) is not var (id, area))
            return false;
        (WindowId, Window) = (id, area);
        return true;
    }

    /// <summary>
    /// Clicks a point of the window, so many times, and gives the seconds until the screen settled after it, once the
    /// condition holds.
    /// </summary>
    protected double Click(int x, int y, int times = 1, Func<bool>? ready = null)
    {
        var start = Screen.Now;
        var at = Window.Origin + new Point(x, y);
        Xdo.Run("mousemove", $"{at.X}", $"{at.Y}", "click", "--repeat", $"{times}", "1");
        return Settle(start, ready);
    }

    public double Settle(TimeSpan? since = null, Func<bool>? ready = null)
    {
        var start = since ?? Screen.Now;
        var last = Screen.WaitUntilStill(WholeScreen, Still, Patience, ready);
        FindWindow();
        return ((last ?? start) - start).TotalSeconds;
    }

    /// <summary>Waits for the program to show a window of that title, as after long work that shows nothing.</summary>
    protected void WaitForWindow(string title) => Settle(ready: () => Shows(title));

    protected bool Shows(string title) =>
        Xdo.Run("search", "--onlyvisible", "--pid", $"{Process!.Id}", "--name", title).Length > 0;

    protected void Focus() => Xdo.Run("windowfocus", "--sync", WindowId!);

    protected static void Copy(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>A start with software OpenGL, whose output goes to a log in the run's folder.</summary>
    protected static ProcessStartInfo Quietly(string run, string program, params IEnumerable<string> arguments)
    {
        // The shell becomes the program, so the process measured is the program's own.
        var start = new ProcessStartInfo("/bin/sh", ["-c", "exec \"$0\" \"$@\" >>\"$LOG\" 2>&1", program, .. arguments])
        {
            // Where file dialogs open: a busy folder would keep them changing.
            WorkingDirectory = run,
        };
        start.Environment["LOG"] = Path.Join(run, "output.log");
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        return start;
    }
}
