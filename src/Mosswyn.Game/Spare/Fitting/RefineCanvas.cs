/*
 * Gives one list of canvases the design area's size and the other the visible screen's, each time
 * it follows the camera.
 */
namespace Mosswyn.Game.Spare;

public sealed class RefineCanvas(List<Node> canvases, List<Node> screensizeCanvases) : UICameraFollower
{
    protected override void Follow(UICamera camera)
    {
        canvases.ForEach(canvas => canvas.OwnSize = camera.DesignSize);
        screensizeCanvases.ForEach(canvas => canvas.OwnSize = camera.VirtualSize);
    }
}
