namespace Mosswyn.Platform;

/// <summary>The screen, in pixels.</summary>
public static class Display
{
    public static int Width => Stage.Current.Screen.Width;

    public static int Height => Stage.Current.Screen.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Stage.Current.Screen.Dpi;

    /// <summary>The part that no notch or system bar covers, which on a desktop is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
