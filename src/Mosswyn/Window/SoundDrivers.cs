namespace Mosswyn.Window;

/// <summary>
/// Which of SDL's sound drivers have something to talk to. Each one that finds nothing fills standard error with its
/// complaints, so on a machine without sound none is tried at all.
/// </summary>
public static class SoundDrivers
{
    /// <summary>SDL's list of drivers to try: empty to leave the choice to SDL, null when there is nothing to play on.</summary>
    public static string? Find() => Find(
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Environment.GetEnvironmentVariable,
        path => File.Exists(path) || Directory.Exists(path),
        folder => Directory.Exists(folder) ? Directory.EnumerateFileSystemEntries(folder) : []);

    public static string? Find(bool unixLike, Func<string, string?> variable, Func<string, bool> exists,
        Func<string, IEnumerable<string>> entries)
    {
        // Others know their one sound system, and someone who names a driver means it.
        if (!unixLike || !string.IsNullOrEmpty(variable("SDL_AUDIO_DRIVER")))
            return "";
        var runtime = variable("XDG_RUNTIME_DIR");
        List<string> drivers = [];
        if (!string.IsNullOrEmpty(runtime) && exists(Path.Join(runtime, "pipewire-0")))
            drivers.Add("pipewire");
        if (!string.IsNullOrEmpty(variable("PULSE_SERVER")) || (!string.IsNullOrEmpty(runtime) && exists(Path.Join(runtime, "pulse", "native"))))
            drivers.Add("pulseaudio");
        if (entries("/dev/snd").Any(entry => Path.GetFileName(entry).StartsWith("pcm", StringComparison.Ordinal)))
            drivers.Add("alsa");
        return drivers.Count > 0 ? string.Join(',', drivers) : null;
    }
}
