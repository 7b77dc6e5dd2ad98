/*
 * Recolours textures through pairs of overloads: one takes a texture and passes its pixels to the
 * other, which maps an array to a new one of the same length. Recolour joins the two and builds a
 * new texture, leaving the source as it was. Most colour changes go through MapRgb, which keeps
 * alpha, while the transparency operations change alpha alone.
 */
namespace Mosswyn.Game;

// Operations that change each pixel's colour where it stands.
public static partial class TextureUtility
{
    public static Texture InvertTransparency(Texture source) => Recolour(source, InvertTransparency);

    /// <summary>
    /// Alpha 0.25 becomes 0.75.
    /// </summary>
    public static Colour[] InvertTransparency(Colour[] pixels) =>
        Array.ConvertAll(pixels, pixel => pixel.WithAlpha(Math.Abs(pixel.A - 1)));

    public static Texture MakeColorTransparent(Texture source, Colour colour) =>
        Recolour(source, pixels => MakeColorTransparent(pixels, colour));

    /// <summary>
    /// Alpha counts in the match, so a pixel of the same colour but another opacity is left alone.
    /// </summary>
    public static Colour[] MakeColorTransparent(Colour[] pixels, Colour colour) =>
        Array.ConvertAll(pixels, pixel => Same(pixel, colour) ? pixel.WithAlpha(0) : pixel);

    public static Texture ChangeHSB(Texture source, float hue, float saturation, float brightness) =>
        Recolour(source, pixels => ChangeHSB(pixels, hue, saturation, brightness));

    /// <summary>Adds to each of the three; the hue is a fraction of a turn.</summary>
    public static Colour[] ChangeHSB(Colour[] pixels, float hue, float saturation, float brightness) =>
        MapRgb(pixels, rgb => FromHsb(ToHsb(rgb) + new Vector3(hue, saturation, brightness)));

    public static Texture Contrast(Texture source, float contrast) => Recolour(source, pixels => Contrast(pixels, contrast));

    /// <summary>
    /// A factor of 0 flattens everything to the average and 1 changes nothing. Negative contrast
    /// counts as 0, so it cannot invert.
    /// </summary>
    public static Colour[] Contrast(Colour[] pixels, float contrast) => SpreadFromAverage(pixels, Math.Max(contrast, 0));

    public static Texture Negative(Texture source) => Recolour(source, Negative);

    /// <summary>
    /// The minus sign mirrors each channel about the picture's average and the 2 doubles its
    /// distance: 0.1 above the average becomes 0.2 below it.
    /// </summary>
    public static Colour[] Negative(Colour[] pixels) => SpreadFromAverage(pixels, -2);

    /// <summary>
    /// Clear pixels weigh as much as opaque ones. An empty array throws.
    /// </summary>
    public static Colour GetAverageColor(Colour[] pixels) => new(
        pixels.Average(pixel => pixel.R), pixels.Average(pixel => pixel.G), pixels.Average(pixel => pixel.B),
        pixels.Average(pixel => pixel.A));

    public static Texture ColorDiapason(Texture source, Colour start, Colour end) =>
        Recolour(source, pixels => ColorDiapason(pixels, start, end));

    /// <summary>Greys whatever has a hue outside the range of the two colours.</summary>
    public static Colour[] ColorDiapason(Colour[] pixels, Colour start, Colour end)
    {
        // Only the hues of the two colours matter, and either may come first, since the test below
        // takes the smaller as the lower bound. Both bounds are included.
        var (first, last) = (ToHsb(Rgb(start)).X, ToHsb(Rgb(end)).X);
        return MapRgb(pixels, rgb => ToHsb(rgb).X is var hue && hue >= Math.Min(first, last) && hue <= Math.Max(first, last)
            ? rgb
            : Grey(rgb));
    }

    public static Texture Colorize(Texture source, Colour colour, float intensity) =>
        Recolour(source, pixels => Colorize(pixels, colour, intensity));

    /// <summary>
    /// Multiplies channel by channel, so a channel that is 0 in the colour goes dark everywhere.
    /// Negative intensity counts as 0 and gives black.
    /// </summary>
    public static Colour[] Colorize(Colour[] pixels, Colour colour, float intensity) =>
        MapRgb(pixels, rgb => Math.Max(intensity, 0) * Rgb(colour) * rgb);

    public static Texture Grayscale(Texture source) => Recolour(source, Grayscale);

    public static Colour[] Grayscale(Colour[] pixels) => MapRgb(pixels, Grey);

    static Texture Recolour(Texture source, Func<Colour[], Colour[]> change) =>
        Texture.FromPixels(source.Width, source.Height, change(source.GetPixels()));

    /// <summary>
    /// Results are not clamped here, so a strong contrast or intensity can pass on channels outside
    /// 0 to 1.
    /// </summary>
    static Colour[] MapRgb(Colour[] pixels, Func<Vector3, Vector3> change) =>
        Array.ConvertAll(pixels, pixel => ToColour(new(change(Rgb(pixel)), pixel.A)));

    static Colour[] SpreadFromAverage(Colour[] pixels, float factor)
    {
        var average = Rgb(GetAverageColor(pixels));
        return MapRgb(pixels, rgb => average + factor * (rgb - average));
    }

    static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    static Vector4 Rgba(Colour colour) => new(Rgb(colour), colour.A);

    static Colour ToColour(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// The bound is on the squared distance, so colours match within 0.00001, far less than one
    /// step of an 8-bit channel.
    /// </summary>
    static bool Same(Colour a, Colour b) => Vector4.DistanceSquared(Rgba(a), Rgba(b)) < 1e-10f;

    static Vector3 Grey(Vector3 rgb) => new(Vector3.Sum(rgb) / 3);

    static Vector3 ToHsb(Vector3 rgb)
    {
        // Skia gives degrees and percentages; all three become fractions of 1, so that ChangeHSB
        // can add its amounts directly.
        new SKColorF(rgb.X, rgb.Y, rgb.Z).ToHsv(out var degrees, out var saturation, out var brightness);
        return new(degrees / 360, saturation / 100, brightness / 100);
    }

    static Vector3 FromHsb(Vector3 hsb)
    {
        // Hue goes round while the other two stop at their ends: a hue of 1.1 is 396 degrees, the
        // same as 36, but a brightness of 1.1 becomes 1.
        var colour =
            SKColorF.FromHsv(Maths.WrapDegrees(hsb.X * 360), Math.Clamp(hsb.Y, 0, 1) * 100, Math.Clamp(hsb.Z, 0, 1) * 100);
        return new(colour.Red, colour.Green, colour.Blue);
    }
}
