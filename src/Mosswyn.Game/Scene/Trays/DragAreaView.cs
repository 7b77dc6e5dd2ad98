namespace Mosswyn.Game;

/// <summary>
/// Passes a drag between a thumbnail and its piece as the pointer crosses between a tray and the board. The board's
/// area holds the drags on the table: it claims those that start there and takes those that come from a tray, and the
/// engine and the camera follow them in their own step of the frame.
/// </summary>
public sealed class DragAreaView(DragAreaTypes type, TrayRow? scrollRect = null) : Component, IHoverTarget, IDragTarget
{
    public DragAreaTypes Type => type;
    public TrayRow? ScrollRect => scrollRect;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (GameController.Instance.puzzle is not { } puzzle)
            return;
        if (type == DragAreaTypes.ScrollView)
            TakeIntoTray(puzzle, pointer);
        // While a hint holds the pieces the engine would not carry it, so it stays a thumbnail and goes back to its slot.
        else if (pointer.Dragged?.Get<Draggable>() is { } dragged && !GameController.Instance.MainController.LockPiecesDrag)
            TakeOntoBoard(puzzle, dragged.Tile.Piece);
    }

    public void OnPointerLeave(PointerEvent pointer) => scrollRect?.OnDragEnd(pointer);

    // A tray's own drags belong to its thumbnails and rows.
    bool IDragTarget.OnDragBegin(PointerEvent pointer) => type == DragAreaTypes.GameView;

    void IDragTarget.OnDrag(PointerEvent pointer) { }

    /// <summary>Takes the thumbnail of a piece out of the tray.</summary>
    public void HidePanelPiece(PuzzlePiece piece)
    {
        if (piece.Tile3.ScrollTile is not { } tile)
            return;
        tile.Draggable.Drop(null);
        tile.Node.Active = false;
        tile.Node.MoveUnder(GameController.Instance.MainController.Draggable);
    }

    void TakeOntoBoard(PuzzleController puzzle, PuzzlePiece piece)
    {
        Input.HandDrag(Node);
        HidePanelPiece(piece);
        puzzle.StartDragPiece(puzzle.GetPieceId(piece));
    }

    void TakeIntoTray(PuzzleController puzzle, PointerEvent pointer)
    {
        if (puzzle.GetCurrentPiece() is { } piece)
        {
            if (piece is not { IsGroup: false, Tile3.ScrollTile: { } tile })
            {
                // A group has no place in a tray, so it is dropped where it is, as a release there would drop it.
                GameController.Instance.SaveDrop(placed: puzzle.Settle(piece));
                return;
            }
            puzzle.StopDragPieces();
            piece.Park();
            tile.Turn = piece.transform.Angle;
            Input.HandDrag(tile.Node);
            GameController.Instance.SaveDrop(placed: false);
        }
        pointer.Dragged?.Get<Draggable>()?.UpdateArea(this, pointer);
    }
}
