/*
 * Builds the sheet that asks for a rating, with five tappable stars above a button to rate and one
 * to put it off. Both buttons and the sheet's own close action end in Close. Each star passes its
 * index to one highlighter, which is handed the list of stars.
 */
namespace Mosswyn.Game;

public sealed class RateAppDialog : Dialog
{
    const int Stars = 5;

    protected override bool ClosesOnResume => true;

    public static Node Build(bool portrait, bool dim = false)
    {
        var dialog = new RateAppDialog();
        var sheet = DialogFrame.Sheet("Settings/rate:title", portrait, dialog.Close).Holding(
            Kit.Label("Settings/rate:text"),
            StarRow(),
            Kit.PrimaryButton("Settings/rate:rate", onClick: dialog.Close).With(new ButtonRateApp()),
            Kit.QuietButton("Settings/rate:later", onClick: dialog.Close));
        return DialogFrame.Build(dialog, DialogType.RateApp, sheet, dim: dim);
    }

    static Node StarRow()
    {
        List<ButtonChooseStar> stars = [];
        var highlighter = new StarsHighlighter(stars);
        // Select is lazy, so Star runs as the row takes in the nodes, and the list given to the
        // highlighter is empty until then.
        return new Row(Space.Small) { highlighter, Enumerable.Range(1, Stars).Select(Star) };

        Node Star(int index)
        {
            var image = new Image(Icon.Star) { Colour = Palette.Brass.Darker(0.2f) };
            var face = new Panel { Colour = Palette.Paper, Radius = Space.Radius, TakesPointer = true };
            stars.Add(new ButtonChooseStar(image, index));
            return new Node($"Star{index}") { face, image, new Button(() => highlighter.HightLightStars(index)), stars[^1] }
                .With(new ButtonLook(face)).Sized(56);
        }
    }
}
