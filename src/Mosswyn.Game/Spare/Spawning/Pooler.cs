/*
 * Wraps a single NodePool and fills it with numInitObjects nodes at creation, so that early
 * requests need not build any.
 */
namespace Mosswyn.Game.Spare;

public sealed class Pooler(Func<Node> objectPrefab, Node parentTransform, int numInitObjects = 0) : Component
{
    readonly NodePool _pool = new(objectPrefab);

    public Node GetPooledObject() => _pool.Take(parentTransform);

    public void Push(Node obj) => _pool.Push(obj);

    protected override void OnCreated()
    {
        for (var i = 0; i < numInitObjects; i++)
        {
            var spare = objectPrefab();
            // Pushing first switches the node off, so it joins the parent already inactive.
            Push(spare);
            parentTransform.Add(spare);
        }
    }
}
