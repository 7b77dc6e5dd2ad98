namespace Mosswyn.Game.Spare;

/// <summary>A component that puts other nodes into the scene where its own node stands.</summary>
public abstract class Spawner : Component
{
    /// <summary>Without a parent, the node goes to the top of the scene.</summary>
    protected Node PlaceHere(Node node, Node? parent = null)
    {
        node.MoveUnder(parent ?? Scenes.Root);
        (node.Position, node.Angle) = (Node.Position, Node.Angle);
        return node;
    }
}
