namespace Mosswyn.Platform;

/// <summary>The canvases and loose sprites of the tree, back to front.</summary>
sealed class DrawOrder(Node root)
{
    readonly List<Component> _members = [];
    readonly List<Entry> _sorted = [];
    bool _stale = true;
    bool _changed;

    /// <summary>Counts the times that nodes came, went or changed places.</summary>
    public int Version { get; private set; }

    public void Invalidate()
    {
        _stale = _changed = true;
        Version++;
    }

    /// <summary>Whether nodes came, went or changed places since the last call.</summary>
    public bool TakeChange() => Interlocked.Exchange(ref _changed, false);

    public static bool IsLifted(Node node) => node.Canvas is { IsRunning: true };

    /// <summary>
    /// Sorted anew at each call, since depth changes with every move. Sprites that cannot be seen are left out.
    /// </summary>
    public List<Entry> Sort()
    {
        if (_stale)
        {
            _stale = false;
            _members.Clear();
            Collect(root, insideCanvas: false);
        }
        _sorted.Clear();
        foreach (var member in _members)
        {
            if (member is Canvas canvas)
                _sorted.Add(new(member, canvas.Layer, canvas.Order, member.Node.Position.Z, _sorted.Count));
            else if (member is SpriteView { Alpha: > 0 } sprite)
                _sorted.Add(new(member, sprite.Layer, sprite.Order, member.Node.Position.Z, _sorted.Count));
        }
        _sorted.Sort();
        return _sorted;
    }

    /// <summary>The canvas that draws a node, or null outside every canvas.</summary>
    public static Canvas? CanvasOf(Node node)
    {
        for (var owner = node; owner is not null; owner = owner.Parent)
        {
            if (owner.Canvas is { IsRunning: true } canvas)
                return canvas;
        }
        return null;
    }

    void Collect(Node node, bool insideCanvas)
    {
        if (!node.IsActiveInTree)
            return;
        if (node.Canvas is { IsRunning: true } canvas)
        {
            if (!canvas.Visible)
                return;
            _members.Add(canvas);
            insideCanvas = true;
        }
        else if (!insideCanvas && node.Get<SpriteView>() is { IsRunning: true } sprite)
        {
            _members.Add(sprite);
        }
        foreach (var child in node.ChildList)
            Collect(child, insideCanvas);
    }

    public readonly record struct Entry(Component Member, SortingLayer Layer, int Order, float Depth,
        int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            ((int)Layer, Order, -Depth, Index).CompareTo(((int)other.Layer, other.Order, -other.Depth, other.Index));
    }
}
