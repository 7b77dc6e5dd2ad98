/*
 * Keeps a difficulty's piece corners in a JSON file, in the same order as the rectangles and
 * shapes, since one index reads all three.
 */
namespace Mosswyn.Game;

/// <summary>Where each piece belongs, in piece order.</summary>
public sealed class PosPicesList
{
    public List<PosPices> tileRects = [];

    public static PosPicesList Load(int difficulty) => CutTable.Load<PosPicesList>(FileName(difficulty));

    public void Save(string folder, int difficulty) => CutTable.Save(this, folder, FileName(difficulty));

    static string FileName(int difficulty) => $"tile_rects_cord{difficulty}.json";
}
