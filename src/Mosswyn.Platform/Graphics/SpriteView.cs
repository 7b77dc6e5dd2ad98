namespace Mosswyn.Platform;

/// <summary>
/// A sprite in the world, sized by its pixels per unit. It has a place of its own in the draw order, unless a
/// <see cref="Canvas"/> above it draws the whole subtree as one.
/// </summary>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    public SortingLayer Layer { get; set => Change(ref field, value); } = SortingLayer.Default;

    public int Order { get; set => Change(ref field, value); }

    public override Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Sprite.Size / Sprite.PixelsPerUnit;
            return new(-Sprite.Pivot * size, size);
        }
    }

    /// <summary>The upright box around the sprite, in world coordinates.</summary>
    public Rect Bounds => Area.Transformed(Node.Matrix);

    internal override Sprite? PlainSprite => Sprite;

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint) =>
        Sprite?.Draw(canvas, box, paint, tint);

    private protected override void OnRunningChanged() => Node.InvalidateOrder();
}
