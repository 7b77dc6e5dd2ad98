/*
 * Lays out the settings sheet as one column: paper, the list of entries, then the share and about
 * pages that lie over them. The constructor fills the fields that the rest of the class works on,
 * and Build wraps the finished panel as a dialog. Entry makes the rows, and Page is the covering
 * frame that a panel such as ShareAppPanel fills.
 */
namespace Mosswyn.Game;

public sealed partial class SettingsHomeDialog
{
    const float SheetWidth = 390;
    const float BelowHeader = 84;

    /// <summary>
    /// Take and As hand out parts of the tree while it is being built, so a readonly field is set
    /// only if its entry stays in this expression; Show and the label methods rely on those fields.
    /// </summary>
    SettingsHomeDialog(bool portrait) => _panel = new Column(align: Align.Stretch)
    {
        Kit.Paper(),
        new Column(Space.Small, Space.Large - Space.Tiny, Align.Stretch)
        {
            Kit.Label("Settings/menu:title", TextStyle.Title, align: Align.Start).Tall(Space.Huge),
            DialogFrame.CloseButton(Close),
            Entry("Home/home:settings_sound_on", Icon.Music, OnClickSound).Take(out _soundImage).Take(out _soundText),
            Entry("Home/home:settings_login", Icon.Person, OnClickConnectFacebook).Take(out _facebookLabel),
            Entry("Settings/menu:language", Icon.Globe, OnClickLanguage),
            Entry("Settings/menu:to_english", Icon.Rotate, OnLanguageClicked).Named("LanguageSwitch")
                .As(out _languageButton).Take(out _languageText),
            Entry("Settings/menu:rate", Icon.Star, OnClickRateUs),
            Entry("Settings/menu:share", Icon.Share, OnClickShareApp),
            Entry("Settings/menu:terms", Icon.Document, OnPrivacyPolicy),
            Entry("Settings/menu:about", Icon.Info, OnClickAbout),
        }.As(out _buttonsContainer),
        ShareAppPanel.Build().As(out _shareAppPanel),
        AboutUsPanel.Build().As(out _aboutUsPanel),
    }.Named("Sheet").Wide(portrait ? DialogFrame.PortraitWidth : SheetWidth)
        .At(Anchor.TopRight, portrait ? -Space.Medium : -Space.Large, -BelowHeader);

    public static Node Build(bool portrait)
    {
        var dialog = new SettingsHomeDialog(portrait);
        // The linger comes to 0.5 - 0.2 = 0.3 seconds; it is made from the constants that time the
        // tweens in Close, so changing those changes it too.
        return DialogFrame.Build(dialog, DialogType.SettingsHome, dialog._panel, lingerSeconds: UnrollSeconds - StepSeconds);
    }

    /// <summary>A page that lies over the whole sheet.</summary>
    internal static Node Page(string name, Action onClose) =>
        new Column(Space.Medium, Space.Large, Align.Stretch, Align.Centre) { Kit.Paper(0), DialogFrame.CloseButton(onClose) }
            .Named(name).Floating().Stretched().Inactive();

    static Node Entry(string term, Sprite icon, Action onClick) =>
        Kit.Pressable(new Row(Space.Medium, Edges.Of(Space.Medium, 0)), onClick, ButtonStyle.Quiet)
            .Holding(Kit.Glyph(icon, colour: Palette.Moss), Kit.Label(term, TextStyle.Strong, align: Align.Start).Growing())
            .Tall(Space.Control);
}
