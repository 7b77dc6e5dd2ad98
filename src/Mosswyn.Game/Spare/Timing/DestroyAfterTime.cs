namespace Mosswyn.Game;

public sealed class DestroyAfterTime(float time) : Component
{
    protected override void OnFirstFrame() => Timer.Schedule(this, time, Node.Destroy);
}
