namespace Mosswyn.Platform;

public static class Fonts
{
    static readonly Lazy<SKTypeface>[] Typefaces =
        [.. Enum.GetValues<Weight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];

    /// <summary>Unhinted, so that a text is the same width at every scale. The caller disposes it.</summary>
    public static SKFont Create(Weight weight, float size) => new(Typefaces[(int)weight].Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface Load(Weight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
