using System.Runtime.InteropServices;
using Mosswyn.Desktop;
using Mosswyn.Window;
using static SDL.SDL3;

namespace Mosswyn.Bench;

/// <summary>The real host and window, stepped by hand as fast as they go, with a stopwatch on every frame.</summary>
sealed unsafe class Rig : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;
    public const float Sixtieth = 1 / 60f;

    const uint GlRenderer = 0x1F01;

    readonly DesktopHost _host;
    readonly delegate* unmanaged<void> _finish;

    public Rig(string dataFolder)
    {
        _host = new DesktopHost(new LaunchOptions { DataFolder = dataFolder, Size = new(Width, Height), Seed = 1 });
        Loop = new GameLoop(_host);
        SDL_GL_SetSwapInterval(0);
        _finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    }

    public static string? Renderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer));

    public GameLoop Loop { get; }

    /// <summary>Every frame so far.</summary>
    public List<FrameCost> Frames { get; } = [];

    public FrameCost Frame(float seconds = Sixtieth)
    {
        var start = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Loop.Update(seconds);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var update = Stopwatch.GetElapsedTime(start);
        var drew = Loop.Present();
        _finish();
        Frames.Add(new(update.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes, drew));
        return Frames[^1];
    }

    /// <summary>The frames that ran during the action.</summary>
    public List<FrameCost> Record(Action action)
    {
        var first = Frames.Count;
        action();
        return Frames[first..];
    }

    /// <summary>In milliseconds, until the graphics driver has finished too.</summary>
    public double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        _finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Plays in real time for so long, stepping as the window's own loop does, and gives the share of one core that the
    /// whole process took and the number of pictures drawn.
    /// </summary>
    /// <param name="beforeEach">Gets the frame's number.</param>
    /// <param name="whole">Draws each changed picture whole, as the game did before it drew only what changed.</param>
    public (double CpuPercent, int Drawn) Paced(float seconds, Action<int> beforeEach, bool whole = false)
    {
        var process = Process.GetCurrentProcess();
        var (used, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        var (drawn, still, last, lastDrawn) = (0, 0, 0.0, 0.0);
        for (var frame = 0; clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            beforeEach(frame);
            var now = clock.Elapsed.TotalSeconds;
            Loop.Update((float)(now - last));
            last = now;
            var draws = whole ? Loop.Stage.NeedsDrawing : Loop.Present();
            if (whole && draws)
                _host.Window.Draw(canvas => Loop.Stage.Draw(canvas));
            (drawn, still, lastDrawn) = draws ? (drawn + 1, 0, now) : (drawn, still + 1, lastDrawn);
            // As the window's loop does, a still screen is stepped less often.
            var period = still >= GameLoop.StillFramesBeforeRest
                ? GameLoop.RestSeconds(TimeSpan.FromSeconds(now - lastDrawn), Loop.Stage.SecondsToNextTimer, 60)
                : Sixtieth;
            var left = period - (clock.Elapsed.TotalSeconds - now);
            if (left > 0)
                Thread.Sleep(TimeSpan.FromSeconds(left));
        }
        process.Refresh();
        return (100 * (process.TotalProcessorTime - used) / clock.Elapsed, drawn);
    }

    /// <summary>
    /// How many pixels of what the window shows differ by more than a shade from a picture of the same moment drawn
    /// whole. Software OpenGL rounds the odd pixel of a texture a shade otherwise, depending on what else a draw holds.
    /// </summary>
    public int DifferingFromWhole()
    {
        using var shown = _host.Window.ReadPicture();
        using var whole = _host.Window.PaintAside(canvas => Loop.Stage.Draw(canvas));
        return shown.Pixels.Zip(whole.Pixels).Count(pair => Math.Max(Math.Abs(pair.First.Red - pair.Second.Red),
            Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))) > 1);
    }

    /// <summary>Shows a picture that the game has no part in.</summary>
    public double TimeDrawing(Action<SKCanvas> paint) => Time(() => _host.Window.Draw(paint));

    public void Dispose()
    {
        Loop.Dispose();
        _host.Dispose();
    }
}
