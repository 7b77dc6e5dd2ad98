/*
 * Tells apart the meanings of one press in a routine that OnPress starts and that runs on over
 * later frames. A tile with a piece leaves the drag to that piece; for others, Hold separates a
 * tap, a scroll of the tray and a carry. A carry is Lift, Follow in each frame, then Drop. They
 * share the table's EmptyTile as the gap: Follow shows or hides it, and Drop goes by that to
 * choose tray or board.
 */
namespace Mosswyn.Game.Spare;

/// <summary>What a press on a square tile leads to: a turn, a drag of its group, or carrying it between tray and board.</summary>
public sealed class DragHandler(Tile tile, TileTable table) : Component, IPressTarget
{
    // A move within this angle of the tray's axis scrolls the tray.
    const float ScrollDegrees = 20;

    Routine? _handling;

    public static Node? itemBeingDragged { get; private set; }

    public static bool isCustomerDragged => itemBeingDragged is not null;

    public float holdTime { get; init; } = 0.05f;
    public float maxScrollVelocityInDrag { get; init; } = 200;

    static float DraggedScale => GameMaster.IsTablet && Store.GetInt(MainController.LayoutKey) == 1
        ? Prefs.CurrentDiff == DifficultyGrid.Count - 1 ? 1.4f : 0.93f
        : (GameMaster.IsTablet, Prefs.CurrentDiff == 5) switch
        {
            (true, true) => 1,
            (true, false) => 0.65f,
            (false, true) => 1.15f,
            (false, false) => 0.8f,
        };

    bool IsInTray => Node.Parent == table.Tray.Content;

    public void OnPress(PointerEvent pointer)
    {
        if (!Tile.isMoving && !Piece.isMoving && _handling is not { IsRunning: true })
            _handling = Run(tile.piece is { } piece ? DragGroup(piece) : Hold(pointer));
    }

    protected override void OnDestroyed()
    {
        // Otherwise isCustomerDragged would stay true after the held tile is gone.
        if (itemBeingDragged == Node)
            itemBeingDragged = null;
    }

    static IEnumerable<Wait> DragGroup(Piece piece)
    {
        piece.OnBeginDrag();
        // The test comes before the wait, so OnDrag runs once more in the frame of the release,
        // ahead of OnEndDrag.
        while (Input.IsHeld)
        {
            yield return Wait.NextFrame;
            piece.OnDrag();
        }
        piece.OnEndDrag();
    }

    /// <summary>
    /// The angle is 0 to the right and 180 to the left, with up and down alike. A move of (10, 3),
    /// about 17 degrees, scrolls; (10, 5), about 27, lifts the tile.
    /// </summary>
    static bool LeavesTheTray(Vector2 move) =>
        Math.Abs(float.RadiansToDegrees(MathF.Atan2(move.Y, move.X))) is > ScrollDegrees and < 180 - ScrollDegrees;

    IEnumerable<Wait> Hold(PointerEvent pointer)
    {
        var dragDelta = Node.ScreenPosition - pointer.PressPosition;
        for (var timer = holdTime; timer > 0 && Input.IsHeld; timer -= Clock.Delta)
        {
            if (IsInTray && table.Tray.Velocity.Length() >= maxScrollVelocityInDrag)
                yield break;
            yield return Wait.NextFrame;
        }
        // A still press waits here without limit, so having no move afterwards means a release: a
        // tap.
        yield return Wait.Until(() => !Input.IsHeld || HasMoved());
        if (!HasMoved() && UserProfileConstants.RotatePieces)
            tile.RotateTile(1, rotationAtStart: false);
        if (!Input.IsHeld || (IsInTray && !LeavesTheTray(pointer.Position - pointer.PressPosition)))
            yield break;

        Lift(pointer);
        Follow(dragDelta);
        while (Input.IsHeld)
        {
            yield return Wait.NextFrame;
            Follow(dragDelta);
        }
        Drop();

        bool HasMoved() => Vector2.Distance(pointer.Position, pointer.PressPosition) >= Input.DragThreshold;
    }

    void Lift(PointerEvent pointer)
    {
        itemBeingDragged = Node;
        table.Tray.OnDragEnd(pointer);
        table.Tray.Stop();
        Input.HandDrag(null);
        // Must precede the change of parent below, on which both IsInTray and the sibling index
        // depend.
        if (IsInTray)
            table.EmptyTile.SiblingIndex = Node.SiblingIndex;
        Node.MoveUnder(Board.instance.mainController.canvas);
        (tile.Side, Node.Scale) = (table.TraySide, new(DraggedScale));
        if (GameMaster.IsPhone)
            Log.Info("5");
        tile.UpdateShadow(GameState.shadowOffset);
        Sound.instance.Play(Sound.Others.PieceOut);
    }

    void Follow(Vector2 dragDelta)
    {
        var (at, gap) = (Input.Pointer + dragDelta, table.EmptyTile);
        Node.ScreenPosition = at;
        gap.Active = at.Y <= table.Tray.Node.ScreenBounds.Top;
        if (!gap.Active)
            return;
        var others = table.Tray.Content.Children.Where(child => child != gap).ToList();
        // The list leaves out the gap itself. With active tiles at X 10, 20 and 30, a tile held at
        // 25 gives index 2; at 35 none is found and the gap goes last, at 3.
        var beyond = others.FindIndex(child => child.Active && child.ScreenPosition.X > at.X);
        gap.SiblingIndex = beyond < 0 ? others.Count : beyond;
    }

    void Drop()
    {
        (itemBeingDragged, Node.Scale) = (null, Vector2.One);
        if (table.EmptyTile.Active)
        {
            // The gap may have just changed its index, and the glide aims at its laid-out
            // position.
            table.Tray.Node.UpdateLayout();
            tile.MoveTo(Node.Parent!.ToLocal(table.EmptyTile.Position.XY()), ReturnToTray);
            return;
        }
        table.EmptyTile.BringToFront();
        // Read before the parent and size change and set again after, so the tile stays where it
        // was let go.
        var at = Node.ScreenPosition;
        Node.MoveUnder(table.TileRegion);
        (tile.Side, Node.ScreenPosition) = (Board.tileSize, at);
        tile.UpdateShadow(GameState.shadowOffsetInBoard);
        SquareTileBoard.instance.AddTile2Board(tile);
    }

    void ReturnToTray()
    {
        var gap = table.EmptyTile;
        Node.MoveUnder(table.Tray.Content);
        // Taken while the gap still holds the place, before it is hidden and sent to the end.
        Node.SiblingIndex = gap.SiblingIndex;
        gap.Inactive().BringToFront();
        SquareTileBoard.instance.TileMoveBackToScrollview(tile);
        Sound.instance.Play(Sound.Others.PieceIn);
    }
}
