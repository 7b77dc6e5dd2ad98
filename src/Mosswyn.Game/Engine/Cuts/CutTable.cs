using System.Text.Json;

namespace Mosswyn.Game;

/// <summary>The JSON files that hold the piece cuts.</summary>
static class CutTable
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T Load<T>(string name) =>
        JsonSerializer.Deserialize<T>(Bundle.ReadText(name) ?? "null", Options)
        ?? throw new InvalidDataException($"The piece table {name} is missing.");

    public static void Save<T>(T table, string folder, string name)
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(table, Options));
    }
}
