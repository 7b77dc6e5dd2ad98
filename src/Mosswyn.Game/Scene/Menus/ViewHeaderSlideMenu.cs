/*
 * Builds the options panel and leaves showing, hiding and sliding to SlidingView. The header bar
 * toggles its Visibility, and a tap on the theme row closes it as well. The sound and music rows
 * get toggle components of their own, while the theme and exit buttons are exposed for the scene
 * to connect.
 */
namespace Mosswyn.Game;

/// <summary>The options panel of the game menu. The scene connects its theme and exit buttons.</summary>
public sealed class ViewHeaderSlideMenu : SlidingView
{
    const float Width = 290;

    readonly Button _themeButton;
    readonly Button _soundButton;
    readonly Button _musicButton;
    readonly Button _exitButton;

    /// <summary>
    /// Mount has to run before Visibility is first set, since it fills the panel and hide button
    /// that the setter uses. The node starts inactive and the setter wakes it.
    /// </summary>
    ViewHeaderSlideMenu(HeaderLocationTypes location) => Mount("Options", new Column(Space.Small, Space.Medium, Align.Stretch)
    {
        // The table picker takes this panel's place.
        Option("Menu/theme", Icon.Theme, () => Visibility = false).Take(out _themeButton),
        Option("Menu/sound", Icon.Sound).Take(out _soundButton).Take(out Image speaker).With(new ButtonSoundToggle(speaker)),
        Option("Menu/music", Icon.Music).Take(out _musicButton).Take(out Image notes).With(new ButtonMusicToggle(notes)),
        Option("Menu/exit", Icon.Exit, style: ButtonStyle.Normal).Take(out _exitButton),
    }.Wide(Width), location).Inactive();

    public Button ThemeButton => _themeButton;
    public Button SoundButton => _soundButton;
    public Button MusicButton => _musicButton;
    public Button ExitButton => _exitButton;

    /// <summary>Fills its parent, which should be the screen.</summary>
    public static Node Build(HeaderLocationTypes location) => new ViewHeaderSlideMenu(location).Node;

    static Node Option(string term, Sprite icon, Action? onClick = null, ButtonStyle? style = null)
    {
        var button = Kit.Button(term, icon, onClick, style ?? ButtonStyle.Quiet);
        // The label takes the row's spare width, so that its text can start at the same side in
        // each option.
        button.Find<Text>()!.Node.Growing().Get<Text>()!.Align = Align.Start;
        return button;
    }
}
