namespace Mosswyn.Game.Spare;

/// <summary>Follows a path. Its node is taken to stand on the first point, so it sets off for the second.</summary>
public sealed class MoveOnPath : Mover
{
    IReadOnlyList<Vector3>? _waypoints;

    public enum LoopType
    {
        None,
        Loop,
        PingPong,
    }

    public IReadOnlyList<Node> paths { get; init; } = [];
    public LoopType loopType { get; init; }

    /// <summary>Before the first frame: takes the place of <see cref="paths"/>.</summary>
    public void SetWaypoints(IReadOnlyList<Vector3> waypoints) => _waypoints = waypoints;

    protected override IEnumerable<Vector3> Route()
    {
        List<Vector3> lap = [.. _waypoints ?? paths.Select(point => point.Position)];
        if (loopType == LoopType.PingPong)
            lap = [.. lap, .. lap.Skip(1).Reverse().Skip(1)];
        for (var i = 1; lap.Count > 1 && (i < lap.Count || loopType != LoopType.None); i++)
            yield return lap[i % lap.Count];
    }
}
