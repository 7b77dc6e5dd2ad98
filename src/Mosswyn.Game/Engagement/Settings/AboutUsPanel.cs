/*
 * Builds the settings page with the logo, product name and version; closing only deactivates its
 * node, so the same page can be shown again.
 */
namespace Mosswyn.Game;

public sealed class AboutUsPanel : Component
{
    public static Node Build()
    {
        var panel = new AboutUsPanel();
        return SettingsHomeDialog.Page(nameof(AboutUsPanel), panel.Close).With(panel).Holding(
            Kit.Glyph(Logo.Mark, 110),
            Kit.Words(App.Settings.ProductName, TextStyle.Title),
            Kit.Words(App.Settings.Version, TextStyle.Small, Palette.InkSoft),
            Kit.Label("Settings/about:text"));
    }

    public void Close() => Node.Active = false;
}
