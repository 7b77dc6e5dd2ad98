using System.Text.Json;

namespace Mosswyn.Game;

/// <summary>The saved summary of one picture at one difficulty. Where the loose pieces lie is stored beside it.</summary>
public sealed class LevelData
{
    static readonly JsonSerializerOptions Options = Json.Plain();

    /// <summary>The pieces that are in place, in piece order.</summary>
    public List<PlacedPiece> pieces = [];

    /// <summary>From 0 to 1.</summary>
    public float progressDone;

    public int DifId;
    public bool RotatePieces;

    /// <summary>Null when the text is no record.</summary>
    public static LevelData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Json.Of<LevelData>(Options));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json.Of<LevelData>(Options));

    public readonly record struct PlacedPiece(string name);
}
