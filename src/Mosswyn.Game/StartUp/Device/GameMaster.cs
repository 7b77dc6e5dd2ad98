namespace Mosswyn.Game;

/// <summary>Works out what kind of device this is. In the splash scene it also shows the logo and moves on.</summary>
public sealed class GameMaster(Node? _logo = null) : Component
{
    public const float LogoRestingScale = 0.7f;

    const int Tablet = 0;
    const int Phone = 1;
    const int LowMemoryMegabytes = 1300;
    const float SplashSeconds = 0.6f;

    /// <summary>The first one outside the splash scene.</summary>
    public static GameMaster? instance { get; private set; }

    public static bool IsTablet { get; private set; }
    public static bool IsPhone { get; private set; }

    public static bool IsMoreThanSevenInches { get; private set; }

    /// <summary>The longer side over the shorter.</summary>
    public static float aspectRatio { get; private set; }

    public static bool WheelIsShowing { get; set; }

    public static bool IsLowDevice => Device.MemoryMegabytes < LowMemoryMegabytes;

    public static bool NeedOffsetForTopMenuInPortrait => false;

    public static bool IsNineteenToNineAspectRatio => aspectRatio > 2.05 && aspectRatio <= 2.2f;

    public static Node Build() => new("GameMaster") { new GameMaster() };

    public static int DeviceDiagonalSizeInInches() =>
        Display.Size.Length() / Display.Dpi is var inches && float.IsFinite(inches) ? (int)inches : int.MinValue;

    /// <summary>0 for a tablet, 1 for a phone.</summary>
    public static int GetDeviceType()
    {
        // A very wide window cannot be turned upright like a long phone, and a tall one cannot be laid on its side.
        var suitsLandscape = Device.IsAndroid ? aspectRatio < 2 : Display.Width >= Display.Height;
        return DeviceDiagonalSizeInInches() > 6 && suitsLandscape ? Tablet : Phone;
    }

    /// <summary>Whether the puzzle screen shows a banner.</summary>
    public static bool ShowBanner() => CUtils.ShowAdsInfoFromServer && CheckBanner() && (ScreenMode.IsPortraitMode || !IsPhone);

    /// <summary>Whether the puzzle screen keeps room for one.</summary>
    public static bool CheckBanner() =>
        Store.GetInt(UserProfileConstants.puzzlesStarted) > 0 && (ScreenMode.IsPortraitMode || IsMoreThanSevenInches);

    public static bool Check43Ratio() => IsTablet && Camera.Aspect is > 1.3f and < 1.35f;

    protected override void OnCreated()
    {
        var inSplash = Scenes.ActiveName == StartUpScenes.SplashName;
        if (!inSplash && instance is not null)
        {
            Node.Destroy();
            return;
        }
        if (!inSplash)
            instance = this;
        Node.KeepAcrossScenes();
        Profile();
        ScreenMode.InitScreenOrientation(this);
        if (inSplash)
            Run(ShowSplash());
    }

    static void Profile()
    {
        IsMoreThanSevenInches = true;
        aspectRatio = Math.Max(Camera.Aspect, 1 / Camera.Aspect);
        IsTablet = GetDeviceType() == Tablet;
        IsPhone = !IsTablet;
        Log.Info("IsTablet = " + IsTablet);
        Log.Info("IsPhone = " + IsPhone);
    }

    IEnumerable<Wait> ShowSplash()
    {
        _logo?.ScaleTo(0.8f, 0.4f).Then(() => _logo.ScaleTo(LogoRestingScale, 0.2f));
        yield return Wait.Seconds(SplashSeconds);
        // The scenes manager does not exist yet.
        var library = ScreenMode.IsPortraitMode ? ScenesManager.ScenesPortraitLibrary : ScenesManager.ScenesLandscapeLibrary;
        Scenes.Load(library[SceneName.Initialization]);
    }
}
