namespace Mosswyn.Game.Spare;

/// <summary>Anchors its node above the tray and the banner. The reference height defaults to the screen's.</summary>
public sealed class ThemePanelScaler(Node trayPanel, Node? trayPanel43 = null, float? refHeight = null) : Component
{
    protected override void OnEnabled()
    {
        var tray = GameMaster.Check43Ratio() ? trayPanel43 ?? trayPanel : trayPanel;
        var banner = (float)AdStandards.CalculateBannerHeight() / Display.Height;
        var taken = tray.Bounds.Height / (refHeight ?? Display.Height) + banner;
        var inset = ScreenMode.IsPortraitMode ? Vector2.Zero : Display.SafeArea.Min / Display.Size;
        (Node.AnchorMin, Node.AnchorMax) = (inset + new Vector2(0, taken), Vector2.One);
    }
}
