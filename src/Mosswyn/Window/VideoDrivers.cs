using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>
/// Which of SDL's video drivers have a display to talk to. One that finds none writes its complaints to standard error,
/// beside the game's own line that says there is no display.
/// </summary>
public static class VideoDrivers
{
    /// <summary>Tells SDL which drivers to try, before its video or a message box starts. False when there is no display.</summary>
    public static bool Choose()
    {
        if (Find(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(), Environment.GetEnvironmentVariable, File.Exists)
            is not { } drivers)
        {
            return false;
        }
        if (drivers != "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        return true;
    }

    /// <summary>SDL's list of drivers to try: empty to leave the choice to SDL, null when there is no display.</summary>
    public static string? Find(bool unixLike, Func<string, string?> variable, Func<string, bool> exists)
    {
        // Others have their one display, and someone who names a driver means it.
        if (!unixLike || !string.IsNullOrEmpty(variable("SDL_VIDEO_DRIVER")))
            return "";
        List<string> drivers = [];
        if (!string.IsNullOrEmpty(variable("WAYLAND_SOCKET")) || IsWaylandThere(variable, exists))
            drivers.Add("wayland");
        if (!string.IsNullOrEmpty(variable("DISPLAY")))
            drivers.Add("x11");
        return drivers.Count > 0 ? string.Join(',', drivers) : null;
    }

    static bool IsWaylandThere(Func<string, string?> variable, Func<string, bool> exists)
    {
        var display = variable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display))
            return false;
        var runtime = variable("XDG_RUNTIME_DIR");
        return Path.IsPathRooted(display) ? exists(display) : !string.IsNullOrEmpty(runtime) && exists(Path.Join(runtime, display));
    }
}
