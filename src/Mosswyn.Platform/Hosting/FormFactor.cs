namespace Mosswyn.Platform;

/// <summary>The kind of device that a window stands in for. Aspects are the width over the height.</summary>
public sealed record FormFactor(int Width, int Height, float Inches, float MinAspect, float MaxAspect)
{
    public static FormFactor Tablet { get; } = new(1280, 800, 10.1f, 1.25f, 2.4f);

    public static FormFactor Phone { get; } = new(450, 800, 6.1f, 0.42f, 0.67f);

    /// <summary>
    /// The largest screen of this kind that fits a window. Its density follows from its diagonal, not from the monitor,
    /// so that resizing never turns a tablet into a phone.
    /// </summary>
    public ScreenInfo ScreenIn(int width, int height)
    {
        width = Math.Max(1, Math.Min(width, (int)(height * MaxAspect)));
        height = Math.Max(1, Math.Min(height, (int)(width / MinAspect)));
        return new(width, height, float.Hypot(width, height) / Inches);
    }
}
