/*
 * A message with one button, whose texts and listener DialogController.ShowOkDialog replaces
 * before it shows the dialog.
 */
namespace Mosswyn.Game;

public class OkDialog : Dialog
{
    public Action? onOkClick { get; set; }
    public Node? title { get; private set; }
    public Node? message { get; private set; }

    public static Node Build(bool portrait)
    {
        var dialog = new OkDialog { title = Kit.Words("", TextStyle.Title), message = Kit.Words("") };
        return DialogFrame.Build(dialog, DialogType.Ok,
            DialogFrame.Sheet(null, portrait)
                .Holding(dialog.title, dialog.message, Kit.PrimaryButton("Common/ok", onClick: dialog.OnOkClick)));
    }

    public virtual void OnOkClick()
    {
        Sound.instance.PlayButton();
        // Runs before Close, while this dialog is still current, so a DONT_SHOW_IF_OTHERS_SHOWING
        // request made in it is ignored.
        onOkClick?.Invoke();
        Sound.instance.PlayButton();
        Close();
    }
}
