namespace Mosswyn.Assets.Packs;

/// <summary>A section of the shop. The name is also its translation key.</summary>
sealed record ShopCategory(string Id, string Name)
{
    public static readonly ShopCategory Crafts = new("crafts", "Arts and Crafts");
    public static readonly ShopCategory Home = new("home", "Cosy Home");
    public static readonly ShopCategory Faraway = new("faraway", "Faraway Places");
}
