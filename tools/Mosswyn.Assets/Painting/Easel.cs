namespace Mosswyn.Assets.Painting;

/// <summary>One picture being painted, with the plain marks that all brushes (extension methods) are made of.</summary>
sealed class Easel : IDisposable
{
    readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public Easel(Rng rng, int width = Picture.Width, int height = Picture.Height)
    {
        Rng = rng;
        Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear(SKColors.White);
    }

    public Rng Rng { get; }

    public SKBitmap Bitmap { get; }

    public SKCanvas Canvas { get; }

    /// <summary>The unit direction towards the light, which brushes shade by.</summary>
    public SKPoint Light { get; set; } = new(-0.6f, -0.8f);

    public void Fill(SKPath shape, Ink ink, float blur = 0) => Canvas.DrawPath(shape, Load(ink, 0, blur));

    public void Stroke(SKPath line, Ink ink, float width, float blur = 0) => Canvas.DrawPath(line, Load(ink, width, blur));

    public void Line(float x0, float y0, float x1, float y1, Ink ink, float width) =>
        Canvas.DrawLine(x0, y0, x1, y1, Load(ink, width));

    public void Box(float x, float y, float width, float height, Ink ink, float corner = 0) =>
        Canvas.DrawRoundRect(x, y, width, height, corner, corner, Load(ink));

    public void Disc(float x, float y, float radius, Ink ink) => Canvas.DrawCircle(x, y, radius, Load(ink));

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink, float blur = 0) =>
        Canvas.DrawOval(x, y, radiusX, radiusY, Load(ink, 0, blur));

    /// <summary>One touch of the brush, centred on x, y and lying along the angle.</summary>
    public void Dab(float x, float y, float length, float width, float angle, Ink ink)
    {
        using (At(x, y, 1, angle))
            Oval(0, 0, length / 2, width / 2, ink);
    }

    /// <summary>A stroke that starts at x, y and tapers to a point: a hair or a blade. The bend is in lengths.</summary>
    public void Flick(float x, float y, float length, float width, float angle, Ink ink, float bend = 0)
    {
        using var blade = Shape.Build(path =>
        {
            path.MoveTo(0, -width / 2);
            path.QuadTo(length * 0.55f, -width * 0.6f, length, bend * length);
            path.QuadTo(length * 0.55f, width * 0.6f, 0, width / 2);
            path.Close();
        });
        using (At(x, y, 1, angle))
            Fill(blade, ink);
    }

    /// <summary>Light that fades out from a point.</summary>
    public void Glow(float x, float y, float radius, Colour colour, float strength = 1) => Disc(x, y, radius, Ink.Radial(
        x, y, radius, [.. new[] { 1, 0.55f, 0.26f, 0.1f, 0.03f, 0 }.Select(fade => colour.Alpha(fade * strength))]).Screened);

    /// <summary>Until disposed, paints only inside the shape.</summary>
    public SKAutoCanvasRestore Clip(SKPath shape) => Clip(shape, SKClipOperation.Intersect);

    /// <summary>Until disposed, paints only outside the shape.</summary>
    public SKAutoCanvasRestore Mask(SKPath shape) => Clip(shape, SKClipOperation.Difference);

    /// <summary>Until disposed, paints in local coordinates whose origin is at x, y.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scale = 1, float angle = 0, bool flip = false)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(angle);
        Canvas.Scale(flip ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Until disposed, paints on a separate sheet, which is then laid down faded, blurred or blended.</summary>
    public SKAutoCanvasRestore Layer(float alpha = 1, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var scope = new SKAutoCanvasRestore(Canvas, false);
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { Color = Colour.White.Alpha(alpha), BlendMode = blend, ImageFilter = filter };
        Canvas.SaveLayer(paint);
        return scope;
    }

    /// <summary>A copy of the picture so far, without any layer that is still open.</summary>
    public Snapshot Snapshot() => new(Bitmap.Pixels, Bitmap.Width, Bitmap.Height);

    public void Dispose()
    {
        _paint.Dispose();
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    SKAutoCanvasRestore Clip(SKPath shape, SKClipOperation operation)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(shape, operation, antialias: true);
        return scope;
    }

    SKPaint Load(Ink ink, float strokeWidth = 0, float blur = 0)
    {
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        _paint.Color = ink.Colour;
        _paint.Shader = ink.Shader;
        _paint.BlendMode = ink.Blend;
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        _paint.MaskFilter = filter;
        return _paint;
    }
}
