using System.Collections.Concurrent;

namespace Mosswyn.Platform;

/// <summary>
/// One run of a game: its tree and its frame. The host steps and draws it; game code reaches it through the static
/// facades (<see cref="Scenes"/>, <see cref="Clock"/>, <see cref="Input"/> and so on).
/// </summary>
public sealed partial class Stage : IDisposable
{
    // As long as a picture may take to write on a slow disk; a quit that waits longer looks hung.
    static readonly TimeSpan SavesTimeout = TimeSpan.FromSeconds(5);

    // Per thread, so that tests can run games side by side.
    [ThreadStatic]
    static Stage? s_current;

    readonly List<Node> _doomed = [];
    readonly List<Job> _jobs = [];
    readonly Renderer _renderer;
    bool _paused;
    readonly ConcurrentQueue<Action> _later = [];
    SettingsTable? _store;
    double _nextSaveRetry;

    internal SaveReport Saves { get; } = new();
    internal Dictionary<string, AudioClip> Clips { get; } = [];
    internal Action<string>? LinkListeners { get; set; }

    public Stage(Host host)
    {
        s_current = this;
        Host = host;
        Screen = host.Screen;
        Random = new Random(host.RandomSeed);
        Root = Node.CreateRoot(this);
        DrawOrder = new DrawOrder(Root);
        Input = new InputState(this);
        _renderer = new Renderer(this);
    }

    public static Stage Current => s_current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Host Host { get; }

    /// <summary>Holds the loaded scene and the nodes kept across scenes.</summary>
    public Node Root { get; }

    /// <summary>Something visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>How many times what lies under a point has been looked for. The pointer's own router does it at most
    /// once a frame, and a press costs no more.</summary>
    public int HitTests { get; internal set; }

    /// <summary>
    /// Real seconds until the soonest moment that the game has set a timer for, a routine's wait or a tween's delay, so
    /// that a still screen can rest until then; infinite when none is set.
    /// </summary>
    public double SecondsToNextTimer =>
        Time.Scale > 0 ? Math.Max(0, Math.Min(Routines.SoonestDue() - Time.Elapsed, Tweens.SoonestStart()) / Time.Scale)
            : double.PositiveInfinity;

    internal ScreenInfo Screen { get; private set; }
    internal Random Random { get; set; }
    internal Translations Translations => field ??= new(Host);
    internal InputState Input { get; }
    internal DrawOrder DrawOrder { get; }
    internal GameTime Time { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal FrameCalls Calls { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<string, Texture> SharedTextures { get; } = [];
    internal Dictionary<string, Shader> Shaders { get; } = [];
    internal List<Camera> Cameras { get; } = [];

    /// <summary>The number of the picture that the renderer surveys next.</summary>
    internal int NextPicture => _renderer.NextPicture;
    internal Shadows Shadows { get; } = new();
    internal Action<LogLevel, string>? LogListeners { get; set; }

    /// <summary>Makes this the stage that the facades speak of on the calling thread.</summary>
    public void MakeCurrent() => s_current = this;

    public void Post(InputEvent input) => Input.Post(input);

    /// <summary>Lets go of the pointer and every finger, for when the window no longer hears them.</summary>
    public void LetGo() => Input.Cancel();

    /// <summary>Runs one frame, without drawing it.</summary>
    /// <remarks>
    /// Input comes before every frame call, so that all of them see the same pointer: one hit test, and the press, drag
    /// and hover events that it led to, already sent. Layout runs again after the late calls, which may move things.
    /// </remarks>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.Advance(seconds);
        FollowScreen();
        DeliverJobs();
        RunLater();
        Loader.Advance(this);
        Root.UpdateLayout();
        Input.Process();
        Calls.RunFirstFrames();
        Calls.RunFrames();
        Routines.Run();
        Tweens.Run(Time.Delta);
        Calls.RunLateFrames();
        Root.UpdateLayout();
        Routines.RunEndOfFrame();
        RemoveDoomed();
        TendSaves();
    }

    /// <summary>Gives the parts of the screen that it painted, in pixels from the top left.</summary>
    /// <param name="keepsLast">Whether the canvas still holds the last picture that it was given, in which case only the
    /// parts that changed since are drawn.</param>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool keepsLast = false)
    {
        MakeCurrent();
        Root.UpdateLayout();
        NeedsDrawing = false;
        _renderer.DrawScreen(canvas, keepsLast);
        return _renderer.Painted;
    }

    public void SetPaused(bool paused)
    {
        if (_paused == paused)
            return;
        MakeCurrent();
        _paused = paused;
        Input.Cancel();
        foreach (var component in Root.FindAll<Component>().Where(component => component.IsRunning))
            component.Call(Hook.Paused, paused);
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Ends the run in good order: what the player made is written, the game is paused, told to quit, and its settings
    /// are flushed.
    /// </summary>
    public void Shutdown()
    {
        MakeCurrent();
        Task.WaitAll([.. _jobs.Where(static job => job.Saves).Select(static job => job.Work)], SavesTimeout);
        SetPaused(true);
        foreach (var component in Root.FindAll<Component>().Where(component => component.IsRunning))
            component.Call(Hook.Quitting);
        _store?.Flush();
    }

    /// <summary>Blocks until the work on the pool has ended, so that the next frame is sure to see its results.</summary>
    public bool WaitForJobs(TimeSpan timeout) =>
        _jobs.Count == 0 || Task.WaitAll([.. _jobs.Select(job => job.Work)], timeout);

    /// <summary>Frees native memory. No game code runs, so on its own this is as abrupt as a kill.</summary>
    public void Dispose()
    {
        Root.ReleaseTree();
        foreach (var texture in SharedTextures.Values)
            texture.Dispose();
        _renderer.Dispose();
        Shadows.Dispose();
        _store?.Dispose();
        if (s_current == this)
            s_current = null;
    }

    /// <summary>Runs game code so that an exception ends only that call.</summary>
    internal void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Host.Report(error);
        }
    }

    internal void Track(Job job)
    {
        _jobs.Add(job);
        job.Work.ContinueWith(_ => Host.Wake(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    internal void Doom(Node node) => _doomed.Add(node);

    internal void RemoveDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].FinishDestroying();
        _doomed.Clear();
    }

    void FollowScreen()
    {
        if (Screen == Host.Screen)
            return;
        Screen = Host.Screen;
        NeedsDrawing = true;
        foreach (var scaler in Root.FindAll<CanvasScaler>())
            scaler.Fit();
    }

    void DeliverJobs()
    {
        for (var i = 0; i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            if (!job.Work.IsCompleted)
                continue;
            _jobs.RemoveAt(i--);
            job.Deliver(this);
        }
    }
}
