namespace Mosswyn.Game;

/// <summary>Says that the balance is short, and points to the fortune wheel while that may be spun.</summary>
public sealed class NoCoinsDialog : Dialog
{
    Button _luckyWheelButton = null!;

    protected override bool ClosesOnResume => true;

    public static Node Build(bool portrait)
    {
        var dialog = new NoCoinsDialog();
        var sheet = DialogFrame.Sheet("Shop/no_coins:title", portrait).Holding(
            Kit.Glyph(Icon.Coin, 88),
            Kit.Label("Shop/no_coins:text", colour: Palette.InkSoft),
            Kit.PrimaryButton("Shop/no_coins:wheel", Icon.Wheel, dialog.OnWheelClick).Take(out dialog._luckyWheelButton),
            Kit.QuietButton("Shop/no_coins:continue", onClick: dialog.OnContinueClick));
        return DialogFrame.Build(dialog, DialogType.NoCoins, sheet);
    }

    public override void Show()
    {
        base.Show();
        _luckyWheelButton.Interactable = !GeneralContext.GameManagers.TimerManager.StartedTimer(eRewardType.FortuneWheel);
    }

    public void OnContinueClick()
    {
        Sound.instance.PlayButton();
        Close();
    }

    public void OnWheelClick()
    {
        // Opened any sooner, the wheel would be stacked on this dialog and bring it back when it closes.
        onDialogClosed += OpenWheel;
        OnContinueClick();
    }

    void OpenWheel(Dialog closed)
    {
        onDialogClosed -= OpenWheel;
        DialogController.instance.ShowDialog(DialogType.FortuneWheel, DialogShow.REPLACE_CURRENT);
    }
}
