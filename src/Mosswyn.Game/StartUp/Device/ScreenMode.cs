namespace Mosswyn.Game;

/// <summary>Phones play upright and tablets on their side.</summary>
public static class ScreenMode
{
    /// <summary>With the old and the new orientation.</summary>
    public static event Action<Orientation, Orientation>? OrientationChanged;

    public static bool IsPortraitMode { get; private set; }

    public static Orientation GameOrientation { get; private set; }

    // A window can be dragged into any shape, but like a device it only ever counts as turned in an allowed way.
    static Orientation Current => (Device.AllowedOrientations & Device.Orientation) != 0 ? Device.Orientation
        : IsPortraitMode ? Orientation.Portrait
        : Orientation.LandscapeLeft;

    public static void InitScreenOrientation(Component watcher)
    {
        IsPortraitMode = GameMaster.IsPhone;
        Device.AllowedOrientations = IsPortraitMode ? Orientation.Portrait : Orientation.Landscape;
        GameOrientation = Current;
        watcher.Run(Watch());
    }

    static IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            var old = GameOrientation;
            GameOrientation = Current;
            if (GameOrientation != old)
                OrientationChanged?.Invoke(old, GameOrientation);
        }
    }
}
