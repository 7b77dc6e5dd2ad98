/*
 * Passes device facts and wishes between the game and the current stage's host, keeping no state
 * of its own, so every read or write acts on whichever stage is current.
 */
namespace Mosswyn.Platform;

public static class Device
{
    public static int MemoryMegabytes => Host.MemoryMegabytes;

    public static bool IsAndroid => Host.IsAndroid;

    public static bool IsIos => Host.IsIos;

    /// <summary>
    /// Judged by the screen's shape alone: 1280 by 800 gives LandscapeLeft, as does a square, and
    /// 450 by 800 gives Portrait.
    /// </summary>
    public static Orientation Orientation => Display.Width >= Display.Height ? Orientation.LandscapeLeft : Orientation.Portrait;

    public static Orientation AllowedOrientations { get => Host.AllowedOrientations; set => Host.AllowedOrientations = value; }

    /// <summary>When off, the screen sleeps as the system sees fit.</summary>
    public static bool KeepAwake { get => Host.KeepAwake; set => Host.KeepAwake = value; }

    /// <summary>
    /// Starts at 60; the host stores any value unchecked.
    /// </summary>
    public static int TargetFrameRate { get => Host.TargetFrameRate; set => Host.TargetFrameRate = value; }

    static Host Host => Stage.Current.Host;
}
