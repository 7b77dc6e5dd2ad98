/*
 * Holds a hidden message panel: the caller sets the text with SetInfo and activates the node, and
 * the OK button hides it again through Close2.
 */
namespace Mosswyn.Game;

/// <summary>The panel over the share dialog that says which social app is missing.</summary>
public sealed class NoFacebookOrInstagramDialog(Text infoText) : Component
{
    public static Node Build(bool portrait)
    {
        var info = Kit.Words("", TextStyle.Strong);
        var panel = new NoFacebookOrInstagramDialog(info.Get<Text>()!);
        var sheet = DialogFrame.Sheet(null, portrait, width: 420)
            .Holding(Kit.Glyph(Icon.Info, 56, Palette.Moss), info, Kit.PrimaryButton("Common/ok", onClick: panel.Close2));
        // The scrim takes the pointer, so taps beside the sheet do not reach the share dialog
        // below.
        return new Node("MissingApp") { new Image { Colour = Palette.Scrim, TakesPointer = true }, panel, sheet }
            .Stretched().Inactive();
    }

    public void SetInfo(string value) => infoText.Value = value;

    public void Close2() => Node.Active = false;
}
