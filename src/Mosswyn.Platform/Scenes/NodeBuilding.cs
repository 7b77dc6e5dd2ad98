namespace Mosswyn.Platform;

/// <summary>Chainable setters, so that a scene can be written as one expression.</summary>
public static class NodeBuilding
{
    public static T Named<T>(this T node, string name) where T : Node => node.Set(_ => node.Name = name);

    public static T Tagged<T>(this T node, string tag) where T : Node => node.Set(_ => node.Tag = tag);

    public static T Inactive<T>(this T node) where T : Node => node.Set(_ => node.Active = false);

    /// <summary>An axis left at 0 takes the size of the content.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : Node =>
        node.Set(_ => node.OwnSize = new(width, height));

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Wide<T>(this T node, float width) where T : Node => node.Sized(width, node.OwnSize.Y);

    public static T Tall<T>(this T node, float height) where T : Node => node.Sized(node.OwnSize.X, height);

    public static T AtMost<T>(this T node, float width) where T : Node => node.Set(_ => node.MaxWidth = width);

    public static T AtLeast<T>(this T node, float width, float height = 0) where T : Node =>
        node.Set(_ => node.MinSize = new(width, height));

    public static T Growing<T>(this T node, float share = 1) where T : Node => node.Set(_ => node.Grow = share);

    public static T Floating<T>(this T node) where T : Node => node.Set(_ => node.IsFloating = true);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(_ => node.Scale = new(scale));

    public static T Pivoted<T>(this T node, Vector2 pivot) where T : Node => node.Set(_ => node.Pivot = pivot);

    /// <summary>Pins a point of the node to the same point of its parent, then shifts it right by x and up by y.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        node.Offset = new(x, y);
        return node;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public static T Stretched<T>(this T node, Edges margins = default) where T : Node
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.OwnSize = -margins.Total;
        node.Offset = new Vector2(margins.Left, margins.Bottom) - margins.Total * node.Pivot;
        return node;
    }

    /// <summary>Runs along one side of the parent, less the margins. A thickness of 0 takes that of the content.</summary>
    public static T Along<T>(this T node, Side side, float thickness = 0, Edges margins = default) where T : Node
    {
        var level = side is Side.Top or Side.Bottom;
        var end = side is Side.Top or Side.Right ? 1 : 0;
        node.AnchorMin = level ? new(0, end) : new(end, 0);
        node.AnchorMax = level ? new(1, end) : new(end, 1);
        node.Pivot = level ? new(0.5f, end) : new(end, 0.5f);
        node.OwnSize = level ? new(-margins.Total.X, thickness) : new(thickness, -margins.Total.Y);
        node.Offset = new Vector2(margins.Left, margins.Bottom) - margins.Total * node.Pivot;
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Appends children.</summary>
    public static T Holding<T>(this T node, params ReadOnlySpan<Node?> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Hands the node out of the expression that builds it.</summary>
    public static T As<T>(this T node, out T same) where T : Node => same = node;

    /// <summary>Hands out the first component of a type on the node or below it.</summary>
    public static T Take<T, TComponent>(this T node, out TComponent component) where T : Node where TComponent : Component
    {
        component = node.Find<TComponent>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node} has no {typeof(TComponent).Name}.");
        return node;
    }

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }
}
