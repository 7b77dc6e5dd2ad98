/*
 * Destroys its node a set time after its first frame.
 */
namespace Mosswyn.Game.Spare;

public sealed class DestroyAfterTime(float time) : Component
{
    protected override void OnFirstFrame() => Timer.Schedule(this, time, Node.Destroy);
}
