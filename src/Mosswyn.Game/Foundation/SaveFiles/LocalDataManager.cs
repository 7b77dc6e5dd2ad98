namespace Mosswyn.Game;

public static class LocalDataManager
{
    /// <summary>Empty when there is no such file.</summary>
    public static string LoadData(string path) => Files.ReadText(path) ?? "";

    /// <summary>Replaces the file as a whole or not at all. An empty text is not written.</summary>
    public static void SaveData(string path, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Files.Write(path, text);
    }

    public static string Serialize<T>(T record) => Json.Write(record, indented: true);

    public static T? Deserialize<T>(string text) where T : class => Json.TryParse<T>(text);
}
