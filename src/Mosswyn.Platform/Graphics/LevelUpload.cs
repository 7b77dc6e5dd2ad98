namespace Mosswyn.Platform;

/// <summary>
/// A texture with mipmaps on the graphics card, filled a level and a band of rows at a time, so that no whole copy of it
/// need exist in main memory. Row 0 is the top row.
/// </summary>
public abstract class LevelUpload : IDisposable
{
    /// <param name="rows">Premultiplied RGBA, as wide as the level.</param>
    public abstract void Write(int level, int top, SKBitmap rows);

    /// <summary>Gives the texture away, once every row of every level is written.</summary>
    public abstract SKImage Finish();

    public abstract void Dispose();
}
