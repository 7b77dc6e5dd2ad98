using System.Collections.Concurrent;

namespace Mosswyn.Game;

/// <summary>
/// Draws one icon of the family. Stroking a path costs software OpenGL a fifth of a millisecond, so an icon that is small
/// and upright is stamped from a stencil made once for its size in pixels.
/// </summary>
sealed class LineIcon(string outline, string solid)
{
    public const float Side = 24;

    const float StrokeWidth = 2;
    const int LargestStencil = 96;

    // Round caps reach a little beyond the square.
    const int Margin = 2;

    readonly ConcurrentDictionary<int, SKImage> _stencils = [];

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = (int)MathF.Round(Side * matrix.ScaleX);
        var isUpright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && Math.Abs(matrix.ScaleX - matrix.ScaleY) < 0.01f;
        if (!isUpright || pixels is < 1 or > LargestStencil)
        {
            Stroke(canvas, paint);
            return;
        }
        var corner = matrix.MapPoint(Side / 2, Side / 2) - new SKPoint(pixels / 2f + Margin, pixels / 2f + Margin);
        var stencil = _stencils.GetOrAdd(pixels, static (size, icon) => icon.Cut(size), this);
        canvas.ResetMatrix();
        canvas.DrawImage(stencil, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
    }

    SKImage Cut(int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels + 2 * Margin, pixels + 2 * Margin, SKColorType.Alpha8));
        using var paint = new SKPaint();
        surface.Canvas.Clear();
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(pixels / Side);
        Stroke(surface.Canvas, paint);
        return surface.Snapshot();
    }

    void Stroke(SKCanvas canvas, SKPaint paint)
    {
        paint.Stroke(paint.Color, StrokeWidth);
        Trace(outline);
        paint.Style = SKPaintStyle.StrokeAndFill;
        Trace(solid);

        void Trace(string data)
        {
            if (data.Length == 0)
                return;
            using var path = SKPath.ParseSvgPathData(data);
            canvas.DrawPath(path, paint);
        }
    }
}
