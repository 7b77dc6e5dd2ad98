namespace Mosswyn.Platform;

/// <summary>
/// A picture of the draw order's first entries alone, from which the changes above them are drawn. It may hold only a
/// part of the screen, where the changes go on, which costs about as much to paint as one picture of that part.
/// </summary>
sealed class Backdrop : IDisposable
{
    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? _surface;
    SKImage? _image;

    /// <summary>How many entries it shows; 0 when there is none.</summary>
    public int End { get; private set; }

    /// <summary>The part of the screen that it shows, in the canvas's pixels.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>The last of the entries that it shows, so that entries that come or go beneath can be told.</summary>
    public Component? Top { get; private set; }

    /// <summary>Counts the pictures painted, so that a graphic can tell whether it is in this one.</summary>
    public int Build { get; private set; } = 1;

    public bool IsBuilding => _surface is not null;

    public bool Fits(int width, int height) => _image is null || (_image.Width, _image.Height) == (width, height);

    public bool Covers(SKRectI area) => End > 0 && Area.Contains(area);

    /// <summary>Whether a graphic drawn within these bounds shows in it.</summary>
    public bool Reaches(Rect bounds) => End > 0 && bounds.Overlaps(new(Area.Left, Area.Top, Area.Width, Area.Height));

    /// <param name="screen">The canvas that it is to be copied to, whose kind of pixels it takes, since blending in another
    /// would round otherwise.</param>
    /// <param name="area">Painted alone; the canvas is clipped to it. It keeps the screen's size, so that every graphic
    /// falls on the same pixels as on the screen.</param>
    public SKCanvas Begin(Host host, SKCanvas screen, int width, int height, List<DrawOrder.Entry> sorted, int end, SKRectI area,
        Colour background)
    {
        Drop();
        Build++;
        (End, Area, Top) = (end, area, sorted[end - 1].Member);
        // The window's pictures are on the graphics card, in the order that it reads; the others are in memory.
        var pixels = screen.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
        _surface = host.CreateSurface(new(width, height, pixels, SKAlphaType.Premul));
        _surface.Canvas.ClipRect(area);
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
        (End, Area, Top) = (0, SKRectI.Empty, null);
    }

    public void Dispose()
    {
        Drop();
        _copy.Dispose();
    }
}
