namespace Mosswyn.Platform;

public static class Physics
{
    /// <summary>
    /// The nearest collider under a screen point; of those equally near, the last in the tree. It counts as a hit test:
    /// about the pointer, ask <see cref="Input.Over"/>.
    /// </summary>
    public static BoxCollider? Cast(Vector2 screen)
    {
        Stage.Current.HitTests++;
        return Colliders()
            .Where(collider => collider.Node.Covers(screen))
            .Reverse()
            .MinBy(collider => DepthAt(collider.Node, screen));
    }

    /// <summary>The colliders that a straight way through the world enters, and where, nearest first.</summary>
    public static List<(BoxCollider Collider, Vector2 Point)> Crossings(Vector2 from, Vector2 to, BoxCollider? except = null) =>
    [
        .. Colliders()
            .Select(collider => (collider, share: Entry(collider.Node.Bounds, from, to - from)))
            .Where(hit => hit.collider != except && hit.share is >= 0 and <= 1)
            .OrderBy(hit => hit.share)
            .Select(hit => (hit.collider, Vector2.Lerp(from, to, hit.share))),
    ];

    internal static IEnumerable<BoxCollider> Colliders() => Scenes.FindAll<BoxCollider>().Where(collider => collider.IsRunning);

    /// <summary>The share of the way at which its line enters the box; -1 when it passes by.</summary>
    static float Entry(Rect box, Vector2 from, Vector2 way)
    {
        var (low, high) = ((box.Min - from) / way, (box.Max - from) / way);
        var (enter, leave) = (Vector2.Min(low, high), Vector2.Max(low, high));
        return Math.Max(enter.X, enter.Y) is var share && share <= Math.Min(leave.X, leave.Y) ? share : -1;
    }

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
