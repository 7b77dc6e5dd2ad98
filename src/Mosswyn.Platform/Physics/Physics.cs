namespace Mosswyn.Platform;

public static class Physics
{
    /// <summary>The nearest collider under a screen point; of those equally near, the last in the tree.</summary>
    public static BoxCollider? Cast(Vector2 screen) => Scenes.FindAll<BoxCollider>()
        .Where(collider => collider.IsRunning && collider.Node.Covers(screen))
        .Reverse()
        .MinBy(collider => DepthAt(collider.Node, screen));

    static float DepthAt(Node node, Vector2 screen)
    {
        var card = node;
        while (card is { Yaw: 0 })
            card = card.Parent;
        if (card is null)
            return node.Position.Z;
        var along = node.ToWorld(node.FromScreen(screen)!.Value).X - card.Position.X;
        return node.Position.Z - along * MathF.Sin(float.DegreesToRadians(card.Yaw));
    }
}
