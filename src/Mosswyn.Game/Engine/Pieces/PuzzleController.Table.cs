namespace Mosswyn.Game;

// The table has an edge (GameController.TableEdge): whatever road places a loose piece, it comes to rest within it.
public sealed partial class PuzzleController
{
    Rect _lastEdge;
    Rect _keptEdge;

    /// <summary>
    /// Once the edge has held still for a frame after a change (a resume, a resize, another layout, the trays' return),
    /// brings in whatever it left outside. The frame's wait lets the camera's home catch up with the screen.
    /// </summary>
    /// <returns>True when a piece moved.</returns>
    public bool FollowTableEdge(Rect edge)
    {
        var isSettled = edge == _lastEdge;
        _lastEdge = edge;
        if (!isSettled || edge == _keptEdge || edge.Width <= 0 || edge.Height <= 0)
            return false;
        _keptEdge = edge;
        return KeepAllOnTable(edge);
    }

    /// <summary>Brings every loose piece and group that lies beyond the edge back in, except what is held.</summary>
    /// <returns>True when a piece moved.</returns>
    /// <param name="glideSeconds">How long they take to get there; at once with none.</param>
    public bool KeepAllOnTable(Rect edge, float glideSeconds = 0)
    {
        var held = GetCurrentPiece();
        HashSet<object> done = [];
        var moved = false;
        foreach (var piece in pieces)
        {
            if (piece.IsAssembled || piece.IsInTray || piece.MyNewPositionOnTable is not null
                || (held is not null && (piece == held || (piece.Group is { } group && group == held.Group)))
                || !done.Add(piece.Group ?? (object)piece))
                continue;
            moved |= KeepOnTable(piece, edge, glideSeconds);
        }
        return moved;
    }

    /// <summary>Brings a piece, with its group, within the edge by the shortest way. True when it moved.</summary>
    bool KeepOnTable(PuzzlePiece piece, Rect edge, float glideSeconds = 0)
    {
        if (edge.Width <= 0 || edge.Height <= 0)
            return false;
        var shift = Into(edge, BoundsOf(piece));
        if (shift == Vector2.Zero)
            return false;
        var body = PuzzlePieceGroup.GetGroupObjectIfPossible(piece);
        if (glideSeconds > 0)
            body.MoveTo(body.Position + shift.WithZ(), glideSeconds).Eased(Ease.OutQuad);
        else
            body.Position += shift.WithZ();
        return true;
    }

    // Asked in every frame of a drag, so it makes no list.
    static Rect BoundsOf(PuzzlePiece piece)
    {
        if (piece.Group is not { } group)
            return piece.Bounds;
        var all = group.puzzlePieces[0].Bounds;
        foreach (var member in group.puzzlePieces)
            all = all.Union(member.Bounds);
        return all;
    }

    /// <summary>How far a rectangle must move to lie within the edge. One wider or taller than the edge is centred on it.</summary>
    static Vector2 Into(Rect edge, Rect bounds)
    {
        var (low, high) = (edge.Min, edge.Max - bounds.Size);
        var middle = (low + high) / 2;
        return Vector2.Clamp(bounds.Min, Vector2.Min(low, middle), Vector2.Max(high, middle)) - bounds.Min;
    }
}
