namespace Mosswyn.Platform;

/// <summary>
/// Gathers a run of sprites from one atlas into one call. Skia does so itself only for textures without mipmaps; with
/// them, a full board would be more than a thousand calls to the driver.
/// </summary>
sealed class SpriteBatch
{
    const int Corners = 6;
    const int Capacity = 128 * Corners;

    readonly SKPoint[] _positions = new SKPoint[Capacity];
    readonly SKPoint[] _sources = new SKPoint[Capacity];
    Sprite? _first;
    int _count;

    /// <summary>False for a sprite that has to be drawn on its own.</summary>
    public bool TryAdd(SKCanvas canvas, Sprite sprite, in SKMatrix matrix, SKRect box)
    {
        if (sprite is not { ClearMargin: { } margin, Texture: { IsDisposed: false } texture }
            || matrix is not { Persp0: 0, Persp1: 0 })
            return false;
        if (_count == Capacity || texture != _first?.Texture)
            Flush(canvas);
        _first ??= sprite;
        var source = texture.ToImage(sprite.Area);
        box.Inflate(margin * box.Width / source.Width, margin * box.Height / source.Height);
        source.Inflate(margin, margin);
        Put(_positions.AsSpan(_count), box, matrix);
        Put(_sources.AsSpan(_count), source, SKMatrix.Identity);
        _count += Corners;
        return true;
    }

    /// <summary>Must come before anything else is drawn, and before the clip changes.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_first is not { Texture: { } texture } first)
            return;
        // Skia takes whole arrays, so the rest become triangles of no size.
        _positions.AsSpan(_count).Clear();
        using var atlas = texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, first.Sampling);
        using var paint = new SKPaint { Shader = atlas };
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, _positions, _sources, null);
        canvas.ResetMatrix();
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        (_first, _count) = (null, 0);
    }

    static void Put(Span<SKPoint> corners, SKRect box, in SKMatrix matrix)
    {
        corners[0] = corners[3] = At(matrix, box.Left, box.Top);
        corners[1] = At(matrix, box.Right, box.Top);
        corners[2] = corners[4] = At(matrix, box.Right, box.Bottom);
        corners[5] = At(matrix, box.Left, box.Bottom);
    }

    static SKPoint At(in SKMatrix matrix, float x, float y) => matrix.Map(new(x, y));
}
