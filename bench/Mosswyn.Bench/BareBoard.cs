using static Mosswyn.Bench.Player;

namespace Mosswyn.Bench;

/// <summary>
/// The yardstick: the board's faces and shadows, where they lie, drawn from their atlas by Skia alone. It takes the quickest
/// way there is, a single call with everything worked out beforehand.
/// </summary>
sealed class BareBoard : IDisposable
{
    readonly SKVertices _triangles;
    readonly SKPaint _paint;

    public BareBoard(Node layer)
    {
        var views = layer.FindAll<SpriteView>();
        var atlas = views[0].Sprite!.Texture!;
        Count = views.Count;
        _triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. views.SelectMany(view => Corners(OnScreen(view.Bounds.Min), OnScreen(view.Bounds.Max), Rig.Height))],
            [.. views.SelectMany(view => Corners(view.Sprite!.Area.Min, view.Sprite.Area.Max, atlas.Height))],
            null);
        using var pixels = atlas.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Texture.Smooth);
        _paint = new SKPaint { Shader = pixels };
    }

    public int Count { get; }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Palette.WoodDark);
        canvas.DrawVertices(_triangles, SKBlendMode.Modulate, _paint);
    }

    public void Dispose()
    {
        _triangles.Dispose();
        _paint.Dispose();
    }

    static SKPoint[] Corners(Vector2 min, Vector2 max, float height)
    {
        var (top, bottom) = (height - max.Y, height - min.Y);
        return [new(min.X, top), new(max.X, top), new(max.X, bottom), new(min.X, top), new(max.X, bottom), new(min.X, bottom)];
    }
}
