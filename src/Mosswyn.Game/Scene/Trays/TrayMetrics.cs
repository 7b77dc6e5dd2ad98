namespace Mosswyn.Game;

/// <summary>The height of a row in the one-row and in the two-row tray, in canvas units.</summary>
public readonly record struct TrayMetrics(float SingleRow, float DoubleRow)
{
    public static TrayMetrics Default => new(100, 68);

    /// <summary>A squarer screen has height to spare.</summary>
    public static TrayMetrics FourToThree => new(124, 84);

    public static TrayMetrics Portrait => new(88, 64);
}
