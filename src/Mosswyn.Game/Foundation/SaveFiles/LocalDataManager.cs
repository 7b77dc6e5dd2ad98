namespace Mosswyn.Game;

public static class LocalDataManager
{
    static readonly HashSet<string> s_failing = [];

    /// <summary>Whether some save file could not take its latest record, for a notice to the player.</summary>
    public static bool IsFailing => s_failing.Count > 0;

    /// <summary>Raised when <see cref="IsFailing"/> changes.</summary>
    public static event Action? FailingChanged;

    /// <summary>Empty when there is no such file.</summary>
    public static string LoadData(string path) => Files.ReadText(path) ?? "";

    /// <summary>
    /// Replaces the file as a whole or not at all, and says which. An empty text is not written, and that is no failure.
    /// </summary>
    public static bool SaveData(string path, string? text)
    {
        var saved = string.IsNullOrEmpty(text) || Files.Write(path, text);
        var wasFailing = IsFailing;
        if (saved)
            s_failing.Remove(path);
        else
            s_failing.Add(path);
        if (IsFailing != wasFailing)
            FailingChanged?.Invoke();
        return saved;
    }

    public static string Serialize<T>(T record) => Json.Write(record, indented: true);

    public static T? Deserialize<T>(string text) where T : class => Json.TryParse<T>(text);
}
