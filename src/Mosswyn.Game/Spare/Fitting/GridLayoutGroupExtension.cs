namespace Mosswyn.Game.Spare;

/// <summary>On a grid with a fixed count of rows or columns, stretches the cells over the grid's rectangle.</summary>
public sealed class GridLayoutGroupExtension : Component
{
    Grid _grid = null!;
    Vector2 _defaultCellSize;

    protected override void OnCreated()
    {
        _grid = (Grid)Node;
        _defaultCellSize = _grid.Cell;
    }

    protected override void OnEnabled()
    {
        var count = Math.Max(_grid.Columns, _grid.Rows);
        if (count == 0)
            return;
        var shaped = _grid.Cell * (_defaultCellSize.X / _defaultCellSize.Y);
        var shared = Vector2.Abs(_grid.Size - new Vector2(_grid.Gap * (count - 1)) - _grid.Padding.Total) / count;
        _grid.Cell = _grid.Columns > 0 ? new(shared.X, shaped.Y) : new(shaped.X, shared.Y);
    }
}
