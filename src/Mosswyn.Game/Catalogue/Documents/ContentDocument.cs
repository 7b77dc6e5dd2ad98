namespace Mosswyn.Game;

/// <summary>
/// One content document: its file in the cache folder, its address, the key that tells a current copy, and what the game
/// makes of it.
/// </summary>
public sealed record ContentDocument<T>(string File, string? Url, string? Key) where T : class
{
    public Predicate<string?> IsCurrent { get; init; } = key => key == Key;
    public required Predicate<T> IsUsable { get; init; }
    public required Action<string> Complain { get; init; }
    public required Action<T> Use { get; init; }

    public T? Parse(string? text, out string problem) =>
        Json.TryParse<T>(text, out problem) is { } content && IsUsable(content) ? content : null;
}
