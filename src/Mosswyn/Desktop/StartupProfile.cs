using System.Runtime;

namespace Mosswyn.Desktop;

/// <summary>
/// What a start had to compile, so that the next start compiles it ahead of need on a spare core. It is written as soon as
/// the start is over, so that it holds the start alone and is not lost when the game is killed or crashes later.
/// </summary>
public static class StartupProfile
{
    const string FileName = "startup.cache";

    static bool s_recording;

    public static void Begin(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        s_recording = true;
    }

    /// <summary>Writes what has been recorded, on the pool, the first time it is called; later calls do nothing.</summary>
    public static void Keep()
    {
        if (!s_recording)
            return;
        s_recording = false;
        // Starting no profile stops the one that runs, and that writes it: some 25 ms, which the game's thread is spared.
        Task.Run(() => ProfileOptimization.StartProfile(null));
    }
}
