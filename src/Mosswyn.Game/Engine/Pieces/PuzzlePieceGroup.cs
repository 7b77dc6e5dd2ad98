namespace Mosswyn.Game;

/// <summary>Pieces that have snapped together. They are the children of its node, so they move and turn as one.</summary>
public sealed class PuzzlePieceGroup : Component
{
    /// <summary>In the order in which they joined.</summary>
    public List<PuzzlePiece> puzzlePieces { get; } = [];

    /// <summary>The node to move for a piece: its group's, or its own.</summary>
    public static Node GetGroupObjectIfPossible(PuzzlePiece piece) => piece.Group?.Node ?? piece.transform;

    /// <summary>
    /// Joins two pieces, and the groups they are in, when they fit. A single piece moves to a group; otherwise the side
    /// of the first piece moves.
    /// </summary>
    public static bool MergeGroupsOrPieces(PuzzlePiece puzzlePiece1, PuzzlePiece puzzlePiece2, PuzzleController puzzleController,
        bool noSound)
    {
        var (moving, resting) = puzzlePiece1.IsGroup && !puzzlePiece2.IsGroup
            ? (puzzlePiece2, puzzlePiece1)
            : (puzzlePiece1, puzzlePiece2);
        if (GetGroupObjectIfPossible(moving) == GetGroupObjectIfPossible(resting)
            || !TryClampPieces(moving, resting, puzzleController))
            return false;

        var group = moving.Group ?? resting.Group ?? Around(moving, puzzleController.Node);
        group.Absorb(moving);
        group.Absorb(resting);
        group.RecalculateCenterAndTransformGroup();
        GameController.Instance.Board.SoundPieceConnect(1, noSound);
        return true;
    }

    /// <summary>When two neighbours lie nearly as in the picture, moves the side of the first until they do so exactly.</summary>
    public static bool TryClampPieces(PuzzlePiece puzzlePiece1, PuzzlePiece puzzlePiece2, PuzzleController puzzleController)
    {
        var turn = Maths.DegreesBetween(puzzlePiece1.transform.Angle, puzzlePiece2.transform.Angle);
        if (Math.Abs(turn) > puzzleController.allowedRotation || !puzzleController.AreNeighbours(puzzlePiece1, puzzlePiece2)
            || Misfit(puzzlePiece1, puzzlePiece2).Length() > puzzleController.allowedDistance)
            return false;

        var side = GetGroupObjectIfPossible(puzzlePiece1);
        side.Angle = puzzlePiece2.transform.Angle;
        side.Position -= Misfit(puzzlePiece1, puzzlePiece2).WithZ();
        return true;
    }

    /// <summary>How far a piece's centre lies from where the other piece, as that is turned, wants it.</summary>
    public static Vector2 Misfit(PuzzlePiece piece, PuzzlePiece other)
    {
        var solved = (piece.groupPosition - other.groupPosition).XY() + (piece.size - other.size) / 2;
        return piece.Centre - other.Centre - solved.Turned(other.transform.Angle);
    }

    public void AddNewPiece(PuzzlePiece puzzlePiece)
    {
        if (puzzlePieces.Count == 0)
            Node.Angle = puzzlePiece.transform.Angle;
        puzzlePieces.Add(puzzlePiece);
        puzzlePiece.transform.MoveUnder(Node, stayInPlace: true);
        puzzlePiece.transform.LocalAngle = 0;
    }

    /// <summary>Moves the point about which the group turns to the middle of its members, which stay where they are.</summary>
    public void RecalculateCenterAndTransformGroup()
    {
        var sum = Vector2.Zero;
        foreach (var member in puzzlePieces)
            sum += member.Centre;
        var centre = sum / puzzlePieces.Count;
        var shift = Node.ToLocal(centre);
        Node.Position = centre.WithZ();
        foreach (var member in puzzlePieces)
            member.transform.Offset -= shift;
    }

    public void RotatePieceGroup(int rotation) => Node.Angle = rotation;

    /// <summary>Hands the members back to the puzzle root, where they lie, and ends the group.</summary>
    public void Dissolve()
    {
        foreach (var member in puzzlePieces)
            member.transform.MoveUnder(Node.Parent!, stayInPlace: true);
        Node.Destroy();
    }

    static PuzzlePieceGroup Around(PuzzlePiece first, Node root)
    {
        var group = new PuzzlePieceGroup();
        root.Add(new Node("_PieceGroup") { group });
        group.AddNewPiece(first);
        return group;
    }

    void Absorb(PuzzlePiece piece)
    {
        if (piece.Group is not { } other)
        {
            AddNewPiece(piece);
        }
        else if (other != this)
        {
            other.puzzlePieces.ForEach(AddNewPiece);
            other.Node.Destroy();
        }
    }
}
