using System.Text.Json;

namespace Mosswyn.Game;

public static class PackDocument
{
    /// <summary>Null for any other text, the content site's other documents included.</summary>
    public static PackDatas? Parse(string? text) =>
        Json.TryParse<Dictionary<string, JsonElement>>(text)?.GetValueOrDefault(nameof(PackDatas.packDatas)).ValueKind
            == JsonValueKind.Array
            ? Json.TryParse<PackDatas>(text)
            : null;
}
