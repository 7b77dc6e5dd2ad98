namespace Mosswyn.Platform;

public partial class Node
{
    /// <summary>Its share of the spare length in a row or column. A growing child also gives way when room is short.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Placed by its own anchors even inside a row, column or grid, as a background or a badge is.</summary>
    public bool IsFloating { get; set => SetLayout(ref field, value); }

    /// <summary>Content wider than this wraps or shrinks instead of widening the node.</summary>
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>The least size that it takes when sized by its content.</summary>
    public Vector2 MinSize { get; set => SetLayout(ref field, value); }

    private protected virtual bool ArrangesChildren => false;

    /// <summary>Lays out what changed in this subtree. The stage does so every frame; call it to read sizes sooner.</summary>
    public void UpdateLayout()
    {
        if (Parent is { ArrangesChildren: false } || IsFloating)
            FitContent();
        Arrange();
    }

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node._layoutDirty = true;
    }

    public float PreferredWidth() =>
        _ownSize.X > 0 ? _ownSize.X : Math.Max(MinSize.X, Math.Min(MaxWidth, ContentWidth()));

    public float PreferredHeight(float width) => _ownSize.Y > 0 ? _ownSize.Y : Math.Max(MinSize.Y, ContentHeight(width));

    /// <summary>Puts this node into a slot of its parent, given from the parent's top-left corner with y down.</summary>
    internal void Place(float left, float top, float width, float height)
    {
        Settle(new(width, height));
        var parent = Parent!.LocalRect;
        LocalPosition = new(parent.Left + left + width * _pivot.X, parent.Top - top - height * (1 - _pivot.Y), _localDepth);
    }

    internal bool TakesASlot => _active && IsAlive && !IsFloating;

    private protected virtual float ContentWidth() => Get<IContentSize>()?.Width ?? 0;

    private protected virtual float ContentHeight(float width) => Get<IContentSize>()?.HeightFor(width) ?? 0;

    private protected virtual void ArrangeChildren() { }

    private protected void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    void Arrange()
    {
        if (!_layoutDirty && _arrangedAt == Size)
            return;
        _layoutDirty = false;
        _arrangedAt = Size;
        ArrangeChildren();
        foreach (var child in _children)
        {
            if (child._active && child.IsAlive)
                child.UpdateLayout();
        }
    }

    void FitContent()
    {
        if (Get<AspectFitter>() is { Enabled: true } fitter && Parent is not null)
        {
            Settle(fitter.SizeIn(Parent.Size));
            return;
        }
        var hugsWidth = _ownSize.X == 0 && _anchorMin.X == _anchorMax.X;
        var hugsHeight = _ownSize.Y == 0 && _anchorMin.Y == _anchorMax.Y;
        var asked = Span.X + _ownSize.X;
        var width = hugsWidth ? PreferredWidth() : Math.Min(asked, MaxWidth);
        Settle(new(width == asked ? 0 : width, hugsHeight ? PreferredHeight(width) : 0));
    }

    void Settle(Vector2 size) => Move(ref _settled, size);
}
