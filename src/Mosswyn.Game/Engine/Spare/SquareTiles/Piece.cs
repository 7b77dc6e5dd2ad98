namespace Mosswyn.Game.Spare;

/// <summary>Square tiles that have joined. Between drags its node rests on the origin of the tile region.</summary>
public sealed class Piece(TileTable table) : Component
{
    Vector2 moveDelta;

    /// <summary>Some group is sliding into its cells.</summary>
    public static bool isMoving { get; set; }

    public List<Tile> tiles { get; } = [];

    /// <summary>It spans the board, so it can only be where it belongs.</summary>
    public bool isFixed { get; private set; }

    static Vector2 LastCell => new(Board.col - 1, Board.row - 1);

    public void AddTile(Tile tile)
    {
        if (!tile.isRotatedProperly || tile.piece == this)
            return;
        tiles.Add(tile);
        tile.Join(this, table.ShadowRegion);
    }

    /// <summary>Goes just above the topmost sibling that is at least as large, so that small things are not buried.</summary>
    public void ReOrderSiblingIndex()
    {
        var others = Node.Parent!.Children.Where(sibling => sibling != Node).ToList();
        Node.SiblingIndex = 1 + others.FindLastIndex(other => other.IsAlive && SizeOf(other) >= tiles.Count);
    }

    public bool IsFixed() => isFixed = isFixed || tiles.FindAll(IsOnItsCorner) switch
    {
        [var first, var second] => Spans(first.position, second.position),
        var corners => corners.Count > 2,
    };

    /// <summary>A fixed group drags the zoomed board instead of itself.</summary>
    public void OnBeginDrag()
    {
        if (isFixed)
        {
            table.DragBoardHandler.OnBeginDrag();
            return;
        }
        Node.BringToFront();
        moveDelta = Node.ScreenPosition - Input.Pointer;
    }

    public void OnDrag()
    {
        if (isFixed)
            table.DragBoardHandler.OnDrag();
        else
            Node.ScreenPosition = Input.Pointer + moveDelta;
    }

    /// <summary>Settles on the nearest cells that keep the whole group on the board.</summary>
    public void OnEndDrag()
    {
        if (isFixed)
            return;
        var cells = Rect.Around([.. tiles.Select(tile => tile.position)]);
        var shift = Vector2.Clamp(Vector2.Round(Node.LocalPosition.XY() / Board.tileSize), -cells.Min, LastCell - cells.Max);
        isMoving = true;
        Node.MoveLocallyTo((shift * Board.tileSize).WithZ(), Tile.MoveSeconds).Then(() => Settle(shift));
    }

    static int SizeOf(Node sibling) => sibling.Get<Piece>()?.tiles.Count ?? 1;

    static bool IsOnItsCorner(Tile tile) => tile.IsInPlace && tile.position * (LastCell - tile.position) == Vector2.Zero;

    bool Holds(Vector2 cell) => tiles.Exists(tile => tile.position == cell);

    bool Spans(Vector2 from, Vector2 to)
    {
        if (from.X != to.X && from.Y != to.Y)
            return true;
        var length = (int)Vector2.Distance(from, to);
        var step = (to - from) / length;
        var inwards = new Vector2(0, from.Y == 0 ? 1 : -1);
        return Enumerable.Range(0, length).All(i => Holds(from + i * step))
            && (from.X == to.X || Holds(from + inwards) || Holds(to + inwards));
    }

    void Settle(Vector2 shift)
    {
        isMoving = false;
        Node.LocalPosition = Vector3.Zero;
        foreach (var tile in tiles)
        {
            tile.position += shift;
            tile.Node.LocalPosition = SquareTileBoard.instance.PlaceOf(tile).WithZ();
        }
        ReOrderSiblingIndex();
        SquareTileBoard.instance.OnTilesRepositionComplete([.. tiles]);
    }
}
