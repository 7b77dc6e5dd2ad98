/*
 * Builds the shop's wheel button on the WheelButton face, and shows a lock through the button's
 * Interactable flag alone.
 */
namespace Mosswyn.Game;

/// <summary>The shop's wheel button.</summary>
public sealed class ButtonShopFortuneWheel(Button _button) : WheelButton
{
    public static Node Build() => Build(face => face.With(new ButtonShopFortuneWheel(face.Get<Button>()!)));

    protected override void ShowLock(bool locked) => _button.Interactable = !locked;
}
