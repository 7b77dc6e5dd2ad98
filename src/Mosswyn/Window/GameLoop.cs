using System.Diagnostics;
using System.Runtime.InteropServices;
using Mosswyn.Desktop;
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>Steps a stage in a window: the system's events in, pictures and sound out.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    // After a stall, animations go on from where they were and do not leap to their ends.
    const float LongestFrame = 0.25f;

    // A screen that has been still for a while is stepped less often, and one still for longer seldom: only the game's
    // own timers need its steps then. Input, and work that finishes off the game's thread, wake it at once.
    public const int StillFramesBeforeRest = 30;
    const int RestingFrameRate = 20;
    const double DeepRestSeconds = 2;
    const int DeepRestingFrameRate = 4;
    const int PausedNapMilliseconds = 100;

    // A GL driver may take a window's new size only at the swap after it, so the first picture at that size can land
    // shifted in a buffer of the old one; the second is drawn where the input expects it.
    const int FramesAfterResize = 2;

    // How long a scene must show no change before the log says that it has settled: long enough to span the pauses
    // within an animation.
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    readonly DesktopHost _host;
    readonly InputTranslator _input;
    readonly Speaker _speaker;
    readonly PosixSignalRegistration[] _signals;
    readonly Func<SKCanvas, bool, IReadOnlyList<SKRectI>?> _paint;
    readonly Action<SKCanvas> _paintAfresh;
    Node? _sceneShown;
    bool _hasSceneToCollect;
    int _framesToRedraw;
    bool _hasSettled;
    long _lastDrawn;
    bool _paused;
    int _stillFrames;

    public GameLoop(DesktopHost host)
    {
        _host = host;
        Stage = new Stage(host);
        try
        {
            Stage.OpenStore(host.StoreAhead);
        }
        catch (UnusableStoreException error)
        {
            // A fresh player shown over progress that is only out of reach would look like progress lost.
            throw new StartupException(error.Message);
        }
        _paint = Stage.Draw;
        _paintAfresh = canvas => Stage.Draw(canvas);
        _input = new InputTranslator(host.Window);
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        _speaker = new Speaker(host.Mixer);
        if (!_speaker.IsOpen)
            Log.Warning($"There is no sound device, so the game is silent. {_speaker.Problem}");
        using var icon = WindowIcon.Paint();
        host.Window.SetIcon(icon);
        host.Window.Show(host.Settings.ProductName);
    }

    public Stage Stage { get; }

    /// <summary>Plays until the window is closed, the game quits or the process is told to end.</summary>
    public void Run(Action start)
    {
        start();
        var last = Stopwatch.GetTimestamp();
        while (!Stage.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            Frame(Math.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds));
            last = now;
            AwaitNextFrame(now);
        }
        Stage.Shutdown();
        // A picture on its way to the gallery should still get there.
        _host.AwaitSaves();
        Log.Info("Closed.");
    }

    /// <summary>One frame, without waiting for the next. Tells whether it drew.</summary>
    public bool Frame(float seconds)
    {
        Update(seconds);
        return Present();
    }

    /// <summary>The first half of a frame: events, sound and the game's step.</summary>
    public void Update(float seconds)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        if (_paused)
            return;
        if (!_speaker.IsOpen)
            _host.Mixer.Advance(seconds);
        Stage.Step(seconds);
    }

    /// <summary>The second half: draws if there is anything new to see, and tells whether the screen changed.</summary>
    public bool Present()
    {
        // A picture asked for that changed no pixel leaves the screen as still as it was.
        var draws = !_paused && (Stage.NeedsDrawing || _framesToRedraw > 0) && Draw();
        if (draws)
            _lastDrawn = Stopwatch.GetTimestamp();
        else if (_stillFrames == StillFramesBeforeRest - 1)
        {
            Tidy();
        }
        else if (!_hasSettled && Stopwatch.GetElapsedTime(_lastDrawn) >= Settling)
        {
            Settle();
        }
        _framesToRedraw = draws ? Math.Max(0, _framesToRedraw - 1) : 0;
        _stillFrames = draws ? 0 : Math.Min(StillFramesBeforeRest, _stillFrames + 1);
        return draws;
    }

    public void Dispose()
    {
        _speaker.Dispose();
        Stage.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    bool Draw()
    {
        // By its node and not its name, since one puzzle can follow another.
        var isNewScene = _sceneShown != Scenes.Root;
        if (isNewScene)
            _host.Window.DropCopies();
        // Until the driver has taken the new size, what the window kept may sit where the old size put it.
        var changed = _framesToRedraw > 0 ? _host.Window.Draw(_paintAfresh) : _host.Window.Draw(_paint);
        if (!isNewScene)
            return changed;
        (_sceneShown, _hasSceneToCollect, _hasSettled) = (Scenes.Root, true, false);
        Log.Info($"Showing {Scenes.ActiveName}.");
        return true;
    }

    // Once for each scene, so that a slow start can be told from a screen that keeps changing.
    void Settle()
    {
        _hasSettled = true;
        Log.Info($"{Scenes.ActiveName} has settled.");
    }

    // Done as the screen comes to rest, when a few milliseconds go unnoticed. The first rest ends the start.
    void Tidy()
    {
        StartupProfile.Keep();
        _host.Window.DropLeftovers();
        // A scene gone by is a lot of old garbage, which the runtime would be in no hurry to collect.
        if (_hasSceneToCollect)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _hasSceneToCollect = false;
        NativeHeap.Trim();
    }

    void AwaitNextFrame(long frameStart)
    {
        double Left(int rate) => 1000.0 / rate - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;

        if (_paused)
        {
            SDL_WaitEventTimeout(null, PausedNapMilliseconds);
        }
        else if (_stillFrames == StillFramesBeforeRest)
        {
            var rest = RestSeconds(Stopwatch.GetElapsedTime(_lastDrawn), Stage.SecondsToNextTimer, FrameRate);
            var left = rest * 1000 - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
            SDL_WaitEventTimeout(null, Math.Max(1, (int)left));
        }
        else
        {
            // Waking a little early leaves the exact moment to the display, so that no refresh is missed.
            var early = _stillFrames == 0 && _host.Window.WaitsForDisplay ? 1 : 0;
            var left = Left(FrameRate) - early;
            if (left > 0)
                SDL_DelayNS((ulong)(left * 1e6));
        }
    }

    int FrameRate => _host.TargetFrameRate > 0 ? _host.TargetFrameRate : 60;

    /// <summary>
    /// How long a frame of a screen at rest lasts, by how long it has drawn nothing: to the next timer that the game has
    /// set if that comes sooner, so that what it starts does not start late, though never shorter than a frame.
    /// </summary>
    public static double RestSeconds(TimeSpan still, double secondsToTimer, int frameRate) =>
        Math.Clamp(secondsToTimer, 1.0 / frameRate,
            1.0 / (still.TotalSeconds >= DeepRestSeconds ? DeepRestingFrameRate : RestingFrameRate));

    void Handle(in SDL_Event e)
    {
        // Work that finished elsewhere only ends the wait; the screen is still until it changes.
        if (e.Type == SDL_EventType.SDL_EVENT_USER)
        {
            _host.HeardWake();
            return;
        }
        _stillFrames = 0;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _host.Window.FollowSize();
                _framesToRedraw = FramesAfterResize;
                break;
            // The button may go up in another window, and this one would never hear it.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.LetGo();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                _host.Window.ToggleFullscreen();
                break;
            // As closing the window does, so the game saves first.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when e.key.key == SDL_Keycode.SDLK_Q && (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0:
                Stage.Quit();
                break;
            // This is how macOS hands a link to a program that already runs.
            case SDL_EventType.SDL_EVENT_DROP_FILE or SDL_EventType.SDL_EVENT_DROP_TEXT
                when e.drop.GetData() is { } link && Fetcher.IsWebAddress(link):
                Stage.ActivateLink(link);
                break;
            default:
                if (!_paused && _input.Translate(e) is { } input)
                    Stage.Post(input);
                break;
        }
    }

    void SetPaused(bool paused)
    {
        (_paused, _framesToRedraw) = (paused, FramesAfterResize);
        _speaker.SetPaused(paused);
        Stage.SetPaused(paused);
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Stage.Quit();
    });
}
