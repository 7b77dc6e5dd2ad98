namespace Mosswyn.Game;

/// <summary>The points that a coin passes on its way.</summary>
public sealed class Waypoints(params IReadOnlyList<Node> waypoints) : Component
{
    /// <summary>Each point followed by its two control points, as <see cref="Tweening.MoveAlong"/> takes them.</summary>
    public List<Vector3> PathFrom(Vector3 start) =>
        [.. waypoints.SelectMany((point, i) => new[] { point.Position, i == 0 ? start : point.Position, point.Position })];
}
