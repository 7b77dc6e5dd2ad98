/*
 * The setters only store their values and return the list for chaining; Build does the layout, and
 * needs SetRoot to have run. Hiding items builds again, so the rest close up.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Lines the active children of a root up from its pivot, and sizes the root to hold them.</summary>
public sealed class ListView(Component host)
{
    List<Node> _items = [];
    Node _root = null!;
    Type _type;
    bool _snaps;
    float _itemSize;

    public enum Type
    {
        Verticle,
        Horizontal,
    }

    public ListView SetType(Type type)
    {
        _type = type;
        return this;
    }

    public ListView SetSnapScroll(bool isSnap)
    {
        _snaps = isSnap;
        return this;
    }

    /// <summary>
    /// Takes a snapshot of the children, so nodes added to the root later need another call.
    /// </summary>
    public ListView SetRoot(Node root)
    {
        (_root, _items) = (root, [.. root]);
        return this;
    }

    public ListView SetItemSize(float size)
    {
        _itemSize = size;
        return this;
    }

    public ListView Build()
    {
        // Snapping adds half an item of room at each end: three active items of size 100 give a
        // length of 400 and starts at 50, 150 and 250.
        var gap = _snaps ? _itemSize : 0;
        var length = gap + _itemSize * GetActiveItemsCount();
        if (_type == Type.Horizontal)
            _root.Width = length;
        else
            _root.Height = length;
        // Slots are numbered after the inactive items are dropped, so those leave no hole.
        foreach (var (slot, item) in _items.Where(item => item.Active).Index())
        {
            var start = gap / 2 + _itemSize * slot;
            // Half the item's own size is added because the position is that of its middle;
            // vertical lists run downwards, hence the minus signs below.
            if (_type == Type.Horizontal)
                item.SetLocalX(start + item.Width / 2);
            else
                item.SetLocalY(-start - item.Height / 2);
        }
        return this;
    }

    /// <summary>
    /// Indexes count all items of the snapshot, hidden ones included, so they stay valid after
    /// earlier removals.
    /// </summary>
    public void DisappearItems(params int[] indexes)
    {
        foreach (var index in indexes)
            _items[index].Active = false;
        Build();
    }

    public void DisappearItemsAfterTime(float delay, params int[] indexes) =>
        Timer.Schedule(host, delay, () => DisappearItems(indexes));

    public int GetActiveItemsCount() => _items.Count(item => item.Active);
}
