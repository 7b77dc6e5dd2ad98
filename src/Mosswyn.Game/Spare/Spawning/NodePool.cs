/*
 * Hands out the spare pushed last and builds a new node only when no living one is left.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Spare copies of one kind of node.</summary>
sealed class NodePool(Func<Node> build)
{
    readonly Stack<Node> _spares = [];

    public Node Take(Node parent)
    {
        while (_spares.TryPop(out var spare))
        {
            // Spares can be destroyed while they wait, for example with their scene; these are
            // dropped.
            if (!spare.IsAlive)
                continue;
            // A reused node stays under its present parent; the argument serves new ones only.
            spare.Active = true;
            return spare;
        }
        var made = build();
        parent.Add(made);
        return made;
    }

    public void Push(Node node)
    {
        node.Active = false;
        // A second push of the same node would otherwise hand it to two takers.
        if (!_spares.Contains(node))
            _spares.Push(node);
    }
}
