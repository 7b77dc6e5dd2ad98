namespace Mosswyn.Game.Spare;

/// <summary>Homes in on a node, and is gone when it gets there.</summary>
public sealed class PathedProjectile(Node destination, float speed) : Component
{
    const float Arrived = 0.01f;

    protected override void OnFrame()
    {
        var way = destination.Position - Node.Position;
        var (distance, step) = (way.Length(), speed * Clock.Delta);
        if (distance - step <= Arrived)
            Node.Destroy();
        else
            Node.Position += way * (step / distance);
    }
}
