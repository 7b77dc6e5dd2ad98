namespace Mosswyn.Platform;

/// <summary>Clips the children of its node to the node's rectangle, for drawing and for hits.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius { get; } = radius;

    private protected override void OnRunningChanged() => Node.InvalidateDrawing();
}
