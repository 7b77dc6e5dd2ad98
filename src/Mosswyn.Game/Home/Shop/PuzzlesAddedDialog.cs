/*
 * Asks whether to go back or to play the pack at once, and leaves the work to the shop controller.
 * Both buttons run the same closing steps, and playing adds one more after them.
 */
namespace Mosswyn.Game;

/// <summary>Offers to play a pack that has just been downloaded.</summary>
public sealed class PuzzlesAddedDialog(ShopController shopController) : Dialog
{
    public static Node Build(bool portrait, ShopController shop)
    {
        var dialog = new PuzzlesAddedDialog(shop);
        var sheet = DialogFrame.Sheet("Shop/added:title", portrait).Holding(
            Kit.Glyph(Logo.Mark, 110),
            Kit.Label("Shop/added:text", colour: Palette.InkSoft),
            new Row(Space.Medium)
            {
                Kit.QuietButton("Shop/added:back", onClick: dialog.OnClickGoBack).Growing(),
                Kit.PrimaryButton("Shop/added:play", Icon.Play, dialog.OnClickPlayNow).Growing(),
            });
        return DialogFrame.Build(dialog, DialogType.PuzzlesAdded, sheet, modal: true);
    }

    /// <summary>
    /// The shop hears of the choice before the dialog is closed.
    /// </summary>
    public void OnClickGoBack()
    {
        Sound.instance.PlayButton();
        shopController.OnClickGoBackInAddedPuzzlePopup();
        DialogController.instance.CloseDialog(dialogType);
    }

    /// <summary>
    /// Going back comes first, so the click sound, the shop's own step and the closing happen once,
    /// and the pack starts with this dialog already told to close.
    /// </summary>
    public void OnClickPlayNow()
    {
        OnClickGoBack();
        shopController.PlayDownloadedPack();
    }
}
