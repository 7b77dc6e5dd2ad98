namespace Mosswyn.Platform;

public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Host.Time.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    /// <summary>Scaled game seconds since the start.</summary>
    public static float Time => (float)Stage.Current.Time.Elapsed;

    /// <summary>The scaled length of this frame in seconds.</summary>
    public static float Delta => Stage.Current.Time.Delta;

    public static float RealTime => (float)Stage.Current.Time.RealElapsed;

    public static float RealDelta => Stage.Current.Time.RealDelta;

    public static long Frame => Stage.Current.Time.Frame;

    /// <summary>The speed of game time, and so of waits and tweens; 0 stops it.</summary>
    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = Math.Max(0, value);
    }
}
