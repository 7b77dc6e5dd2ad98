namespace Mosswyn.Game;

/// <summary>Turns tiles laid out over the picture's area into the piece tables. The asset tool drives it.</summary>
public sealed class MakingController : Component
{
    /// <summary>How much lower than its tile a piece is placed.</summary>
    public const float Drop = 0.025f;

    /// <summary>One node for each layout; its children are the tiles, in piece order.</summary>
    public required Node[] gridImages { get; init; }

    public required PuzzleMackGrid puzzleMackGrid { get; init; }

    public IReadOnlyList<PieceShape> spriteGroup { get; init; } = [];

    public bool updatePieceSizes { get; init; }

    public Func<Node> picturePrefab { get; init; } = () => Kit.Picture();

    /// <summary>Where the tables are written.</summary>
    public string Folder { get; init; } = "Resources";

    IEnumerable<Node> ActiveGrids => gridImages.Where(grid => grid.Active);

    protected override void OnCreated()
    {
        RefineTiles();
        GenerateJson();
    }

    /// <summary>Spreads the tiles of the first layout, which start on one cell, evenly over the picture.</summary>
    public void RefineTiles()
    {
        var grid = gridImages[0];
        var (rows, columns) = DifficultyGrid.Of(DifficultyGrid.WithPieces(grid.Children.Count));
        var step = (CutMetrics.PictureSize - grid.Size) / new Vector2(columns - 1, rows - 1);
        foreach (var (index, tile) in grid.Children.Take(rows * columns).Index())
            tile.Offset += step * new Vector2(index % columns, rows - 1 - index / columns);
    }

    public void GenerateJson()
    {
        foreach (var grid in ActiveGrids)
        {
            var (rectangles, positions) = (new GridTile(), new PosPicesList());
            foreach (var tile in grid)
            {
                rectangles.tileRects.Add(new(tile.Offset.X, tile.Offset.Y, tile.Width, tile.Height));
                positions.tileRects.Add(new(tile.Position.X - CutMetrics.PositionShiftX, tile.Position.Y - Drop));
            }
            var difficulty = DifficultyGrid.WithPieces(grid.Children.Count);
            rectangles.Save(Folder, difficulty);
            positions.Save(Folder, difficulty);
        }
    }

    /// <summary>Gives every tile its shape and that shape's size.</summary>
    public void OnValidate()
    {
        if (!updatePieceSizes)
            return;
        puzzleMackGrid.MackGrid = [.. spriteGroup];
        foreach (var (tile, shape) in gridImages.SelectMany(grid => grid.Zip(spriteGroup)))
        {
            (tile.Get<Image>() ?? tile.Add(new Image())).Sprite = shape.ToSprite();
            tile.Sized(shape.width, shape.height).FirstOrDefault()?.Sized(shape.width, shape.height);
        }
    }

    /// <summary>Covers every tile with a picture in place of its shape.</summary>
    public void Function1()
    {
        foreach (var tile in ActiveGrids.SelectMany(grid => grid))
        {
            tile.Get<Image>()?.Enabled = false;
            tile.Add(picturePrefab().Scaled(1).Sized(tile.Width, tile.Height));
        }
    }

    public void RoundPosition()
    {
        foreach (var tile in ActiveGrids.SelectMany(grid => grid))
            tile.Offset = Vector2.Round(tile.Offset);
    }
}
