namespace Mosswyn.Platform;

/// <summary>A picture of the draw order's first entries alone, from which the changes above them are drawn.</summary>
sealed class Backdrop : IDisposable
{
    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? _surface;
    SKImage? _image;

    /// <summary>How many entries it shows; 0 when there is none.</summary>
    public int End { get; private set; }

    /// <summary>Counts the pictures painted, so that a graphic can tell whether it is in this one.</summary>
    public int Build { get; private set; } = 1;

    public bool IsBuilding => _surface is not null;

    public bool Fits(int width, int height) => _image is null || (_image.Width, _image.Height) == (width, height);

    /// <param name="screen">The canvas that it is to be copied to, whose kind of pixels it takes, since blending in another
    /// would round otherwise.</param>
    public SKCanvas Begin(Host host, SKCanvas screen, int width, int height, int end, Colour background)
    {
        Drop();
        Build++;
        End = end;
        // The window's pictures are on the graphics card, in the order that it reads; the others are in memory.
        var pixels = screen.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
        _surface = host.CreateSurface(new(width, height, pixels, SKAlphaType.Premul));
        _surface.Canvas.Clear(background);
        return _surface.Canvas;
    }

    public void Finish()
    {
        _image = _surface!.Snapshot();
        _surface.Dispose();
        _surface = null;
    }

    /// <summary>Copies its pixels as they are, on a canvas with no matrix.</summary>
    public void Show(SKCanvas canvas, SKRectI area) => canvas.DrawImage(_image!, area, area, SKSamplingOptions.Default, _copy);

    public void Drop()
    {
        _image?.Dispose();
        _image = null;
        End = 0;
    }

    public void Dispose()
    {
        Drop();
        _copy.Dispose();
    }
}
