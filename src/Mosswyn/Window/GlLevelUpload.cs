using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>A texture of the window's OpenGL context, made with all its levels at once and filled in place.</summary>
sealed unsafe class GlLevelUpload : LevelUpload
{
    const uint Texture2D = 0x0DE1;
    const uint Rgba8 = 0x8058;
    const uint Rgba = 0x1908;
    const uint R8 = 0x8229;
    const uint Red = 0x1903;
    const uint UnsignedByte = 0x1401;
    const uint UnpackBuffer = 0x88EC;
    const uint UnpackRowLength = 0x0CF2;
    const uint UnpackSkipRows = 0x0CF3;
    const uint UnpackSkipPixels = 0x0CF4;
    const uint UnpackAlignment = 0x0CF5;
    const uint MaxTextureSize = 0x0D33;
    const uint MaxLevel = 0x813D;

    readonly GRContext _graphics;
    readonly int _width;
    readonly int _height;
    readonly bool _grey;
    uint _texture;

    /// <param name="grey">One channel a pixel, which the drawing library reads as grey.</param>
    public GlLevelUpload(GRContext graphics, int width, int height, bool grey)
    {
        (_graphics, _width, _height, _grey) = (graphics, width, height, grey);
        // What the drawing library has queued goes out before its bindings change under it; Finish tells it of them.
        _graphics.Flush();
        uint texture;
        ((delegate* unmanaged<int, uint*, void>)Gl("glGenTextures"))(1, &texture);
        _texture = texture;
        Bind();
        var levels = Mipmap.LevelsBelow(width, height);
        // Told of its levels first, a driver keeps one store for all of them; else it may keep the first level alone
        // and copy it into a larger store as the next arrives, holding both at once.
        ((delegate* unmanaged<uint, uint, int, void>)Gl("glTexParameteri"))(Texture2D, MaxLevel, levels);
        // Level by level, as every version of OpenGL can.
        var make = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Gl("glTexImage2D");
        for (var level = 0; level <= levels; level++)
            make(Texture2D, level, (int)InternalFormat, Math.Max(1, width >> level), Math.Max(1, height >> level), 0, Format,
                UnsignedByte, 0);
        var store = (delegate* unmanaged<uint, int, void>)Gl("glPixelStorei");
        ((delegate* unmanaged<uint, uint, void>)Gl("glBindBuffer"))(UnpackBuffer, 0);
        store(UnpackRowLength, 0);
        store(UnpackSkipRows, 0);
        store(UnpackSkipPixels, 0);
        // A grey row of a small level is no whole number of words.
        store(UnpackAlignment, grey ? 1 : 4);
    }

    /// <summary>The longest side that the driver takes.</summary>
    public static int LongestSide
    {
        get
        {
            int side;
            ((delegate* unmanaged<uint, int*, void>)Gl("glGetIntegerv"))(MaxTextureSize, &side);
            return side;
        }
    }

    public override void Write(int level, int top, SKBitmap rows)
    {
        Bind();
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Gl("glTexSubImage2D"))(
            Texture2D, level, 0, top, rows.Width, rows.Height, Format, UnsignedByte, rows.GetPixels());
    }

    public override SKImage Finish(SKAlphaType alpha, SKColorSpace? colours)
    {
        _graphics.ResetContext();
        var backend = new GRBackendTexture(_width, _height, mipmapped: true,
            new GRGlTextureInfo(Texture2D, _texture, InternalFormat));
        var image = SKImage.FromAdoptedTexture(_graphics, backend, GRSurfaceOrigin.TopLeft,
                _grey ? SKColorType.Gray8 : SKColorType.Rgba8888, alpha, colours)
            ?? throw new InvalidOperationException("The graphics card did not take the texture.");
        _texture = 0;
        return image;
    }

    public override void Dispose()
    {
        if (_texture == 0)
            return;
        var texture = _texture;
        ((delegate* unmanaged<int, uint*, void>)Gl("glDeleteTextures"))(1, &texture);
        _texture = 0;
        _graphics.ResetContext();
    }

    uint InternalFormat => _grey ? R8 : Rgba8;

    uint Format => _grey ? Red : Rgba;

    static nint Gl(string name) => SDL_GL_GetProcAddress(name) is var address && address != 0
        ? address
        : throw new InvalidOperationException($"OpenGL lacks {name}.");

    void Bind() => ((delegate* unmanaged<uint, uint, void>)Gl("glBindTexture"))(Texture2D, _texture);
}
