namespace Mosswyn.Platform;

/// <summary>
/// The stored settings. A change can be read back at once but reaches the disk only with <see cref="Flush"/>. A value
/// that is missing, or of another type than the one asked for, reads as the fallback.
/// </summary>
public static class Store
{
    public static IReadOnlyCollection<string> Keys => Table.Keys;

    /// <summary>
    /// Where the stored settings were set aside at the start of this run, being damaged; the run began without them. Null
    /// when they were read.
    /// </summary>
    public static string? SetAsideAs => Table.SetAsideAs;

    static SettingsTable Table => Stage.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Table.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Table.Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Table.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Table.Set(key, value);

    public static void SetFloat(string key, float value) => Table.Set(key, value);

    public static void SetString(string key, string value) => Table.Set(key, value);

    public static bool Has(string key) => Table.Has(key);

    public static void Delete(string key) => Table.Set(key, null);

    public static void DeleteAll()
    {
        foreach (var key in Keys.ToList())
            Delete(key);
    }

    /// <summary>Writes all changes or none. A failure is logged, and the next flush tries again.</summary>
    public static void Flush() => Table.Flush();

    /// <summary>
    /// For changes that belong together, such as a price paid and the thing bought: every flush inside the scope is held
    /// back, and the end of the outermost scope flushes once.
    /// </summary>
    public static IDisposable OneFlush() => Table.HoldFlushes();
}
