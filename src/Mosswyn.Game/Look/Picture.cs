namespace Mosswyn.Game;

/// <summary>An image that crops its sprite to its box and, unlike a plain one, shows nothing until it has a sprite.</summary>
public sealed class Picture : Image
{
    public Picture(Sprite? sprite = null) : base(sprite) => Fit = ImageFit.Cover;

    /// <summary>Fades in a picture that has just arrived.</summary>
    public void Reveal(Sprite sprite)
    {
        (Sprite, Alpha) = (sprite, 0);
        this.TintTo(Colour.White, 0.2f);
    }

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        if (Sprite is not null)
            base.Draw(canvas, box, paint, tint);
    }
}
