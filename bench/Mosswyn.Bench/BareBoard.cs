namespace Mosswyn.Bench;

/// <summary>The yardstick: the board's faces and shadows, where they lie, drawn from their atlas by Skia alone.</summary>
sealed class BareBoard(Node layer)
{
    readonly (Sprite Sprite, SKRect From, SKRect To)[] _sprites = [.. layer.FindAll<SpriteView>().Select(Place)];

    public int Count => _sprites.Length;

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Palette.WoodDark);
        foreach (var (sprite, from, to) in _sprites)
            canvas.DrawImage(sprite.Texture!.Image, from, to, Texture.Smooth);
    }

    static (Sprite, SKRect, SKRect) Place(SpriteView view)
    {
        var (sprite, area) = (view.Sprite!, view.Sprite!.Area);
        var (min, max) = (Player.OnScreen(view.Bounds.Min), Player.OnScreen(view.Bounds.Max));
        return (sprite, SKRect.Create(area.X, sprite.Texture!.Height - area.Top, area.Width, area.Height),
            new(min.X, Rig.Height - max.Y, max.X, Rig.Height - min.Y));
    }
}
