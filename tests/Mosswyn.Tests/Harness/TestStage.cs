using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using SkiaSharp;
using Xunit.Sdk;

namespace Mosswyn.Tests.Harness;

/// <summary>
/// A stage that a test steps by hand. The platform's facades work on the test's own thread, so such a test must not
/// be async. An exception that escapes a component, routine or tween fails the test at the end of its frame.
/// </summary>
public partial class TestStage : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    static readonly TimeSpan s_jobPatience = TimeSpan.FromMinutes(2);

    Stage? _stage;
    bool _closing;

    public TestStage(TestOptions? options = null)
    {
        Host = new HeadlessHost(options ?? new());
        _stage = new Stage(Host);
    }

    /// <summary>The clock, the data folder, the log, the sounds played, and the scripted network and services.</summary>
    public HeadlessHost Host { get; }

    public Stage Stage => _stage ?? throw new InvalidOperationException("The game is not running.");

    public bool IsRunning => _stage is not null;

    /// <summary>
    /// Once <see cref="CountHitTests"/> is called, how many times each frame looked for what lies under a point, with the
    /// pointer's router and the game together, and that number for the frames in which a press began.
    /// </summary>
    public (List<int> Frames, List<int> Presses)? HitTests { get; private set; }

    string[] SettingsFiles => [Host.Data.PathOf(Stage.StoreFileName), Host.Data.PathOf(Stage.StoreFileName + "-wal")];

    /// <summary>Adds a node to the loaded scene as it is, and runs a frame.</summary>
    public T Add<T>(T node) where T : Node
    {
        Scenes.Root.Add(node);
        Frames(1);
        return node;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            AwaitJobs();
            Host.Time.Jump(TimeSpan.FromSeconds(FrameSeconds));
            Host.Mixer.Advance(FrameSeconds);
            var before = Stage.HitTests;
            Stage.Step(FrameSeconds);
            HitTests?.Frames.Add(Stage.HitTests - before);
            ThrowReported();
        }
    }

    public void CountHitTests() => HitTests = ([], []);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Runs frames until the condition holds, and fails when that takes more than so many game seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
            throw Failure($"After {seconds} s still not: {what}");
    }

    /// <summary>Runs a routine to its end.</summary>
    public void Run(IEnumerable<Wait> steps, float seconds = 30)
    {
        var runner = new Runner();
        Stage.Root.Add(new Node("Test routine") { runner });
        var routine = runner.Run(steps);
        ThrowReported();
        Until(() => !routine.IsRunning, seconds);
        runner.Node.Destroy();
    }

    /// <summary>As when the window is minimised.</summary>
    public void Pause()
    {
        Stage.SetPaused(true);
        ThrowReported();
    }

    public void Resume()
    {
        Stage.SetPaused(false);
        Frames(1);
    }

    public void Resize(int width, int height)
    {
        Host.Options = Host.Options with { Size = (width, height) };
        Frames(1);
    }

    public void OpenLink(string url)
    {
        Stage.ActivateLink(url);
        Frames(1);
    }

    /// <summary>Ends the run without a word to the game. Settings that were not flushed are lost.</summary>
    public virtual void Kill()
    {
        if (_stage is null)
            return;
        AwaitJobs();
        // Closing the settings merges their log into them, which a kill leaves undone.
        var settings = _closing ? [] : SettingsFiles.Where(File.Exists).ToDictionary(path => path, ReadOpen);
        _stage.Dispose();
        _stage = null;
        foreach (var path in _closing ? [] : SettingsFiles)
        {
            if (settings.TryGetValue(path, out var bytes))
                File.WriteAllBytes(path, bytes);
            else
                File.Delete(path);
        }
        Host.EndRun();
    }

    /// <summary>A file as it is, though the game has it open for writing.</summary>
    public static byte[] ReadOpen(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        Stage.Shutdown();
        _closing = true;
        try
        {
            Kill();
        }
        finally
        {
            _closing = false;
        }
        ThrowReported();
    }

    /// <summary>Starts a new run over the same data folder, killing the present one if there is one.</summary>
    public virtual void Restart()
    {
        Kill();
        _stage = new Stage(Host);
    }

    /// <summary>Draws the screen in memory. The caller disposes the bitmap, whose row 0 is the top.</summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Host.Screen.Width, Host.Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        ThrowReported();
        return bitmap;
    }

    /// <summary>Draws on a bitmap that holds the last picture drawn, as the window does: only what changed since.</summary>
    public void DrawChanges(SKBitmap screen)
    {
        using var canvas = new SKCanvas(screen);
        Stage.Draw(canvas, keepsLast: true);
        ThrowReported();
    }

    public void Screenshot(string path)
    {
        using var bitmap = Draw();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Files.Replace(Path.GetFullPath(path), png.ToArray());
    }

    public void Dispose()
    {
        Kill();
        Host.Dispose();
        GC.SuppressFinalize(this);
        ThrowReported();
    }

    protected void ThrowReported()
    {
        if (!Host.Errors.TryDequeue(out var first))
            return;
        Host.Errors.Clear();
        ExceptionDispatchInfo.Throw(first);
    }

    bool Within(float seconds, Func<bool> condition)
    {
        for (var frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Frames(1);
        }
        return true;
    }

    // Work on the pool takes no game time, so a test sees the same frames on a slow machine as on a fast one.
    void AwaitJobs()
    {
        var start = Stopwatch.GetTimestamp();
        while (!Stage.WaitForJobs(TimeSpan.Zero) && Stage.RunningJobsBut(Host.Web.Holds) > 0)
        {
            Stage.WaitForJobs(TimeSpan.FromMilliseconds(2));
            if (Stopwatch.GetElapsedTime(start) > s_jobPatience)
                throw new TimeoutException("A job on the pool does not end.");
        }
    }

    XunitException Failure(string message) =>
        new($"{message}\nScene \"{Scenes.ActiveName}\" shows: {string.Join(" | ", VisibleTexts)}");

    sealed class Runner : Component;
}
