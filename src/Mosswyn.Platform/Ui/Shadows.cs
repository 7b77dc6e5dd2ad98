namespace Mosswyn.Platform;

/// <summary>
/// The soft shadows of plates, each blurred once for its size and kept. The graphics card blurs most plates through
/// pictures of their own, so a shadow blurred again in every picture cost more than all else that a small change draws.
/// </summary>
sealed class Shadows : IDisposable
{
    // About the small plates of one screen; beyond it the oldest go, so that plates that slide leave nothing behind.
    const int MostPixelsKept = 1 << 19;

    // A sheet's shadow is kept no more than its blur costs: large plates are few, and change less often than buttons.
    const int MostPixelsOfOne = 1 << 16;

    readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image, SKPointI Corner)>> _kept = [];
    readonly LinkedList<(Key Key, SKImage Image, SKPointI Corner)> _byUse = [];
    long _pixelsKept;

    /// <summary>Draws a rounded rectangle in black, blurred. Only an upright one that is not turned is kept.</summary>
    public void Draw(Host host, SKCanvas canvas, SKRect box, float radius, float sigma, float alpha, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = (box.Width * matrix.ScaleX + 6 * sigma) * (box.Height * matrix.ScaleY + 6 * sigma);
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || matrix.ScaleX <= 0 || matrix.ScaleY <= 0
            || pixels > MostPixelsOfOne)
        {
            canvas.DrawRoundRect(box, radius, radius, paint.Fill(Colour.Black.WithAlpha(alpha)).Blurred(sigma));
            paint.Clean();
            return;
        }
        var (x, y) = (matrix.ScaleX * box.Left + matrix.TransX, matrix.ScaleY * box.Top + matrix.TransY);
        // The whole pixels of its place move the picture; the rest decides its pixels.
        var corner = new SKPointI((int)MathF.Floor(x), (int)MathF.Floor(y));
        var key = new Key(box.Width, box.Height, radius, sigma, matrix.ScaleX, matrix.ScaleY, x - corner.X, y - corner.Y);
        var (image, offset) = Find(key) ?? Blur(host, key, paint);
        using var tint = new SKPaint { Color = Colour.Black.WithAlpha(alpha) };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X + offset.X, corner.Y + offset.Y, SKSamplingOptions.Default, tint);
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var (_, image, _) in _byUse)
            image.Dispose();
        _byUse.Clear();
        _kept.Clear();
        _pixelsKept = 0;
    }

    (SKImage, SKPointI)? Find(Key key)
    {
        if (!_kept.TryGetValue(key, out var node))
            return null;
        _byUse.Remove(node);
        _byUse.AddFirst(node);
        return (node.Value.Image, node.Value.Corner);
    }

    (SKImage, SKPointI) Blur(Host host, Key key, SKPaint paint)
    {
        // Three sigmas hold all that the blur shows, and a pixel more each way the rounding of the place.
        var reach = 3 * key.Sigma * Math.Max(key.ScaleX, key.ScaleY) + 2;
        var corner = new SKPointI((int)MathF.Floor(-reach), (int)MathF.Floor(-reach));
        var size = new SKSizeI((int)MathF.Ceiling(key.Width * key.ScaleX + 2 * reach) + 1,
            (int)MathF.Ceiling(key.Height * key.ScaleY + 2 * reach) + 1);
        using var surface = host.CreateSurface(new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(key.ScaleX, key.ScaleY, key.FractionX - corner.X,
            key.FractionY - corner.Y));
        canvas.DrawRoundRect(SKRect.Create(key.Width, key.Height), key.Radius, key.Radius,
            paint.Fill(Colour.Black).Blurred(key.Sigma));
        paint.Clean();
        var image = surface.Snapshot();
        _kept[key] = _byUse.AddFirst((key, image, corner));
        _pixelsKept += size.Width * size.Height;
        while (_pixelsKept > MostPixelsKept)
        {
            var oldest = _byUse.Last!.Value;
            _byUse.RemoveLast();
            _kept.Remove(oldest.Key);
            _pixelsKept -= oldest.Image.Width * oldest.Image.Height;
            oldest.Image.Dispose();
        }
        return (image, corner);
    }

    readonly record struct Key(float Width, float Height, float Radius, float Sigma, float ScaleX, float ScaleY,
        float FractionX, float FractionY);
}
