/*
 * Copies the target camera's size to its node's own camera every frame, unless copySize is false.
 */
namespace Mosswyn.Game.Spare;

public sealed class CopyCamera(Camera target, bool copySize = true) : Component
{
    protected override void OnFrame()
    {
        if (copySize)
            Node.Get<Camera>()!.Size = target.Size;
    }
}
