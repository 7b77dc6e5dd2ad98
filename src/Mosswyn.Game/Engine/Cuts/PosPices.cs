namespace Mosswyn.Game;

public readonly record struct PosPices(float X, float Y)
{
    /// <summary>The lower-left corner of the piece's rectangle, under the puzzle root.</summary>
    public Vector3 Place() => new(X + CutMetrics.PositionShiftX, Y, 0);
}
