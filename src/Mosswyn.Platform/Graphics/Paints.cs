/*
 * Sets up a paint that the caller passes in and hands it back for chaining; fills, strokes and
 * gradients first wipe it through Clean, so whatever must outlast them, such as a blur, is added
 * afterwards.
 */
namespace Mosswyn.Platform;

public static class Paints
{
    /// <summary>Back to a smooth, plain fill.</summary>
    public static SKPaint Clean(this SKPaint paint)
    {
        // Reset also turns smoothing off, so it is set again after.
        paint.Reset();
        paint.IsAntialias = true;
        return paint;
    }

    public static SKPaint Fill(this SKPaint paint, Colour colour)
    {
        paint.Clean().Color = colour;
        return paint;
    }

    public static SKPaint Stroke(this SKPaint paint, Colour colour, float width)
    {
        // Fill resets the paint, so it runs before the stroke settings, which it would otherwise
        // wipe.
        paint.Fill(colour).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>
    /// The colours are spaced evenly between the two points, and the outer ones carry on beyond.
    /// </summary>
    public static SKPaint Gradient(this SKPaint paint, SKPoint from, SKPoint to, params SKColor[] colours) =>
        paint.Shade(SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp));

    public static SKPaint Radial(this SKPaint paint, SKPoint centre, float radius, params SKColor[] colours) =>
        paint.Shade(SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp));

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    static SKPaint Shade(this SKPaint paint, SKShader shader)
    {
        // The paint holds its own reference.
        using (shader)
            paint.Clean().Shader = shader;
        return paint;
    }
}
