namespace Mosswyn.Game.Spare;

/// <summary>Takes its node from point to point at one speed, in world units a second.</summary>
public abstract class Mover : Component
{
    Tween? _leg;

    public float speed { get; init; } = 0.7f;
    public Ease easeType { get; init; } = Ease.Linear;

    /// <summary>Each point is read when the node sets off for it.</summary>
    protected abstract IEnumerable<Vector3> Route();

    protected override void OnFirstFrame() => Run(Travel());

    protected override void OnDisabled() => _leg?.Stop();

    IEnumerable<Wait> Travel()
    {
        foreach (var point in Route())
        {
            _leg = Node.MoveTo(point, Vector3.Distance(Node.Position, point) / speed).Eased(easeType);
            yield return Wait.For(_leg);
        }
    }
}
