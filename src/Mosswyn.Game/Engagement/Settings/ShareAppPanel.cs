/*
 * Fills a page of the settings sheet with one button for each store link. A tap goes through Copy,
 * which puts the link on the clipboard and runs Confirm to show a tick for a second. Closing only
 * deactivates the page's node, so the same panel is used again at the next opening.
 */
namespace Mosswyn.Game;

/// <summary>Copies the links to the game's store pages.</summary>
public sealed class ShareAppPanel : Component
{
    readonly Node _copyDoneText = new Row(Space.Small)
    {
        Kit.Glyph(Icon.Check, colour: Palette.Moss),
        Kit.Label("Settings/share:copied", TextStyle.Strong, Palette.Moss),
    }.Inactive();

    public static Node Build()
    {
        var panel = new ShareAppPanel();
        return SettingsHomeDialog.Page(nameof(ShareAppPanel), panel.Close).With(panel).Holding(
            Kit.Glyph(Icon.Share, 56, Palette.Moss),
            Kit.Label("Settings/menu:share", TextStyle.Title),
            Kit.Label("Settings/share:text"),
            Kit.Button("Settings/share:android", onClick: panel.OnClickCopyAndroidButton),
            Kit.Button("Settings/share:ios", onClick: panel.OnClickCopyIOSButton),
            new Node("Confirmation") { panel._copyDoneText }.Tall(Space.Icon));
    }

    public void OnClickCopyAndroidButton() => Copy(App.Settings.AndroidStoreUrl);

    public void OnClickCopyIOSButton() => Copy(App.Settings.IosStoreUrl);

    public void Close() => Node.Active = false;

    /// <summary>
    /// Closing within that second could leave the tick active, so each opening starts without it.
    /// </summary>
    protected override void OnEnabled() => _copyDoneText.Active = false;

    void Copy(string link)
    {
        if (string.IsNullOrWhiteSpace(link))
        {
            Toast.instance.ShowMessage(Texts.Get("Common/no-link"));
            return;
        }
        App.Clipboard = link;
        // Without this, a second tap 0.8 seconds after the first would lose its tick after 0.2
        // seconds, when the earlier Confirm ran out.
        StopRoutines();
        Run(Confirm());
    }

    IEnumerable<Wait> Confirm()
    {
        _copyDoneText.StopTweens();
        (_copyDoneText.Active, _copyDoneText.Scale) = (true, Vector2.Zero);
        _copyDoneText.ScaleTo(1, 0.2f);
        yield return Wait.Seconds(1);
        _copyDoneText.Active = false;
    }
}
