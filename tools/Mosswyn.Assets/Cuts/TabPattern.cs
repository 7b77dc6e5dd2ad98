namespace Mosswyn.Assets.Cuts;

/// <summary>
/// Which way every tab points. It is random, except that neighbours differ by at most one tab in width and one in
/// height, because the game's snap test is out by half the difference between their rectangles.
/// </summary>
sealed class TabPattern
{
    readonly int _rows;
    readonly int _columns;
    readonly bool[,] _pointsRight;
    readonly bool[,] _pointsDown;

    public TabPattern(int rows, int columns, Rng rng)
    {
        (_rows, _columns) = (rows, columns);
        // With all tabs pointing one way the rule holds; flips that keep it then stir them up.
        (_pointsRight, _pointsDown) = (new bool[rows, columns], new bool[rows, columns]);
        for (var flips = 0; flips < rows * columns * 40; flips++)
        {
            var (row, column) = (rng.Below(rows), rng.Below(columns));
            var across = rng.Chance(0.5f);
            var tabs = across ? _pointsRight : _pointsDown;
            ref var tab = ref tabs[row, column];
            // The rule favours long runs of tabs that point the same way, so a tab that breaks a run is mostly left alone.
            if (tab != tabs[row, Math.Max(0, column - 1)] && tab != tabs[Math.Max(0, row - 1), column] && rng.Chance(0.9f))
                continue;
            tab = !tab;
            if (!Suits(row, column) || !Suits(across ? row : row + 1, across ? column + 1 : column))
                tab = !tab;
        }
    }

    /// <summary>Of the tab on a piece's right edge.</summary>
    public bool PointsRight(int row, int column) => _pointsRight[row, column];

    /// <summary>Of the tab on a piece's bottom edge.</summary>
    public bool PointsDown(int row, int column) => _pointsDown[row, column];

    bool Suits(int row, int column)
    {
        if (!Has(row, column))
            return true;
        var own = Tabs(row, column);
        (int Row, int Column)[] neighbours = [(row - 1, column), (row + 1, column), (row, column - 1), (row, column + 1)];
        return neighbours.Where(cell => Has(cell.Row, cell.Column)).Select(cell => Tabs(cell.Row, cell.Column))
            .All(other => Math.Abs(other.Across - own.Across) < 2 && Math.Abs(other.Down - own.Down) < 2);
    }

    bool Has(int row, int column) => row >= 0 && row < _rows && column >= 0 && column < _columns;

    (int Across, int Down) Tabs(int row, int column) => (
        (column > 0 && !_pointsRight[row, column - 1] ? 1 : 0) + (column < _columns - 1 && _pointsRight[row, column] ? 1 : 0),
        (row > 0 && !_pointsDown[row - 1, column] ? 1 : 0) + (row < _rows - 1 && _pointsDown[row, column] ? 1 : 0));
}
