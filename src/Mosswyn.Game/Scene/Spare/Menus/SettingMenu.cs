/*
 * Toggles the theme panel, unless the game-end view is active, and leaves for the initialization
 * scene; a fade asked for during a tween is dropped, not queued.
 */
namespace Mosswyn.Game.Spare;

/// <summary>The settings of a <see cref="MenuSlider"/>.</summary>
public sealed class SettingMenu(ThemePanel themePanel, Node gameEndView) : FadingPanel
{
    public void OnThemeClick()
    {
        if (gameEndView.Active)
            return;
        themePanel.HandleDisplay();
        Sound.instance.PlayButton();
    }

    public void OnExitClick() => GeneralContext.GameManagers.ScenesManager.Load(SceneName.Initialization);

    protected override void Fade(bool show)
    {
        if (!Node.IsTweening())
            base.Fade(show);
    }
}
