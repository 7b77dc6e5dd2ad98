using SDL;
using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>A native window that Skia draws into through OpenGL.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // Room for what one screen draws: pictures, the table and the interface, so that none is uploaded twice. The pieces'
    // atlas is made in place and not counted. With a software driver all of it is in main memory.
    const long TextureCacheBytes = 128 << 20;

    // One typeface in two alphabets needs a fraction of the default.
    const int GlyphCacheBytes = 1 << 20;

    static readonly SKColor s_margin = new(0x0C, 0x16, 0x11);

    readonly FormFactor _form;
    readonly SDL_GLContextState* _context;
    readonly GRGlInterface _gl;
    readonly GRContext _graphics;
    readonly PartPresent? _partPresent;
    GRBackendRenderTarget? _target;
    SKSurface? _surface;
    SKSurface? _picture;
    bool _pictureKept;
    bool _windowKeepsPicture;
    SKSizeI _pixels;
    SKPointI _corner;
    Vector2 _points;

    public GameWindow(FormFactor form, SKSizeI? size)
    {
        _form = form;
        SDL_SetHint(SDL_HINT_APP_NAME, nameof(Mosswyn));
        // What the desktop entry is named after, so that a menu finds the window that it started.
        SDL_SetHint(SDL_HINT_APP_ID, "mosswyn");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!VideoDrivers.Choose() || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size is { } asked ? (asked.Width, asked.Height) : DefaultSize(form);
        Handle = SDL_CreateWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null || (_context = SDL_GL_CreateContext(Handle)) is null)
            throw NoOpenGL();
        // Under X11 any name gets an address, and Skia would crash calling the EGL ones.
        _gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw NoOpenGL();
        _graphics = GRContext.CreateGl(_gl, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphCacheBytes })
            ?? throw NoOpenGL();
        _graphics.SetResourceCacheLimit(TextureCacheBytes);
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(Handle, Math.Min(width, form.Width / 2), Math.Min(height, form.Height / 2));
        FollowSize();
        _windowKeepsPicture = KeepsPictureAcrossSwaps();
        // Only where the picture stays across swaps is what lies beside a changed part still right.
        _partPresent = _windowKeepsPicture ? PartPresent.For(Handle) : null;
        FollowSize(anew: true);
    }

    /// <summary>The part of the window that the game has: all of it, unless its shape is too odd for the device.</summary>
    public ScreenInfo Screen { get; private set; }

    /// <summary>Whether the driver agreed to show frames in step with the display.</summary>
    public bool WaitsForDisplay { get; }

    internal SDL_Window* Handle { get; }

    SKRectI Whole => new(0, 0, Screen.Width, Screen.Height);

    public void Show(string title)
    {
        SDL_SetWindowTitle(Handle, title);
        SDL_ShowWindow(Handle);
        FollowSize();
    }

    public void ToggleFullscreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void SetIcon(Texture icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public SKSurface CreateSurface(SKImageInfo info) =>
        SKSurface.Create(_graphics, budgeted: true, info) ?? SKSurface.Create(info);

    /// <summary>Null when the graphics card cannot take a texture of that size.</summary>
    public LevelUpload? StartUpload(int width, int height, bool makeRoom, bool grey)
    {
        if (Math.Max(width, height) > GlLevelUpload.LongestSide)
            return null;
        if (makeRoom)
            DropCopies();
        return new GlLevelUpload(_graphics, width, height, grey);
    }

    /// <summary>Frees the graphics card's copies of pictures. Those still in use are made again when next drawn.</summary>
    public void DropCopies() => _graphics.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>Frees the copies of disposed pictures, and pixels that were decoded only to be uploaded.</summary>
    public void DropLeftovers()
    {
        _graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
        SKGraphics.PurgeResourceCache();
    }

    /// <summary>
    /// Paints over what the window showed last, where the driver keeps that after a swap; elsewhere on a picture of its
    /// own that lasts from frame to frame, and is copied to the window.
    /// </summary>
    /// <param name="paint">Told whether the canvas still holds what it painted last time; gives the parts of the screen
    /// that it painted, or null for all of it.</param>
    /// <returns>Whether it painted anything.</returns>
    public bool Draw(Func<SKCanvas, bool, IReadOnlyList<SKRectI>?> paint)
    {
        var canvas = _surface!.Canvas;
        IReadOnlyList<SKRectI>? painted;
        if (_picture is null)
        {
            painted = paint(canvas, _pictureKept);
        }
        else
        {
            painted = paint(_picture.Canvas, _pictureKept);
            if (_corner != default)
                canvas.Clear(s_margin);
            canvas.DrawSurface(_picture, _corner);
        }
        _pictureKept = true;
        _graphics.Flush();
        // A whole picture is swapped, since that is where the driver takes a new size of the window.
        if (_partPresent is not null && _picture is null && painted is not null && !painted.Contains(Whole))
            _partPresent.Show(painted, _pixels.Height);
        else
            SDL_GL_SwapWindow(Handle);
        return painted is not { Count: 0 };
    }

    /// <summary>What the window shows, with row 0 at the top.</summary>
    public SKBitmap ReadPicture() => Read(_picture ?? _surface!);

    /// <summary>Paints a whole picture on the graphics card, away from the window, and reads it back.</summary>
    public SKBitmap PaintAside(Action<SKCanvas> paint)
    {
        using var aside = CreateSurface(new(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(aside.Canvas);
        return Read(aside);
    }

    /// <summary>Shows a whole picture that is painted afresh.</summary>
    public bool Draw(Action<SKCanvas> paint)
    {
        Draw((canvas, _) =>
        {
            paint(canvas);
            return null;
        });
        _pictureKept = false;
        return true;
    }

    public void Dispose()
    {
        DropSurfaces();
        _graphics.Dispose();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>From the window's own units, counted from its top left, to the game's screen pixels.</summary>
    internal Vector2 FromPoints(float x, float y) => FromShares(x / _points.X, y / _points.Y);

    internal Vector2 FromShares(float x, float y) =>
        new(x * _pixels.Width - _corner.X, Screen.Height - (y * _pixels.Height - _corner.Y));

    internal void FollowSize(bool anew = false)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        _points = Vector2.Max(Vector2.One, new(width, height));
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if ((_pixels == new SKSizeI(width, height) && !anew) || width < 1 || height < 1)
            return;
        DropSurfaces();
        _pixels = new(width, height);
        Screen = _form.ScreenIn(width, height);
        _corner = new((width - Screen.Width) / 2, (height - Screen.Height) / 2);
        _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        _surface = SKSurface.Create(_graphics, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw NoOpenGL();
        if (!_windowKeepsPicture || _corner != default)
            _picture = CreateSurface(new(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _pictureKept = false;
    }

    /// <summary>
    /// Whether what was drawn before a swap is there to draw over after it, as with a software driver. Copying a picture
    /// of the screen's size to the window would otherwise cost more than most frames do.
    /// </summary>
    bool KeepsPictureAcrossSwaps()
    {
        SKColor[] shades = [new(0x10, 0x20, 0x30), new(0x30, 0x20, 0x10)];
        var canvas = _surface!.Canvas;
        var kept = true;
        foreach (var shade in shades)
        {
            canvas.Clear(shade);
            _graphics.Flush();
            SDL_GL_SwapWindow(Handle);
            using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
            kept &= _surface.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, 0, 0) && pixel.GetPixel(0, 0) == shade;
        }
        return kept;
    }

    SKBitmap Read(SKSurface surface)
    {
        _graphics.Flush();
        var bitmap = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, _picture is null ? _corner.X : 0,
            _picture is null ? _corner.Y : 0);
        return bitmap;
    }

    /// <summary>The device's usual size at the desktop's scale, made smaller where the desktop has no room for it.</summary>
    static (int Width, int Height) DefaultSize(FormFactor form)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / form.Width, (float)room.h / form.Height));
        return ((int)(form.Width * scale), (int)(form.Height * scale));
    }

    static StartupException NoOpenGL() => new($"It needs OpenGL, which this system does not offer. {SDL_GetError()}");

    void DropSurfaces()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _picture = null;
    }
}
