namespace Mosswyn.Game;

/// <summary>A document's text as it came, with the key that it was downloaded under.</summary>
public sealed class CacheJsonData
{
    public string? _key;
    public string? _data;
}
