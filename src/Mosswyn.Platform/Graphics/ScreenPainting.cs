namespace Mosswyn.Platform;

/// <summary>An opaque picture of the screen's size, shared by all scenes and painted anew only when that size changes.</summary>
public static class ScreenPainting
{
    /// <param name="paint">Gets the width and the height. It is run on several threads at once, each for a band.</param>
    public static Texture Of(string name, Action<SKCanvas, float, float> paint)
    {
        var shared = Stage.Current.SharedTextures;
        if (shared.TryGetValue(name, out var old) && (old.Width, old.Height) == (Display.Width, Display.Height))
            return old;
        old?.Dispose();
        return shared[name] = Paint(Display.Width, Display.Height, paint);
    }

    static Texture Paint(int width, int height, Action<SKCanvas, float, float> paint)
    {
        var bands = Environment.ProcessorCount;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new(0, height * band / bands, width, height * (band + 1) / bands));
            paint(canvas, width, height);
        });
        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap));
    }
}
