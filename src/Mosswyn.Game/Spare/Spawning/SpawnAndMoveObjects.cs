namespace Mosswyn.Game.Spare;

/// <summary>Sends a file of nodes along a path, once something runs <see cref="Spawn"/>.</summary>
public sealed class SpawnAndMoveObjects(Func<Node> template, int count, float gapTime, IReadOnlyList<Node> paths) : Spawner
{
    public float speed { get; init; } = 0.7f;
    public Ease easeType { get; init; } = Ease.Linear;

    public IEnumerable<Wait> Spawn()
    {
        for (var i = 0; i < count; i++)
        {
            PlaceHere(template()).Add(new MoveOnPath { paths = paths, speed = speed, easeType = easeType });
            yield return Wait.Seconds(gapTime);
        }
    }
}
