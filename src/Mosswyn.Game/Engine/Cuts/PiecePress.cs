using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswyn.Game;

/// <summary>Stamps cardboard pieces out of a picture. Several threads may stamp into one sheet at once.</summary>
sealed class PiecePress : IDisposable
{
    const float SeamDarkness = 0.5f;
    const float Highlight = 0.36f;
    const float Shade = 0.34f;

    // Dark enough for a loose piece to stand out when it lies on the finished part of the picture.
    const float ShadowAlpha = 0.78f;

    // Tone curves over the blurred outline, which reads 0.5 on the cut and 1 well inside. A face reaches a little beyond
    // its cut, so that neighbours overlap and the table never shows between them; all that they overlap is seam.
    static readonly float[] Opacity = Curve(0.1f, 0.32f);
    static readonly float[] Inside = Curve(0.4f, 0.8f);

    readonly SKBitmap _photo;
    readonly float _softness;
    readonly int _bevel;

    /// <param name="picture">Stays the caller's, and must outlive the press.</param>
    /// <param name="cell">The width of a piece without its tabs, which sets the depth of the bevel and the shadow.</param>
    public PiecePress(Texture picture, float cell)
    {
        _photo = PixelsOf(picture);
        _softness = 0.7f + cell / 360;
        _bevel = (int)MathF.Round(1 + cell / 130);
        ShadowMargin = MathF.Round(7 + cell / 16);
        ShadowScale = 3.4f / ShadowMargin;
    }

    /// <summary>How far a shadow reaches beyond its piece's rectangle on every side, in picture pixels.</summary>
    public float ShadowMargin { get; }

    /// <summary>Sheet pixels for each picture pixel: a blur needs few.</summary>
    public float ShadowScale { get; }

    public Vector2 ShadowSize(Vector2 piece) => (piece + new Vector2(2 * ShadowMargin)) * ShadowScale;

    // It runs only while a puzzle loads, too briefly for the runtime to optimise it unasked.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void StampFace(SKPath outline, Rect area, SKBitmap sheet, SKPointI at)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        using var relief = Relief(outline, width, height);
        ReadOnlySpan<byte> heights = relief.GetPixelSpan();
        var photo = MemoryMarshal.Cast<byte, uint>(_photo.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var (stride, photoStride, sheetStride) = (relief.RowBytes, _photo.Width, sheet.Width);
        var corner = (_photo.Height - (int)area.Top) * photoStride + (int)area.X;
        // The light comes from the top left.
        var slant = _bevel * (stride + 1);
        for (var y = 0; y < height; y++)
        {
            var from = photo.Slice(corner + y * photoStride, width);
            var to = target.Slice((at.Y + y) * sheetStride + at.X, width);
            for (int x = 0, i = slant + y * stride; x < width; x++, i++)
            {
                int level = heights[i], slope = heights[i + slant] - heights[i - slant];
                if (level > 250 && slope == 0)
                    to[x] = from[x];
                else if (level > 0)
                    to[x] = Lit(from[x], level, slope / 255f);
            }
        }
    }

    public void StampShadow(SKPath outline, SKBitmap sheet, SKRectI cell)
    {
        using var surface =
            SKSurface.Create(sheet.Info.WithSize(cell.Size), sheet.GetAddress(cell.Left, cell.Top), sheet.RowBytes);
        using var paint = new SKPaint();
        surface.Canvas.Scale(ShadowScale);
        surface.Canvas.Translate(ShadowMargin, ShadowMargin);
        surface.Canvas.DrawPath(outline, paint.Fill(Colour.Black.WithAlpha(ShadowAlpha)).Blurred(ShadowMargin / 3.1f));
    }

    public void Dispose() => _photo.Dispose();

    /// <summary>Opaque, and of the size that the tables cut. Most pictures are so already, and are read where they lie.</summary>
    static SKBitmap PixelsOf(Texture picture)
    {
        var size = CutMetrics.PictureSize;
        var format = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var photo = new SKBitmap();
        using var own = picture.Image.PeekPixels();
        if (own?.Info == format && own.RowBytes == format.RowBytes && photo.InstallPixels(own))
            return photo;
        photo.Dispose();
        photo = new(format);
        using var canvas = new SKCanvas(photo);
        canvas.Clear(Palette.Paper);
        canvas.DrawImage(picture.Image, format.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return photo;
    }

    /// <summary>The blurred outline, as a height map with a border as wide as the bevel.</summary>
    SKBitmap Relief(SKPath outline, int width, int height)
    {
        var relief = new SKBitmap(new SKImageInfo(width + 2 * _bevel, height + 2 * _bevel, SKColorType.Alpha8),
            SKBitmapAllocFlags.ZeroPixels);
        using var canvas = new SKCanvas(relief);
        using var paint = new SKPaint();
        canvas.Translate(_bevel, _bevel);
        canvas.DrawPath(outline, paint.Fill(Colour.Black).Blurred(_softness));
        return relief;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Lit(uint pixel, int level, float slope)
    {
        var (alpha, inside) = (Opacity[level], Inside[level]);
        var white = Math.Max(0, slope) * Highlight * inside;
        var black = float.Lerp(SeamDarkness, Math.Max(0, -slope) * Shade, inside);
        var (keep, add) = ((1 - white - black) * alpha, white * 255 * alpha);
        return (uint)((pixel & 255) * keep + add)
            | (uint)((pixel >> 8 & 255) * keep + add) << 8
            | (uint)((pixel >> 16 & 255) * keep + add) << 16
            | (uint)(alpha * 255 + 0.5f) << 24;
    }

    static float[] Curve(float from, float to) =>
        [.. Enumerable.Range(0, 256).Select(level => Math.Clamp((level / 255f - from) / (to - from), 0, 1))];
}
