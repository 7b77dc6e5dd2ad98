namespace Mosswyn.Game.Spare;

/// <summary>Keeps its node's fast body from skipping over a thin collider between two steps.</summary>
public sealed class DontGoThroughThings(bool sendTriggerMessage = false) : Component
{
    protected override void OnEnabled() => Node.Get<Body>()!.Stepped += Sweep;

    protected override void OnDisabled() => Node.Get<Body>()?.Stepped -= Sweep;

    void Sweep()
    {
        var own = Node.Get<BoxCollider>()!;
        foreach (var (collider, point) in Physics.Crossings(Node.Get<Body>()!.Previous, Node.Position.XY(), own))
        {
            if (!collider.IsTrigger)
            {
                Node.SetPosition2D(point);
                return;
            }
            // A trigger that the body ends its step in hears of it from the body itself.
            if (sendTriggerMessage && !collider.Node.Bounds.Touches(Node.Bounds))
                collider.Report(new(own, IsSolid: false), began: true);
        }
    }
}
