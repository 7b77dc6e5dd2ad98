namespace Mosswyn.Game;

/// <summary>How many rows and columns of pieces each difficulty has. Piece 0 is at the top left, and rows run on.</summary>
public static class DifficultyGrid
{
    public static int Count => DifficultyTable.Count;

    public static bool Has(int difficulty) => difficulty >= 0 && difficulty < Count;

    public static (int Rows, int Columns) Of(int difficulty) =>
        (DifficultyTable.Of(difficulty).Rows, DifficultyTable.Of(difficulty).Columns);

    public static int Pieces(int difficulty) => DifficultyTable.Of(difficulty).Pieces;

    /// <summary>The difficulty with that many pieces; the hardest for any other number.</summary>
    public static int WithPieces(int pieces) =>
        Enumerable.Range(0, Count).FirstOrDefault(difficulty => Pieces(difficulty) == pieces, Count - 1);
}
