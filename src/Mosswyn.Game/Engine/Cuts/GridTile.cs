namespace Mosswyn.Game;

/// <summary>Each piece's rectangle in the picture, tabs included, in piece order.</summary>
public sealed class GridTile
{
    public List<TileRect> tileRects = [];

    public static GridTile Load(int difficulty) => CutTable.Load<GridTile>(FileName(difficulty));

    public void Save(string folder, int difficulty) => CutTable.Save(this, folder, FileName(difficulty));

    static string FileName(int difficulty) => $"tile_rects_{difficulty}.json";
}
