/*
 * Recomputes its node's local position late in every frame, so it follows a parent that changes
 * size.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Keeps its pivot at the given distances from its parent's edges, within limits.</summary>
public sealed class PositionLayout(float? left = null, float? top = null, float? right = null, float? bottom = null) : Component
{
    /// <summary>
    /// The infinite defaults mean no limit.
    /// </summary>
    public Vector2 min { get; init; } = Vector2.NegativeInfinity;
    public Vector2 max { get; init; } = Vector2.PositiveInfinity;

    protected override void OnLateFrame()
    {
        var (area, now) = (Node.Parent!.LocalRect, Node.LocalPosition);
        // Left wins over right and top over bottom; an axis with neither keeps its position. With
        // the parent's left edge at -400, a left of 50 gives -350.
        var wanted = new Vector2(
            area.Left + left ?? area.Right - right ?? now.X,
            area.Top - top ?? area.Bottom + bottom ?? now.Y);
        Node.LocalPosition = Vector2.Clamp(wanted, min, max).WithZ(now.Z);
    }
}
