using System.Text.Json;

namespace Mosswyn.Game;

/// <summary>The JSON files that hold the piece cuts.</summary>
static class CutTable
{
    static readonly JsonSerializerOptions Options = Json.Plain();

    public static T Load<T>(string name) =>
        JsonSerializer.Deserialize(Bundle.ReadText(name) ?? "null", Json.Of<T>(Options))
        ?? throw new InvalidDataException($"The piece table {name} is missing.");

    /// <summary>Written by the content tools, outside the game, so a failure is thrown rather than reported.</summary>
    public static void Save<T>(T table, string folder, string name) =>
        Files.Replace(Path.GetFullPath(Path.Combine(folder, name)), JsonSerializer.SerializeToUtf8Bytes(table, Json.Of<T>(Options)));
}
