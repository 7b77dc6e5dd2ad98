/*
 * Builds the two sheets of the terms dialog: the consent question and the full terms. Both sit in
 * one window and take turns at being active. The question starts active, ButtonOpenTerms brings up
 * the terms, and Close brings the question back.
 */
namespace Mosswyn.Game;

public sealed partial class TermsAndPoliciesDialog
{
    /// <summary>
    /// Each name yields two text keys: "use" gives Settings/terms:use_title for the heading and
    /// Settings/terms:use for the body. A new section needs both texts, and the order here is the
    /// order on the screen.
    /// </summary>
    static readonly string[] Sections = ["use", "stored", "sent", "adverts", "erase"];

    TermsAndPoliciesDialog(bool portrait)
    {
        // Only the advert point and the footnote differ on iOS; the other texts are shared.
        var (description, bottomText) = Device.IsIos
            ? ("Settings/terms:point_adverts_iphone", "Settings/terms:footnote_iphone")
            : ("Settings/terms:point_adverts", "Settings/terms:footnote");
        // ButtonOpenTerms gets this dialog before the second sheet exists, which works because it
        // reads both containers only when pressed. The close button starts inactive, and Show
        // decides whether it appears.
        AgreePopupContainer = DialogFrame.Sheet(null, portrait, width: 520).Holding(
            Kit.Glyph(Logo.Mark, 76),
            Kit.Label("Settings/terms:title", TextStyle.Title),
            Point(Icon.Home, "Settings/terms:point_stored"),
            Point(Icon.Lock, "Settings/terms:point_sent"),
            Point(Icon.Video, description),
            Kit.QuietButton("Settings/terms:read", Icon.Document).With(new ButtonOpenTerms(this)),
            Kit.PrimaryButton("Settings/terms:accept", Icon.Check, OnAcceptClicked).Take(out _acceptButton),
            Kit.Label(bottomText, TextStyle.Small, Palette.InkSoft),
            DialogFrame.CloseButton(Close).Inactive().As(out _closeButton));

        // Starts inactive so that the question comes first. Its close button calls the same Close
        // as the question's, but while this sheet is active that only returns to the question.
        TermsAndPoliciesContainer = DialogFrame.Sheet("Settings/terms:full_title", portrait, Close, 720).Holding(
            Kit.ScrollDown(new Column(Space.Medium, align: Align.Stretch) { Sections.Select(Section) })
                .Tall(portrait ? 470 : 480),
            Kit.Divider(),
            (portrait ? (Node)new Column(Space.Small, align: Align.Stretch) : new Row(Space.Medium)).Holding(
                Kit.QuietButton("Settings/terms:terms_link", Icon.Globe, OnClickTermsLink),
                Kit.QuietButton("Settings/terms:privacy_link", Icon.Globe, OnClickPolicyLink))).Inactive();
    }

    public static Node Build(bool portrait, bool dim = false)
    {
        var dialog = new TermsAndPoliciesDialog(portrait);
        var window = new Column { dialog.AgreePopupContainer, dialog.TermsAndPoliciesContainer };
        return DialogFrame.Build(dialog, DialogType.TermsAndPolicies, window, modal: true, dim: dim);
    }

    static Node Point(Sprite icon, string term) => new Row(Space.Medium)
    {
        Kit.Glyph(icon, 28, Palette.Moss),
        Kit.Label(term, align: Align.Start).Growing(),
    };

    static Node Section(string name) => new Column(Space.Tiny, align: Align.Stretch)
    {
        Kit.Label($"Settings/terms:{name}_title", TextStyle.Strong, Palette.Moss, Align.Start),
        Kit.Label($"Settings/terms:{name}", align: Align.Start),
    };
}
