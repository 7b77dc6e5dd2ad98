namespace Mosswyn.Game;

/// <summary>What one step of the engine did.</summary>
public enum PuzzleState
{
    None,
    DragPiece,
    ReturnPiece,
    DropPiece,
    RotatePiece,
    PuzzleAssembled,
}
