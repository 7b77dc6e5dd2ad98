/*
 * Builds the node for each hint. Most go through Hint, which makes a landscape and a portrait
 * bubble with Bubbles and hands them to a Callout that follows a target. The targets are functions
 * that the callout asks again every late frame, so they follow moving cards and buttons, and a
 * null makes the hint fade out. Welcome points at nothing and has no callout, while Play has a
 * single plain bubble.
 */
namespace Mosswyn.Game;

/// <summary>What the hints look like. Each fills its parent, which should be as large as the screen.</summary>
public static class TutorialSteps
{
    const float PortraitWidth = 418;
    const float LandscapeWidth = 640;

    /// <summary>
    /// Callout.Build and the zoom and move hint name their nodes through this too, so code that
    /// looks a hint up by name must use the same suffix.
    /// </summary>
    public static string InstanceName(string asset) => asset + "(Clone)";

    /// <summary>
    /// The canvas takes no pointer, so presses go through to what lies below.
    /// </summary>
    public static Node Welcome() => new Node(InstanceName("TutorialStep1"))
    {
        new Canvas(SortingLayer.Tutorial, Callout.Order) { TakesPointer = false },
        new Column(Space.Small, Edges.Of(Space.Large, Space.Huge))
        {
            Kit.Paper(),
            Kit.Glyph(Logo.Mark, 112).Set(mark => mark.ScaleTo(1.08f, 0.9f).Eased(Ease.InOutSine).Repeating(backAndForth: true)),
            Kit.Label("Tutorial/welcome", TextStyle.Title),
            Kit.Label("Tutorial/welcome-line", TextStyle.Strong, Palette.InkSoft),
        }.Wide(ScreenMode.IsPortraitMode ? 390 : 540).Set(PopIn),
    }.Stretched();

    /// <summary>
    /// The target is the box around both nodes, and so takes in whatever lies between them.
    /// </summary>
    public static Node Collections(Node first, Node last) =>
        Hint("TutorialStep5", "collection", Icon.Picture, new(() => first.ScreenBounds.Union(last.ScreenBounds)));

    public static Node Picture(Menu menu)
    {
        // The frame stays in the middle while the cards slide through it.
        Rect? middle = null;
        // The assignment inside the lambda remembers the last centred card's bounds. While the
        // cards slide the halo keeps that place, and before any card has been centred the target
        // is null and nothing shows.
        return Hint("TutorialStep8", "picture", Icon.Eye, new(() =>
            middle = menu.SelectedItem is { } card && Menu.MenuCentred(card) ? card.Node.ScreenBounds : middle));
    }

    public static Node Play(DifficultyDialog dialog)
    {
        // Inactive nodes are searched too, because the button may be hidden when the hint is
        // built. A node named Start must exist in the dialog.
        var button = dialog.content.Find("Start", includeInactive: true)!;
        // Null while the dialog is not showing or the button is hidden, so the hint fades out and
        // comes back by itself.
        var callout = new Callout(() => dialog.isShowing && button.IsActiveInTree ? button.ScreenBounds : null, Side.Bottom);
        return callout.Build("TutorialPlay", new Row(padding: Edges.Of(Space.Medium, Space.Small + 2))
        {
            Plate(),
            Kit.Label("Tutorial/play", TextStyle.Strong),
        });
    }

    public static Node Tray(TrayRow tray)
    {
        // In landscape the board reaches down to the tray, whose empty end is the only room left.
        var callout = new Callout(Pieces, ScreenMode.IsPortraitMode ? Side.Top : Side.Right);
        // The trail must share the callout's node, because it looks the callout up there to hear
        // when it has settled.
        return Hint("TutorialStep11", "drag", Icon.Piece, callout).With(new DragTrail(tray));

        // An empty tray gives null and hides the hint. A single piece is both first and last, so
        // the union is just its own bounds.
        Rect? Pieces() =>
            tray.Content.Children is [var first, ..] tiles ? first.ScreenBounds.Union(tiles[^1].ScreenBounds) : null;
    }

    public static Node Wheel(Node button) => Hint("TutorialStep3", "wheel", Icon.Wheel, Callout.At(button));

    public static Node Photos(Node button) => Hint("TutorialStep6", "photos", Icon.Photo, Callout.At(button));

    public static Node InProgress(Node button) => Hint("TutorialStep12", "in-progress", Icon.Clock, Callout.At(button));

    public static Node Rows(Node button) => Hint("TutorialStep9", "rows", Icon.TwoRows, Callout.At(button));

    /// <summary>
    /// The hand comes from below in portrait and from the right in landscape, rather than from
    /// whichever of top and bottom has more room.
    /// </summary>
    public static Node Roll(Node button) => Callout.At(button, ScreenMode.IsPortraitMode ? Side.Bottom : Side.Right)
        .Build("TutorialStep10", Bubbles("roll", Icon.Scatter, (wide, narrow) => new RotateEdgeTutorial(wide, narrow)));

    /// <summary>
    /// Starts at 0.85 and briefly overshoots full size before resting. It must stay shorter than
    /// Callout's settling time of 0.5 seconds, or the hint would be reported at rest while still
    /// growing.
    /// </summary>
    internal static void PopIn(Node node) => node.Scaled(0.85f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);

    static Node Hint(string asset, string term, Sprite icon, Callout callout) =>
        callout.Build(asset, Bubbles(term, icon, (wide, narrow) => new TutorialStepView(wide, narrow)));

    /// <summary>
    /// Both variants are built up front, and the chooser activates one of them each time it is
    /// enabled.
    /// </summary>
    static Node Bubbles(string term, Sprite icon, Func<Node, Node, Component> chooser)
    {
        var (wide, narrow) = (Bubble(term, icon, portrait: false), Bubble(term, icon, portrait: true));
        return new Column { chooser(wide, narrow), wide, narrow };
    }

    /// <summary>
    /// A term such as "wheel" supplies the heading Tutorial/wheel and the text Tutorial/wheel-line.
    /// </summary>
    static Node Bubble(string term, Sprite icon, bool portrait)
    {
        // The text may be as wide as the bubble's limit, 418 or 640, less this badge, a gap and
        // the padding. A change to any of these has to go into that sum as well, or the bubble
        // outgrows its limit.
        const float badge = 48;
        var padding = new Edges(Space.Medium, Space.Medium - 2, Space.Large - Space.Tiny, Space.Medium - 2);
        return new Row(Space.Medium - 2, padding)
        {
            Plate(),
            new Node("Badge") { new Panel { Colour = Palette.Moss, Radius = Space.Round } }
                .Holding(Kit.Glyph(icon, 26, Palette.BrassLight)).Sized(badge),
            new Column(align: Align.Start)
            {
                Kit.Label($"Tutorial/{term}", TextStyle.Heading, align: Align.Start),
                Kit.Label($"Tutorial/{term}-line", colour: Palette.InkSoft, align: Align.Start),
            }.AtMost((portrait ? PortraitWidth : LandscapeWidth) - badge - Space.Medium - padding.Total.X),
        };
    }

    static Panel Plate() =>
        new() { Colour = Palette.Paper, Radius = Space.Large, Border = Palette.Brass, BorderWidth = 2, Elevation = 6 };
}
