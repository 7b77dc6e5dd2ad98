namespace Mosswyn.Platform;

/// <summary>Something that an image can show: a rectangle of a texture, or a drawing that is sharp at any size.</summary>
public sealed class Sprite
{
    readonly Action<SKCanvas, SKPaint>? _drawing;
    readonly bool _singleColour;
    readonly bool _inMotion;
    Stamp? _stamp;

    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Sprite(Texture texture, Rect area) => (Texture, Area, Name) = (texture, area, texture.Name);

    Sprite(Vector2 size, Action<SKCanvas, SKPaint> drawing, bool singleColour, bool inMotion = false) =>
        (Area, _drawing, _singleColour, _inMotion) = (new(default, size), drawing, singleColour, inMotion);

    public string Name { get; set; } = "";

    /// <summary>Null for a drawing.</summary>
    public Texture? Texture { get; }

    public Rect Area { get; }

    public Vector2 Size => Area.Size;

    public float Aspect => Area.Width / Area.Height;

    /// <summary>The point that a <see cref="SpriteView"/> puts on its node.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>How the texture is read. Mipmaps keep a small view calm, but cost memory and bleed across an atlas.</summary>
    public SKSamplingOptions Sampling { get; init; } = Texture.Smooth;

    /// <summary>
    /// Set for a sprite of an atlas: how many of the clear pixels around it to draw with it. Filtering then smooths its
    /// edges, and a run of such sprites is drawn in one call.
    /// </summary>
    public float? ClearMargin { get; init; }

    /// <summary>A drawing in one colour, y down. The paint arrives set to the colour of the image that shows it.</summary>
    public static Sprite Glyph(float width, float height, Action<SKCanvas, SKPaint> draw) => new(new(width, height), draw, true);

    /// <summary>A drawing in its own colours, y down. It takes only the alpha of the image that shows it.</summary>
    /// <param name="inMotion">
    /// For a drawing that hardly ever stands still, such as a hint's bobbing hand: it is shown from a picture of itself,
    /// painted once for its size on the screen. Drawn afresh, its outline would cost a mask of its own in every frame, which
    /// the graphics card paints apart from the screen.
    /// </param>
    public static Sprite Art(float width, float height, Action<SKCanvas, SKPaint> draw, bool inMotion = false) =>
        new(new(width, height), draw, false, inMotion);

    /// <summary>Fills a box, in the colour of the paint, which may be left changed.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        paint.Color = tint;
        if (_drawing is not null)
        {
            DrawScaled(canvas, box, paint, tint);
        }
        else if (Texture is { IsDisposed: false })
        {
            using var filter = Stain(tint);
            if (filter is not null)
                paint.ColorFilter = filter;
            canvas.DrawImage(Texture.Image, Texture.ToImage(Area), box, Sampling, paint);
            if (filter is not null)
                paint.ColorFilter = null;
        }
    }

    /// <summary>As <see cref="Draw"/>, but shows only what lies within an outline.</summary>
    internal void DrawWithin(SKRoundRect outline, SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        if (Texture is not { IsDisposed: false })
        {
            canvas.Save();
            canvas.ClipRoundRect(outline, antialias: true);
            Draw(canvas, box, paint, tint);
            canvas.Restore();
            return;
        }
        // Filled, not clipped: on a card that is turning, a clip costs a new mask in every frame.
        var source = Texture.ToImage(Area);
        var (x, y) = (box.Width / source.Width, box.Height / source.Height);
        var placing = SKMatrix.CreateScaleTranslation(x, y, box.Left - source.Left * x, box.Top - source.Top * y);
        using var pixels = Texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, placing);
        using var filter = Stain(tint);
        paint.Fill(tint).Shader = pixels;
        paint.ColorFilter = filter;
        canvas.DrawRoundRect(outline, paint);
        paint.Clean();
    }

    /// <summary>A drawing's picture, at one size in the pixels of one canvas's kind.</summary>
    sealed class Stamp(SKImage image)
    {
        public SKImage Image { get; } = image;

        // One on the graphics card shows only through the context that painted it; one in memory is for a canvas there.
        bool Suits(GRRecordingContext? context) =>
            context is null ? !Image.IsTextureBacked : Image.IsTextureBacked && Image.IsValid(context);

        /// <summary>The picture's size in pixels; null where the canvas draws in perspective, or to nothing.</summary>
        public static SKSizeI? SizeOn(SKCanvas canvas, SKRect box)
        {
            var m = canvas.TotalMatrix;
            if (m.Persp0 != 0 || m.Persp1 != 0)
                return null;
            // A turned canvas turns the picture as it would the drawing; the picture keeps the scale along each side.
            var (across, down) = (MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));
            var size = new SKSizeI((int)MathF.Ceiling(box.Width * across), (int)MathF.Ceiling(box.Height * down));
            return size.Width > 0 && size.Height > 0 ? size : null;
        }

        /// <summary>The one given, if it suits; else a new one, painted where the canvas draws.</summary>
        public static Stamp For(Stamp? kept, SKCanvas canvas, SKSizeI size, Sprite art)
        {
            var context = canvas.Context;
            if (kept is not null && kept.Image.Width == size.Width && kept.Image.Height == size.Height && kept.Suits(context))
                return kept;
            kept?.Image.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = (context is null ? null : SKSurface.Create(context, false, info)) ?? SKSurface.Create(info);
            using var paint = new SKPaint().Clean();
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(size.Width / art.Area.Width, size.Height / art.Area.Height);
            paint.Color = SKColors.Black;
            art._drawing!(surface.Canvas, paint);
            return new(surface.Snapshot());
        }
    }

    static SKColorFilter? Stain(Colour tint) =>
        tint with { A = 1 } == Colour.White ? null : SKColorFilter.CreateBlendMode(tint with { A = 1 }, SKBlendMode.Modulate);

    void DrawScaled(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        if (_inMotion && Stamp.SizeOn(canvas, box) is { } size)
        {
            // A sprite may be shared by canvases on other threads, as in the tests, each of which may need another picture.
            lock (_drawing!)
            {
                _stamp = Stamp.For(_stamp, canvas, size, this);
                paint.Color = SKColors.Black.WithAlpha((byte)Math.Round(255 * Math.Clamp(tint.A, 0, 1)));
                canvas.DrawImage(_stamp.Image, box, Texture.Smooth, paint);
            }
            paint.Clean();
            return;
        }
        var saved = _singleColour || tint.A >= 1
            ? canvas.Save()
            : canvas.SaveLayer(SKRect.Inflate(box, box.Width / 4, box.Height / 4), paint);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Area.Width, box.Height / Area.Height);
        if (!_singleColour)
            paint.Color = SKColors.Black;
        _drawing!(canvas, paint);
        canvas.RestoreToCount(saved);
        paint.Clean();
    }
}
