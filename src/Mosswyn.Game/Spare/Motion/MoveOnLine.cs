namespace Mosswyn.Game.Spare;

/// <summary>Goes to the first point, and then back and forth for ever.</summary>
public sealed class MoveOnLine(Node pointA, Node pointB) : Mover
{
    protected override IEnumerable<Vector3> Route()
    {
        for (var toA = Node.Position != pointA.Position; ; toA = !toA)
            yield return (toA ? pointA : pointB).Position;
    }
}
