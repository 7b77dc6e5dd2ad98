namespace Mosswyn.Game;

public sealed partial class PuzzleController
{
    /// <summary>Before play begins: moves the root to that point of the solved picture, which itself stays where it is.</summary>
    public void SetAnchor(PuzzleAnchor anchor)
    {
        anchoring = anchor;
        var origin = anchor == PuzzleAnchor.Center ? puzzleBounds.Centre : new(puzzleBounds.Left, puzzleBounds.Top);
        var shift = (origin - Node.Position.XY()).WithZ();
        Node.Position += shift;
        foreach (var child in Node)
            child.Position -= shift;
        Prepare();
    }
}
