namespace Mosswyn.Game;

/// <summary>How many rows and columns of pieces each difficulty has. Piece 0 is at the top left, and rows run on.</summary>
public static class DifficultyGrid
{
    static readonly (int Rows, int Columns)[] Grids = [(5, 7), (7, 10), (10, 14), (14, 20), (18, 25), (20, 28)];

    public static int Count => Grids.Length;

    public static bool Has(int difficulty) => difficulty >= 0 && difficulty < Count;

    public static (int Rows, int Columns) Of(int difficulty) => Grids[difficulty];

    public static int Pieces(int difficulty) => Grids[difficulty].Rows * Grids[difficulty].Columns;

    /// <summary>The difficulty with that many pieces; the hardest for any other number.</summary>
    public static int WithPieces(int pieces) =>
        Enumerable.Range(0, Count).FirstOrDefault(difficulty => Pieces(difficulty) == pieces, Count - 1);
}
