/*
 * A toggle that keeps its icon and the sound setting in step.
 */
namespace Mosswyn.Game;

public sealed class ButtonSoundToggle(Image image) : TButton(image, Icon.Sound, Icon.SoundOff)
{
    public static Node Build(ButtonStyle? style = null) =>
        Kit.IconButton("SoundToggle", Icon.Sound, style: style).Take(out Image icon).With(new ButtonSoundToggle(icon));

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // Must follow the base call, which plays the click under the old setting and then flips
        // IsOn.
        Sound.instance.SetEnabled(IsOn);
    }

    protected override void OnEnabled() => IsOn = Sound.instance.IsEnabled();
}
