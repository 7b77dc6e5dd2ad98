namespace Mosswyn.Game;

/// <summary>A section of the shop. Packs name it by its id.</summary>
public sealed class CategoryPack
{
    public string name = "";
    public string id = "";
}
