namespace Mosswyn.Platform;

/// <summary>
/// The soft shadows of plates, each blurred once for its size and kept. The graphics card blurs most plates through
/// pictures of their own, so a shadow blurred again in every picture cost more than all else that a small change draws.
/// A plate that grows or shrinks, as one that pops in, shows the shadow of its size before, scaled with it, since it
/// would otherwise be blurred afresh at every step.
/// </summary>
sealed class Shadows : IDisposable
{
    // About the small plates of one screen; beyond it the oldest go, so that plates that slide leave nothing behind.
    const int MostPixelsKept = 1 << 19;

    // A sheet's shadow is kept no more than its blur costs: large plates are few, and change less often than buttons. A
    // hint's bubble is among the kept.
    const int MostPixelsOfOne = 1 << 17;

    readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image, SKPointI Corner)>> _kept = [];
    readonly LinkedList<(Key Key, SKImage Image, SKPointI Corner)> _byUse = [];

    // The place that each shape was last kept at, which a growing plate takes as it is.
    readonly Dictionary<Shape, Key> _lastOfShape = [];
    long _pixelsKept;

    /// <summary>Draws a rounded rectangle in black, blurred. Only an upright one that is not turned is kept.</summary>
    /// <param name="growth">While the plate grows or shrinks on the screen, its scale against the one that its shadow
    /// was last drawn whole at, which the canvas already holds; otherwise one.</param>
    public void Draw(Host host, SKCanvas canvas, SKRect box, float radius, float sigma, float alpha, SKPaint paint,
        Vector2 growth)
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
        using var tint = new SKPaint { Color = Colour.Black.WithAlpha(alpha) };
        if (growth != Vector2.One && growth is { X: > 0, Y: > 0 })
        {
            var shape = new Shape(box.Width, box.Height, radius, sigma, matrix.ScaleX / growth.X, matrix.ScaleY / growth.Y);
            var before = _lastOfShape.TryGetValue(shape, out var last) && _kept.ContainsKey(last)
                ? last
                : new Key(shape, 0, 0);
            var (kept, at) = Find(before) ?? Blur(host, before, paint);
            canvas.Save();
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(1 / shape.ScaleX, 1 / shape.ScaleY);
            canvas.DrawImage(kept, at.X - before.FractionX, at.Y - before.FractionY, new SKSamplingOptions(SKFilterMode.Linear),
                tint);
            canvas.Restore();
            return;
        }
        var (x, y) = (matrix.ScaleX * box.Left + matrix.TransX, matrix.ScaleY * box.Top + matrix.TransY);
        // The whole pixels of its place move the picture; the rest decides its pixels.
        var corner = new SKPointI((int)MathF.Floor(x), (int)MathF.Floor(y));
        var key = new Key(new(box.Width, box.Height, radius, sigma, matrix.ScaleX, matrix.ScaleY), x - corner.X, y - corner.Y);
        var (image, offset) = Find(key) ?? Blur(host, key, paint);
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
        _lastOfShape.Clear();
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
        var shape = key.Shape;
        var reach = 3 * shape.Sigma * Math.Max(shape.ScaleX, shape.ScaleY) + 2;
        var corner = new SKPointI((int)MathF.Floor(-reach), (int)MathF.Floor(-reach));
        var size = new SKSizeI((int)MathF.Ceiling(shape.Width * shape.ScaleX + 2 * reach) + 1,
            (int)MathF.Ceiling(shape.Height * shape.ScaleY + 2 * reach) + 1);
        using var surface = host.CreateSurface(new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(shape.ScaleX, shape.ScaleY, key.FractionX - corner.X,
            key.FractionY - corner.Y));
        canvas.DrawRoundRect(SKRect.Create(shape.Width, shape.Height), shape.Radius, shape.Radius,
            paint.Fill(Colour.Black).Blurred(shape.Sigma));
        paint.Clean();
        var image = surface.Snapshot();
        _kept[key] = _byUse.AddFirst((key, image, corner));
        _lastOfShape[shape] = key;
        _pixelsKept += size.Width * size.Height;
        while (_pixelsKept > MostPixelsKept)
        {
            var oldest = _byUse.Last!.Value;
            _byUse.RemoveLast();
            _kept.Remove(oldest.Key);
            if (_lastOfShape.GetValueOrDefault(oldest.Key.Shape) == oldest.Key)
                _lastOfShape.Remove(oldest.Key.Shape);
            _pixelsKept -= oldest.Image.Width * oldest.Image.Height;
            oldest.Image.Dispose();
        }
        return (image, corner);
    }

    /// <summary>What a shadow's pixels depend on besides its place; a picture of it lies at part of a pixel.</summary>
    readonly record struct Shape(float Width, float Height, float Radius, float Sigma, float ScaleX, float ScaleY);

    readonly record struct Key(Shape Shape, float FractionX, float FractionY);
}
