using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mosswyn.Tests.Endurance;
using static SDL.SDL3;

/// <summary>
/// Puts a <see cref="DoomedPlayer"/> into the game's own executable, for <c>.ci/check-kills</c>. The runtime looks for this
/// class by its name, outside any namespace.
/// </summary>
static unsafe class StartupHook
{
    static Thread? s_gameThread;
    static volatile bool s_hasJoined;

    public static void Initialize()
    {
        s_gameThread = Thread.CurrentThread;
        new Thread(Knock) { IsBackground = true }.Start();
    }

    // The window's event loop is the one way onto the game's thread.
    static void Knock()
    {
        while (!s_hasJoined)
        {
            if (SDL_WasInit(SDL.SDL_InitFlags.SDL_INIT_VIDEO) != 0)
                SDL_RunOnMainThread(&Join, 0, wait_complete: true);
            Thread.Sleep(10);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Join(nint unused)
    {
        if (Thread.CurrentThread != s_gameThread || !HasStage())
            return;
        var player = new DoomedPlayer(
            Environment.GetEnvironmentVariable("MOSSWYN_LEDGER")!, Environment.GetEnvironmentVariable("MOSSWYN_ERRAND")!,
            Environment.GetEnvironmentVariable("MOSSWYN_KILL_AT") is { Length: > 0 } moment ? moment : null);
        Stage.Current.Root.Add(new Node("Player") { player });
        s_hasJoined = true;
    }

    // Opening the window may run the event loop already.
    static bool HasStage()
    {
        try
        {
            return Stage.Current is not null;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
