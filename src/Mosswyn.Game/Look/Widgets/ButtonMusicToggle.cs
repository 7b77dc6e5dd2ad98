/*
 * A toggle that keeps its icon and the music setting in step.
 */
namespace Mosswyn.Game;

public sealed class ButtonMusicToggle(Image image) : TButton(image, Icon.Music, Icon.MusicOff)
{
    public static Node Build(ButtonStyle? style = null) =>
        Kit.IconButton("MusicToggle", Icon.Music, style: style).Take(out Image icon).With(new ButtonMusicToggle(icon));

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // The base call has already flipped IsOn, so this passes on the new state.
        Music.instance.SetEnabled(IsOn, updateMusic: true);
    }

    /// <summary>
    /// Reads the setting again at each enabling, as it may have changed meanwhile.
    /// </summary>
    protected override void OnEnabled() => IsOn = Music.instance.IsEnabled();
}
