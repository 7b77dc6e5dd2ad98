namespace Mosswyn.Platform;

/// <summary>The drawable area in pixels, and the density that the device reports for it.</summary>
public readonly record struct ScreenInfo(int Width, int Height, float Dpi);
