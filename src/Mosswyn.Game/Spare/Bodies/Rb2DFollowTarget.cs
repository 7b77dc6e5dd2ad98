/*
 * Moves its node to the target's X and Y each time its own body has stepped, while enabled.
 */
namespace Mosswyn.Game.Spare;

public sealed class Rb2DFollowTarget(Node target) : Component
{
    protected override void OnEnabled() => Node.Get<Body>()!.Stepped += Follow;

    /// <summary>
    /// Tolerates a missing body here, whereas enabling requires one.
    /// </summary>
    protected override void OnDisabled() => Node.Get<Body>()?.Stepped -= Follow;

    void Follow() => Node.SetPosition2D(target.Position.XY());
}
