/*
 * Shows update texts over a store button and a cancel button. Build creates the dialog in its
 * recommending form, and Init can switch it to the demanding form, which hides the cancel button.
 * Cancelling closes through the base class and saves the shop data's version.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Recommends or demands an update. Only its cancel button closes it.</summary>
public sealed class UpdateAppDialog : Dialog
{
    readonly Node _sheet;
    readonly Text _titleText;
    readonly Text _descriptionText;
    readonly Button _cancelButton;

    UpdateAppDialog(bool portrait) => _sheet = DialogFrame.Sheet(null, portrait).Holding(
        Kit.Words("", TextStyle.Title).Take(out _titleText),
        Kit.Words("").Take(out _descriptionText),
        Kit.PrimaryButton("Home/updateapp:update", Icon.Download, OnUpdateClick),
        Kit.QuietButton("Settings/rate:later", onClick: OnCancelClick).Take(out _cancelButton));

    public static Node Build(bool portrait)
    {
        // The constructor leaves both texts blank, so Init has to run before the dialog is shown.
        var dialog = new UpdateAppDialog(portrait);
        dialog.Init(isForceUpdate: false);
        return DialogFrame.Build(dialog, DialogType.UpdateApp, dialog._sheet, modal: true);
    }

    public static void OnUpdateClick() =>
        CUtils.OpenLink(Device.IsIos ? App.Settings.IosStoreUrl : App.Settings.AndroidStoreUrl);

    public void Init(bool isForceUpdate)
    {
        (_titleText.Term, _descriptionText.Term) = isForceUpdate
            ? ("Home/updateapp:force_title", "Home/updateapp:force_description")
            : ("Home/updateapp:recommend_title", "Home/updateapp:recommend_description");
        // With Close doing nothing, hiding this button leaves a forced update with no way out
        // through the dialog itself.
        _cancelButton.Node.Active = !isForceUpdate;
        _cancelButton.Interactable = true;
    }

    /// <summary>
    /// Overridden to do nothing, so a general request to close is ignored; OnCancelClick calls
    /// base.Close instead.
    /// </summary>
    public override void Close() { }

    public void OnCancelClick()
    {
        _cancelButton.Interactable = false;
        base.Close();
        Store.SetString(Constants.PPrefs.KEY_SAVED_VERSION, ShopData.instance.MainData?.version ?? "");
    }
}
