namespace Mosswyn.Game;

/// <summary>The content server's main document: where the others are, and the keys that tell whether they changed.</summary>
public sealed class MainDatas
{
    public string? cat;
    public string? cat_md5;
    public string? packs_json;
    public string? packs_md5;
    public string? ads;
    public string? version;
    public bool force;
    public bool recomended;
    public string? promo;
    public string? promo_md5;
}
