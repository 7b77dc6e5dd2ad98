namespace Mosswyn.Game;

public static class LocalDataManager
{
    /// <summary>Empty when there is no such file.</summary>
    public static string LoadData(string path) => Files.ReadText(path) ?? "";

    /// <summary>
    /// Replaces the file as a whole or not at all, and says which; a failure also reaches <see cref="Saving"/>, whose
    /// notice tells the player. An empty text is not written, and that is no failure.
    /// </summary>
    public static bool SaveData(string path, string? text) => string.IsNullOrEmpty(text) || Files.Write(path, text);

    public static string Serialize<T>(T record) => Json.Write(record, indented: true);

    public static T? Deserialize<T>(string text) where T : class => Json.TryParse<T>(text);
}
