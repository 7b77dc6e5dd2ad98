/*
 * Builds and drives a panel with a title, a hint and either a spinner or an icon. Build makes the
 * nodes, inactive at first, and captures the parts that Show fills in later, so a usable notice
 * comes only from Build.
 */
namespace Mosswyn.Game;

/// <summary>Says why the carousel has no cards.</summary>
public sealed class CarouselNotice : Component
{
    Node _spinner = null!;
    Image _icon = null!;
    Text _title = null!;
    Text _hint = null!;

    public static Node Build()
    {
        var notice = new CarouselNotice();
        return new Column(Space.Small, Space.Large, justify: Align.Centre)
        {
            notice,
            Kit.Plate(2 * Space.Radius),
            Kit.Spinner(64).As(out notice._spinner),
            Kit.Glyph(null, 64, Palette.Brass).Take(out notice._icon),
            Kit.Words("", TextStyle.Heading, Palette.Cream).Take(out notice._title),
            Kit.Words("", TextStyle.Body, Palette.CreamSoft).Take(out notice._hint),
        }.Named("Notice").Sized(400, 250).Inactive();
    }

    public void ShowBusy(string term, string hintTerm) => Show(null, term, hintTerm);

    /// <summary>
    /// A null icon means busy: the spinner then takes the icon's place, so exactly one of the two
    /// is active.
    /// </summary>
    public void Show(Sprite? icon, string term, string hintTerm)
    {
        _spinner.Active = icon is null;
        _icon.Node.Active = icon is not null;
        (_icon.Sprite, _title.Term, _hint.Term) = (icon, term, hintTerm);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
