/*
 * Keeps one pool for each prefab index, created on first use. A node must be pushed back under the
 * index it was taken with, or it is later handed out as another kind.
 */
namespace Mosswyn.Game.Spare;

public sealed class MultiPooler(IReadOnlyList<Func<Node>> objectPrefabs) : Component
{
    readonly Dictionary<int, NodePool> _pools = [];

    public Func<Node> GetObjectPrefab(int index) => objectPrefabs[index];

    public Node GetPooledObject(int index) => PoolOf(index).Take(Scenes.Root);

    public void Push(Node obj, int index) => PoolOf(index).Push(obj);

    NodePool PoolOf(int index) => _pools.GetValueOrDefault(index) ?? (_pools[index] = new(objectPrefabs[index]));
}
