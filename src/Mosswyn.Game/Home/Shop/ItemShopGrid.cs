namespace Mosswyn.Game;

/// <summary>One section's pack tiles. While it is scrolled out of view they are switched off.</summary>
public sealed class ItemShopGrid(string category, Grid grid) : Component
{
    public const float DEFAULT_ASPECT = 1.77f;

    public string Category { get; } = category;

    public List<ItemShopPack> Items { get; } = [];

    public bool IsItemsVisible
    {
        get;
        set
        {
            field = value;
            // Without its tiles it keeps its height, or the list would jump.
            grid.Tall(value ? 0 : grid.Height);
            foreach (var tile in Items)
                tile.Node.Active = value;
        }
    }

    public static Node Build(string category, bool portrait)
    {
        var grid = portrait
            ? new Grid(new(203, 206), Space.Small + Space.Tiny, align: Align.Stretch)
            : new Grid(new(256, 235), Space.Medium, align: Align.Stretch);
        return grid.Named(category).With(new ItemShopGrid(category, grid));
    }

    public void Add(Node tile)
    {
        grid.Add(tile.Take(out ItemShopPack item));
        Items.Add(item);
    }

    protected override void OnCreated()
    {
        if (!ScreenMode.IsPortraitMode && Camera.Aspect >= 2)
            grid.Cell *= Camera.Aspect / DEFAULT_ASPECT;
    }
}
