/*
 * Keeps a difficulty's outlines in a JSON file; PieceAtlas throws unless there are as many shapes
 * here as the difficulty has pieces.
 */
namespace Mosswyn.Game;

/// <summary>The shape of each piece, in piece order.</summary>
public sealed class PuzzleMackGrid
{
    public List<PieceShape> MackGrid = [];

    public static PuzzleMackGrid Load(int difficulty) => CutTable.Load<PuzzleMackGrid>(FileName(difficulty));

    public void Save(string folder, int difficulty) => CutTable.Save(this, folder, FileName(difficulty));

    static string FileName(int difficulty) => $"GridTile/tile_rects_{difficulty}.json";
}
