namespace Mosswyn.Game;

// Which pieces fit together, and which lie at their place.
public sealed partial class PuzzleController
{
    // Pieces that had joined are exactly aligned, but for the rounding of their stored positions.
    const float JoinedDistance = 0.005f;

    public bool IsPieceInPlace(int id, float allowedDistance, float allowedRotation) =>
        IsPieceInPlace(pieces[id], allowedDistance, allowedRotation);

    public bool IsPieceInPlace(PuzzlePiece piece, float allowedDistance, float allowedRotation)
    {
        // Only a twist can leave a piece slightly askew; without it, any turn at all is a wrong one.
        var turn = Math.Abs(Maths.DegreesBetween(0, piece.transform.Angle));
        var miss = piece.transform.Position - Node.ToWorld(piece.startPosition.XY()).WithZ(Node.Position.Z);
        return (turn == 0 || (randomizeRotation && turn < allowedRotation))
            && (fullyIn3D ? miss.Length() : miss.XY().Length()) < allowedDistance;
    }

    /// <summary>Whether they share a side in the picture.</summary>
    public bool AreNeighbours(PuzzlePiece a, PuzzlePiece b) =>
        Math.Abs(a.Index % Columns - b.Index % Columns) + Math.Abs(a.Index / Columns - b.Index / Columns) == 1;

    /// <summary>Joins a restored piece again to those it was joined to, and to none that merely lies near.</summary>
    public void GroupPuzzles(int pieceID) => JoinAround(pieces[pieceID], JoinedDistance, noSound: true);

    /// <summary>Joins whatever fits, all over the table.</summary>
    public void TryToClampAllGroups()
    {
        foreach (var index in movedPieces)
            JoinAround(pieces[index], allowedDistance, noSound: false);
    }

    /// <summary>Joins a piece, and all of its group, to the neighbours that lie within the distance of fitting.</summary>
    void JoinNeighbours(PuzzlePiece piece, float distance, bool noSound)
    {
        var joined = false;
        foreach (var member in SideOf(piece).ToArray())
            joined |= JoinAround(member, distance, noSound || joined);
    }

    bool JoinAround(PuzzlePiece piece, float distance, bool noSound)
    {
        if (!enablePiecesGroups || piece.IsInTray)
            return false;
        var joined = false;
        foreach (var step in (ReadOnlySpan<int>)[-Columns, -1, 1, Columns])
        {
            if (Exists(piece.Index + step) && pieces[piece.Index + step] is { IsAssembled: false } other
                && PuzzlePieceGroup.Misfit(piece, other).Length() <= distance)
                joined |= PuzzlePieceGroup.MergeGroupsOrPieces(piece, other, this, noSound || joined);
        }
        return joined;
    }
}
