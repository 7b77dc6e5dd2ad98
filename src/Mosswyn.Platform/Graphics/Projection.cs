namespace Mosswyn.Platform;

static class Projection
{
    /// <summary>From a node's own coordinates to screen pixels, y up.</summary>
    public static SKMatrix ToScreen(Node node) => OfWorld(node).After(node.Matrix);

    /// <summary>From the world coordinates of a node, and of all that lies flat on it, to screen pixels.</summary>
    public static SKMatrix OfWorld(Node node)
    {
        if (node.IsOnScreenCanvas || Camera.Main is not { } camera)
            return SKMatrix.Identity;
        var card = node;
        while (card is { Yaw: 0 })
            card = card.Parent;
        return camera.Project((card ?? node).Position, card?.Yaw ?? 0);
    }
}
