/*
 * Finds the nodes under a screen point. Collect goes through the sorted draw order from its end
 * and maps the point into each canvas's world; Search then descends that canvas's tree, filling
 * the same list up to the same limit.
 */
namespace Mosswyn.Platform;

static class HitTest
{
    /// <summary>Fills the list, top first.</summary>
    public static void Collect(Stage stage, Vector2 screen, List<Node> hits, int limit = int.MaxValue)
    {
        hits.Clear();
        stage.HitTests++;
        var order = stage.DrawOrder.Sort();
        for (var i = order.Count - 1; i >= 0 && hits.Count < limit; i--)
        {
            if (order[i].Member is Canvas { TakesPointer: true, Node: var node } && FadeGroup.LetsPointerReach(node.Parent)
                && Projection.OfWorld(node).TryInvert(out var toWorld))
                Search(node, toWorld.Map(screen), hits, limit);
        }
    }

    static void Search(Node node, Vector2 world, List<Node> hits, int limit)
    {
        if (node.FadeGroup is { IsRunning: true, TakesPointer: false })
            return;
        // A running mask that misses the point rules out the children only; the node's own
        // graphics are still tested below.
        if (node.Get<Mask>() is not { IsRunning: true } || Contains(node, node.LocalRect, world))
        {
            // Later siblings come first, and children before their parent, which gives the
            // top-first order.
            for (var i = node.ChildList.Count - 1; i >= 0 && hits.Count < limit; i--)
            {
                if (node.ChildList[i] is { IsActiveInTree: true } child && !DrawOrder.IsLifted(child))
                    Search(child, world, hits, limit);
            }
        }
        foreach (var component in node.Components)
        {
            if (hits.Count < limit && component is Graphic { IsRunning: true, TakesPointer: true } graphic
                && Contains(node, graphic.Area, world))
            {
                // A node is listed once, however many of its graphics are hit.
                hits.Add(node);
                return;
            }
        }
    }

    /// <summary>
    /// A matrix without an inverse, such as one scaled to zero, contains no point.
    /// </summary>
    static bool Contains(Node node, Rect area, Vector2 world) =>
        Matrix3x2.Invert(node.Matrix, out var inverse) && area.Contains(Vector2.Transform(world, inverse));
}
