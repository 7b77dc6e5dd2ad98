namespace Mosswyn.Game;

/// <summary>Passes a drag between a thumbnail and its piece as the pointer crosses between a tray and the board.</summary>
public sealed class DragAreaView(DragAreaTypes type, TrayRow? scrollRect = null) : Component, IHoverTarget
{
    public DragAreaTypes Type => type;
    public TrayRow? ScrollRect => scrollRect;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (GameController.Instance.puzzle is not { } puzzle)
            return;
        if (type == DragAreaTypes.ScrollView)
            TakeIntoTray(puzzle, pointer);
        else if (pointer.Dragged?.Get<Draggable>() is { } dragged)
            TakeOntoBoard(puzzle, dragged.Tile.Piece, pointer);
    }

    public void OnPointerLeave(PointerEvent pointer) => scrollRect?.OnDragEnd(pointer);

    /// <summary>Takes the thumbnail of a piece out of the tray.</summary>
    public void HidePanelPiece(PuzzlePiece piece)
    {
        if (piece.Tile3.ScrollTile is not { } tile)
            return;
        tile.Draggable.Drop(null);
        tile.Node.Active = false;
        tile.Node.MoveUnder(GameController.Instance.MainController.Draggable);
    }

    void TakeOntoBoard(PuzzleController puzzle, PuzzlePiece piece, PointerEvent pointer)
    {
        pointer.Dragged = null;
        HidePanelPiece(piece);
        puzzle.StartDragPiece(puzzle.GetPieceId(piece));
    }

    void TakeIntoTray(PuzzleController puzzle, PointerEvent pointer)
    {
        if (puzzle.GetCurrentPiece() is { } piece)
        {
            puzzle.StopDragPieces();
            if (piece is not { IsGroup: false, Tile3.ScrollTile: { } tile })
                return;
            piece.Park();
            tile.Turn = piece.transform.Angle;
            pointer.Dragged = tile.Node;
            GameController.Instance.MainController.SaveUnfinishedGame();
        }
        pointer.Dragged?.Get<Draggable>()?.UpdateArea(this, pointer);
    }
}
