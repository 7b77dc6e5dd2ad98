/*
 * Draws a sprite or a plain box, and tells layouts the room it wants. Draw takes its target from
 * Fitted unless stretching, then paints directly or within an outline. A new sprite asks for a new
 * layout only when its size differs.
 */
namespace Mosswyn.Platform;

/// <summary>Fills its node's rectangle with a sprite or, without one, with its plain colour.</summary>
public class Image(Sprite? sprite = null) : Graphic, IContentSize
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // Compared before Change replaces the field.
            var resized = field?.Size != value?.Size;
            if (Change(ref field, value) && resized)
                NodeOrNull?.InvalidateLayout();
        }
    } = sprite;

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>
    /// A height of the node's own decides the width: 50 at aspect 2 asks for 100.
    /// </summary>
    float IContentSize.Width => Sprite is null ? 0 : Node.OwnSize.Y > 0 ? Node.OwnSize.Y * Sprite.Aspect : Sprite.Size.X;

    /// <summary>An image that cannot be seen but stops the pointer.</summary>
    public static Image Catcher() => new() { Colour = Colour.Clear, TakesPointer = true };

    float IContentSize.HeightFor(float width) => Sprite is null ? 0 : width / Sprite.Aspect;

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        if (Sprite is null)
        {
            paint.Color = tint;
            canvas.DrawRoundRect(box, Radius, Radius, paint);
            return;
        }
        var target = Fit == ImageFit.Stretch ? box : Fitted(box, Sprite.Aspect, Fit == ImageFit.Cover);
        if (Radius <= 0 && Fit != ImageFit.Cover)
        {
            Sprite.Draw(canvas, target, paint, tint);
            return;
        }
        // A covering sprite can overflow the box, so it is cut even at radius 0. One fitted inside
        // gets its own corners rounded, not the box's.
        using var outline = new SKRoundRect(SKRect.Intersect(box, target), Radius);
        Sprite.DrawWithin(outline, canvas, target, paint, tint);
    }

    static SKRect Fitted(SKRect box, float aspect, bool cover)
    {
        // In a box of 200 by 100, aspect 1 gives 200 by 200 when covering, and 100 by 100
        // otherwise.
        var width = box.Width > box.Height * aspect == cover ? box.Width : box.Height * aspect;
        return SKRect.Create(box.MidX - width / 2, box.MidY - width / aspect / 2, width, width / aspect);
    }
}
