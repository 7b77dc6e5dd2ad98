namespace Mosswyn.Platform;

/// <summary>
/// A texture with mipmaps on the graphics card, filled a level and a band of rows at a time, so that no whole copy of it
/// need exist in main memory. Row 0 is the top row.
/// </summary>
public abstract class LevelUpload : IDisposable
{
    /// <param name="rows">Premultiplied RGBA, or grey for a texture of one channel, as wide as the level.</param>
    public abstract void Write(int level, int top, SKBitmap rows);

    /// <summary>Gives the texture away, once every row of every level is written.</summary>
    /// <param name="alpha">Opaque where every pixel is.</param>
    /// <param name="colours">As the picture's file gives it.</param>
    public abstract SKImage Finish(SKAlphaType alpha, SKColorSpace? colours);

    public abstract void Dispose();
}
