/*
 * Clamps X and Y in the late frame; each minimum must not exceed its maximum.
 */
namespace Mosswyn.Game.Spare;

public sealed class LimitPosition(Vector2 minXAndY, Vector2 maxXAndY) : Component
{
    protected override void OnLateFrame() => Node.SetPosition2D(Vector2.Clamp(Node.Position.XY(), minXAndY, maxXAndY));
}
