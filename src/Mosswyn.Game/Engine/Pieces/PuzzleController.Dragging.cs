namespace Mosswyn.Game;

// The step of each frame: picking a piece up, carrying it and dropping it.
public sealed partial class PuzzleController
{
    public PuzzlePiece? GetCurrentPiece() => currentPiece < 0 ? null : pieces[currentPiece];

    /// <param name="pointerPosition">In world units.</param>
    /// <param name="dragInput">The pointer is held, and not for panning.</param>
    /// <param name="rotationDirection">This frame's twist.</param>
    public PuzzleState ProcessPuzzle(Vector2 pointerPosition, bool dragInput, float rotationDirection)
    {
        if (IsAssembled())
            return PuzzleState.PuzzleAssembled;
        var state = dragInput && currentPiece < 0 && TryPick(pointerPosition) ? PuzzleState.DragPiece : PuzzleState.None;
        if (_currentObject is not { } held)
            return state;

        held.Position = (pointerPosition + _pieceCenterOffset).WithZ();
        // Carried no farther than the table's edge, where the widest view still shows it.
        KeepOnTable(pieces[currentPiece], Game.TableEdge);
        if (rotationDirection != 0 && randomizeRotation)
        {
            var before = held.Position;
            held.TurnAround(pieces[currentPiece].Centre, rotationDirection * rotationSpeed * Clock.Delta);
            _pieceCenterOffset += (held.Position - before).XY();
            state = PuzzleState.RotatePiece;
        }
        return dragInput ? state : Drop(pieces[currentPiece]);
    }

    /// <summary>
    /// The loose piece whose rectangle holds the point, or -1. Of several, the one that is seen there: the empty corner of
    /// a rectangle does not hide the piece beneath it.
    /// </summary>
    public int GetPointedPieceId(Vector2 pointerPosition)
    {
        Tile3? top = null;
        foreach (var index in movedPieces)
        {
            if (pieces[index].Bounds.Contains(pointerPosition) && (top is null || Beats(pieces[index].Tile3, top)))
                top = pieces[index].Tile3;
        }
        return top?.piece.Index ?? -1;

        bool Beats(Tile3 view, Tile3 other)
        {
            var covers = view.Covers(pointerPosition);
            return covers == other.Covers(pointerPosition) ? view.Rank > other.Rank : covers;
        }
    }

    /// <summary>Takes over a drag from a tray. The piece hangs by its middle, as its thumbnail did.</summary>
    public void StartDragPiece(int index) => Hold(index, pieces[index].Centre);

    /// <summary>Lets go of the held piece where it is, with no snapping.</summary>
    public void StopDragPieces()
    {
        if (GetCurrentPiece() is { } piece)
            Tile3.SetLastPosition(SideOf(piece), lifted: false);
        (currentPiece, _currentObject) = (-1, null);
    }

    /// <summary>
    /// A piece let go without a release, or turned by a tap where it lies, meets its neighbours and its place as a drop
    /// there would. True when it, or its group, went into place.
    /// </summary>
    public bool Settle(PuzzlePiece piece) => Drop(piece) == PuzzleState.ReturnPiece;

    static List<PuzzlePiece> SideOf(PuzzlePiece piece) => piece.Group?.puzzlePieces ?? [piece];

    bool TryPick(Vector2 pointer)
    {
        // Only on the bare table, by a press that began there: anything else on top is a tray, a button or a dialog, and a
        // press on what lies over the table stays there when the pointer moves on.
        if (Input.Over is not { } hit || Input.OverCovers || hit.Get<DragAreaView>()?.Type != DragAreaTypes.GameView
            || !Input.PressReaches(hit)
            || GetPointedPieceId(pointer) is not (>= 0 and var index))
            return false;
        Hold(index, pointer);
        return true;
    }

    void Hold(int index, Vector2 grip)
    {
        StopDragPieces();
        var piece = pieces[index];
        currentPiece = index;
        _currentObject = PuzzlePieceGroup.GetGroupObjectIfPossible(piece);
        _pieceCenterOffset = _currentObject.Position.XY() - grip;
        Tile3.SetLastPosition(SideOf(piece), lifted: true);
    }

    PuzzleState Drop(PuzzlePiece piece)
    {
        KeepOnTable(piece, Game.TableEdge);
        JoinNeighbours(piece, allowedDistance, noSound: false);
        StopDragPieces();
        var side = SideOf(piece);
        var isDone = IsPieceInPlace(side[0].Index, allowedDistance, allowedRotation) || (invertedRules && piece.IsGroup);
        if (isDone)
            Place(side);
        return isDone ? PuzzleState.ReturnPiece : PuzzleState.DropPiece;
    }

    /// <summary>One sound, however many pieces go in together; the game saves the drop as it does every other.</summary>
    void Place(List<PuzzlePiece> side)
    {
        side[0].Group?.Dissolve();
        if (invertedRules)
        {
            side.ForEach(member => movedPieces.Remove(member.Index));
            return;
        }
        _isPlacingGroup = true;
        side.ForEach(member => ReturnPiece(member.Index, movementTime, saveProgress: false));
        _isPlacingGroup = false;
        AnnouncePlacing(saveProgress: false);
    }
}
