namespace Mosswyn.Platform;

public enum ImageFit
{
    Stretch,

    /// <summary>All of the sprite shows, in its own shape.</summary>
    Contain,

    /// <summary>The sprite keeps its shape and is cropped to the box.</summary>
    Cover,
}
