/*
 * Gives advert sizes in pixels by scaling fixed sizes with the screen's density.
 */
namespace Mosswyn.Game;

/// <summary>The standard advert sizes on this screen.</summary>
public static class AdStandards
{
    public static Vector2 MediumRectangle => new(300, 250);

    public static Vector2 MediumRectangleInPixels => MediumRectangle * Density;

    /// <summary>In pixels.</summary>
    public static float BannerHight => Density * (Display.Height / Density) switch
    {
        > 720 => 90,
        > 400 => 50,
        _ => 32,
    };

    /// <summary>
    /// At 320 dpi this is 2, so a screen 1920 pixels high counts as 960 and gets a banner of 90 * 2
    /// = 180 pixels.
    /// </summary>
    static float Density => Display.Dpi / 160;

    public static int CalculateBannerHeight() => (int)MathF.Round(BannerHight);
}
