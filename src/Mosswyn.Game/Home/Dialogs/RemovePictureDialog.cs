/*
 * Asks for confirmation and leaves the removal itself to whoever has set RemoveFrame. The picture
 * to remove is described by static properties, which must be set before Show, as it reads them to
 * fill the sheet. The same values go to RemoveFrame when the player confirms.
 */
namespace Mosswyn.Game;

/// <summary>Asks before a card's progress, or an own photo, is removed.</summary>
public sealed class RemovePictureDialog : Dialog
{
    Image _thumbnail = null!;
    Text _consequence = null!;

    public static Action<int, Category, bool>? RemoveFrame { get; set; }
    public static int Index { get; set; }
    public static Category CatData { get; set; } = null!;
    public static bool MyPhotosCategory { get; set; }

    protected override bool ClosesOnResume => true;

    public static Node Build(bool portrait)
    {
        var dialog = new RemovePictureDialog();
        // The sheet is given no close action, so it offers just its two buttons as a way out.
        var sheet = DialogFrame.Sheet("Home/home:remove_title", portrait).Holding(
            Kit.Picture().Sized(250, 180).Take(out dialog._thumbnail),
            Kit.Words("", colour: Palette.InkSoft).Take(out dialog._consequence),
            new Row(Space.Medium)
            {
                Kit.QuietButton("Home/home:cancel", onClick: dialog.OnCancelClick).Growing(),
                Kit.Button("Home/home:remove", Icon.Trash, dialog.OnRemoveClick, ButtonStyle.Danger).Growing(),
            });
        return DialogFrame.Build(dialog, DialogType.RemovePicture, sheet, modal: true);
    }

    public override void Show()
    {
        // Index must be a valid position in the category's icons. The sheet is filled before
        // base.Show, so it does not appear with the previous picture.
        _thumbnail.Sprite = CatData.icons[Index];
        _consequence.Term = MyPhotosCategory ? "Home/home:remove_photo_hint" : "Home/home:remove_hint";
        base.Show();
    }

    public void OnCancelClick()
    {
        Sound.instance.PlayButton();
        DialogController.instance.CloseDialog(DialogType.RemovePicture);
    }

    public void OnRemoveClick()
    {
        // Removing a photo releases its picture, and the dialog is still to be seen as it closes.
        _thumbnail.Sprite = null;
        // With no handler set, nothing is removed and the dialog just closes.
        RemoveFrame?.Invoke(Index, CatData, MyPhotosCategory);
        DialogController.instance.CloseDialog(DialogType.RemovePicture);
    }
}
