/*
 * Builds the home screen's wheel button on the shared WheelButton face, and shows a lock by
 * swapping the icon and disabling the button.
 */
namespace Mosswyn.Game;

/// <summary>The home screen's wheel button.</summary>
public sealed class ButtonFortuneWheel(Button _button, Image _wheelIcon) : WheelButton
{
    public static Node Build() => Build(face =>
        face.With(new ButtonFortuneWheel(face.Get<Button>()!, face.Find<Image>()!), new FortuneWheelButtonHudMenuLinkView()));

    protected override void ShowLock(bool locked)
    {
        _wheelIcon.Sprite = locked ? WheelArt.RestingBadge : WheelArt.Badge;
        _button.Enabled = !locked;
    }
}
