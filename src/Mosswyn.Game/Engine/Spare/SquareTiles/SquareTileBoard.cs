namespace Mosswyn.Game.Spare;

/// <summary>The board of square tiles, beside the board of a game whose scene holds a <see cref="TileTable"/>.</summary>
public sealed class SquareTileBoard(Board board, TileTable table, ZoomManager zoom) : Component
{
    const int FlashedRings = 4;
    const float SecondsBetweenRings = 0.08f;

    static readonly Vector2[] Steps = [-Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    readonly OneListener _onNewTileAdded = new();

    public static SquareTileBoard instance { get; private set; } = null!;

    public event Action OnNewTileAdded { add => _onNewTileAdded.Add(value); remove => _onNewTileAdded.Remove(value); }

    public List<Tile> boardTiles { get; } = [];
    public List<Piece> pieces { get; } = [];

    /// <summary>The cells in the tile region, row by row from the top left.</summary>
    public IReadOnlyList<Rect> tileRects { get; set; } = [];

    public TileTable tileTable => table;
    public ZoomManager zoomManager => zoom;

    /// <summary>Cells count from the bottom left, indices from the top left.</summary>
    public static Vector2 CellOf(int index) => new(index % Board.col, Board.row - 1 - index / Board.col);

    /// <summary>Slides a tile that is in the tile region onto the nearest cell.</summary>
    public void AddTile2Board(Tile tile)
    {
        var at = tile.Node.LocalPosition.XY();
        tile.position = CellOf(tileRects.Index().MinBy(cell => Vector2.Distance(cell.Item.Centre, at)).Index);
        tile.MoveTo(PlaceOf(tile), () => OnTileRepositionComplete(tile));
    }

    /// <summary>Where in the tile region a tile stands, given its cell.</summary>
    public Vector2 PlaceOf(Tile tile) => tileRects[tile.tileIndex].Centre + (tile.position - tile.finalPosition) * Board.tileSize;

    public void TileMoveBackToScrollview(Tile tile) => boardTiles.Remove(tile);

    public void OnTileRepositionComplete(Tile tile)
    {
        if (!boardTiles.Contains(tile))
        {
            boardTiles.Add(tile);
            _onNewTileAdded.Invoke();
        }
        if (tile.isRotatedProperly)
            OnTilesRepositionComplete([tile]);
    }

    /// <summary>Joins tiles that have just come to rest with the neighbours that they belong next to.</summary>
    public void OnTilesRepositionComplete(IReadOnlyList<Tile> tiles)
    {
        var neighbours = boardTiles.Except(tiles).Where(other => tiles.Any(tile => Fit(tile, other))).ToList();
        if (neighbours.Count == 0)
            return;
        List<Tile> meeting = [.. neighbours, .. tiles];
        var groups = meeting.Select(tile => tile.piece).OfType<Piece>().Distinct().ToList();
        var piece = groups.MaxBy(group => group.tiles.Count) ?? NewPiece();
        foreach (var absorbed in groups.Where(group => group != piece))
        {
            absorbed.tiles.ForEach(piece.AddTile);
            pieces.Remove(absorbed);
            absorbed.Node.Destroy();
        }
        meeting.ForEach(piece.AddTile);
        piece.IsFixed();
        piece.ReOrderSiblingIndex();

        Run(DoMatchAnimation(tiles[0], piece));
        Run(CheckGameComplete());
        board.SoundPieceConnect(tiles.Count, noSound: false);
    }

    /// <summary>Ends the game as it stands.</summary>
    public void DebugGameComplete()
    {
        zoomManager.ZoomOut();
        Timer.Schedule(this, ZoomManager.ZoomOutSeconds, board.DoGameComplete);
    }

    static bool Fit(Tile tile, Tile other) => other.isRotatedProperly && other.position - tile.position is var step
        && Steps.Contains(step) && other.finalPosition - tile.finalPosition == step;

    static IEnumerable<Wait> DoMatchAnimation(Tile centerTile, Piece piece)
    {
        var comparer = new TileComparer(centerTile);
        foreach (var ring in piece.tiles.Order(comparer).GroupBy(comparer.DistanceOf).Take(FlashedRings))
        {
            foreach (var tile in ring)
                tile.DoMatchAnimation();
            yield return Wait.Seconds(SecondsBetweenRings);
        }
    }

    IEnumerable<Wait> CheckGameComplete()
    {
        if (boardTiles.Count(tile => tile is { IsInPlace: true, isRotatedProperly: true }) < Board.row * Board.col)
            yield break;
        yield return Wait.NextFrame;
        if (zoomManager.zoom != 1)
            DebugGameComplete();
        else
            board.DoGameComplete();
    }

    Piece NewPiece()
    {
        var piece = new Piece(tileTable);
        tileTable.TileRegion.Add(new Node("Piece") { piece });
        piece.Node.LocalPosition = Vector3.Zero;
        pieces.Add(piece);
        return piece;
    }

    protected override void OnCreated() => instance = this;

    /// <summary>Orders tiles by how far their cells lie from that of one tile.</summary>
    public sealed class TileComparer(Tile center) : IComparer<Tile>
    {
        public float DistanceOf(Tile tile) => Vector2.Distance(tile.position, center.position);

        public int Compare(Tile? x, Tile? y) => DistanceOf(x!).CompareTo(DistanceOf(y!));
    }
}
