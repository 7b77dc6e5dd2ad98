/*
 * Sizes its node to the visible screen when full screen, otherwise to the design area.
 */
namespace Mosswyn.Game.Spare;

public sealed class CanvasRefiner(bool isFullScreen) : UICameraFollower
{
    protected override void Follow(UICamera camera) => Node.OwnSize = isFullScreen ? camera.VirtualSize : camera.DesignSize;
}
