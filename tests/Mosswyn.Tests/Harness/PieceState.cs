using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

/// <summary>One piece of the running puzzle as a test sees it. Points are in world units.</summary>
/// <param name="Index">Row by row from the top left.</param>
/// <param name="IsPlaced">It is in its place in the picture.</param>
/// <param name="IsInTray">It waits in a tray.</param>
/// <param name="Group">The lowest index in its group, or -1.</param>
/// <param name="Centre">Where it lies.</param>
/// <param name="Home">Where its centre belongs.</param>
/// <param name="Turn">In degrees.</param>
public sealed record PieceState(int Index, bool IsPlaced, bool IsInTray, int Group, Vector2 Centre, Vector2 Home, float Turn)
{
    public bool IsOnTable => !IsPlaced && !IsInTray;

    public static PieceState Of(PuzzlePiece piece) => new(piece.Index, piece.IsAssembled, piece.IsInTray,
        piece.Group?.puzzlePieces.Min(member => member.Index) ?? -1, piece.Centre, piece.groupPosition.XY() + piece.size / 2,
        piece.transform.Angle);
}
