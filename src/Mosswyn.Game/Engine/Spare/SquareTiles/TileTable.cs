namespace Mosswyn.Game.Spare;

/// <summary>
/// Sets a game of square tiles up in a puzzle scene that cuts no jigsaw: the cells on the board, and the tiles in the tray.
/// </summary>
public sealed class TileTable : Component
{
    public const string EmptyTileName = "Empty Tile";

    readonly Texture _picture;
    readonly int _rows;
    readonly int _columns;
    readonly Node _content;
    readonly ZoomManager _zoom;

    TileTable(Texture picture, int rows, int columns)
    {
        (_picture, _rows, _columns) = (picture, rows, columns);
        _content = new Node("Content") { ShadowRegion, TileRegion }.Pivoted(Anchor.BottomLeft).Stretched();
        var view = new Node("TileTable") { new Canvas(order: 1), new Mask(), this, _content };
        _zoom = view.Add(new ZoomManager([_content], view) { enableTouchZoom = true });
        DragBoardHandler = new([_content], _zoom);
    }

    /// <summary>Holds the loose tiles and the groups, measured from the board's bottom-left corner.</summary>
    public Node TileRegion { get; } = new Node("TileRegion").Pivoted(Anchor.BottomLeft).Stretched();

    /// <summary>Holds the shadows of joined tiles, so that none falls on a neighbour.</summary>
    public Node ShadowRegion { get; } = new Node("ShadowRegion").Stretched();

    /// <summary>Keeps a gap in the tray for the tile that is carried.</summary>
    public Node EmptyTile { get; } = new Node(EmptyTileName).Inactive();

    public DragBoardHandler DragBoardHandler { get; }

    public ScrollView Tray { get; private set; } = null!;

    /// <summary>The side of a tile in the tray.</summary>
    public float TraySide => PixelSide * GameState.tileScaleInScrollView;

    float PixelSide => (float)_picture.Height / _rows;

    /// <summary>Belongs under the board's node. The picture stays the caller's.</summary>
    public static Node Build(Texture picture, int rows, int columns) => new TileTable(picture, rows, columns).Node;

    protected override void OnFirstFrame() => Run(SetUp(Board.instance));

    IEnumerable<Wait> SetUp(Board board)
    {
        // The screen chooses its tray on its own first frame.
        yield return Wait.EndOfFrame;
        Tile.isMoving = Piece.isMoving = false;
        var tiles = board.Node.Add(new SquareTileBoard(board, this, _zoom));
        board.BoardCamera.disablePanning = board.BoardCamera.disableZooming = true;
        board.LoadSetting(_rows, _columns);
        var (indices, cell) = (Enumerable.Range(0, _rows * _columns).ToList(), new Vector2(Board.tileSize));
        tiles.tileRects = indices.ConvertAll(index => new Rect(SquareTileBoard.CellOf(index) * cell, cell));
        Node.OwnSize = new Vector2(_columns, _rows) * cell;

        Tray = board.mainController._currentScrollRectsWithTiles[0];
        GameState.tileScaleInScrollView = (Tray.Node.Height - 2 * Space.Small) / PixelSide;
        indices.Shuffle();
        Tray.Content.Add(indices.Select(BuildTile).Append(EmptyTile.Sized(TraySide)));
    }

    Node BuildTile(int index)
    {
        var (cell, size) = (SquareTileBoard.CellOf(index), new Vector2((float)_picture.Width / _columns, PixelSide));
        var tile = new Tile(new Sprite(_picture, new(cell * size, size)), index, cell) { Side = TraySide };
        return tile.Node.With(new DragHandler(tile, this));
    }
}
