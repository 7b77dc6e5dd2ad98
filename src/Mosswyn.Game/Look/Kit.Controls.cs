/*
 * Builds buttons, a switch and a text box from panels, labels and control components. The button
 * builders go through Pressable, which puts a Panel, a Button and a ButtonLook on one node; Switch
 * assembles a similar set around a Toggle. Callers get a node and reach its components with Get,
 * as PrimaryButton does to set IsDefault.
 */
namespace Mosswyn.Game;

public static partial class Kit
{
    public static Node Button(string term, Sprite? icon = null, Action? onClick = null, ButtonStyle? style = null)
    {
        var look = style ?? ButtonStyle.Normal;
        var label = Label(term, TextStyle.Strong, look.Content);
        // The button's height is fixed below, so the label must stay on one line.
        label.Get<Text>()!.Wraps = false;
        // Coin is given no colour, since it is painted in its own. Without an icon, Holding
        // receives a null in its place.
        return Pressable(new Row(Space.Small, Edges.Of(Space.Large, 0)), onClick, look)
            .Holding(icon is null ? null : Glyph(icon, Space.Icon - 2, icon == Icon.Coin ? null : look.Content), label)
            .Tall(Space.Control)
            .Named(term);
    }

    /// <summary>The main action, which Enter presses too.</summary>
    public static Node PrimaryButton(string term, Sprite? icon = null, Action? onClick = null)
    {
        var button = Button(term, icon, onClick, ButtonStyle.Primary);
        button.Get<Button>()!.IsDefault = true;
        return button;
    }

    public static Node QuietButton(string term, Sprite? icon = null, Action? onClick = null) =>
        Button(term, icon, onClick, ButtonStyle.Quiet);

    public static Node IconButton(string name, Sprite icon, Action? onClick = null, ButtonStyle? style = null,
        float size = Space.Control)
    {
        var look = style ?? ButtonStyle.Normal;
        return Pressable(new Node(name), onClick, look, Space.Round).Holding(Glyph(icon, size / 2, look.Content)).Sized(size);
    }

    /// <summary>Shows whether what a button of the normal style switches is on.</summary>
    public static void Latch(Button button, bool isOn) =>
        button.Node.Get<ButtonLook>()!.Resting = isOn ? Palette.BrassDark : ButtonStyle.Normal.Face;

    /// <summary>Gives any node a button's face and behaviour.</summary>
    public static T Pressable<T>(T node, Action? onClick, ButtonStyle style, float radius = Space.Radius) where T : Node
    {
        // Made before the ButtonLook, which copies its colour and elevation at construction.
        var face = new Panel
        {
            Colour = style.Face,
            Radius = radius,
            Sheen = style.Elevation > 0 ? 0.06f : 0,
            Border = style.Border,
            BorderWidth = 1,
            Elevation = style.Elevation,
            TakesPointer = true,
        };
        // The look needs the Button on the same node, as it fetches it as its Control in
        // OnCreated.
        return node.With(face, new Button(onClick), new ButtonLook(face));
    }

    /// <summary>A sliding on/off switch; it carries a <see cref="Toggle"/>.</summary>
    public static Node Switch(string name, bool isOn = false, Action<bool>? onChange = null)
    {
        // On the 56-wide track the 26-wide knob sits 12 off the centre at 28, spanning 27 to 53
        // when on and 3 to 29 when off; the 3 left at the end matches the gap above and below.
        const float travel = 12;
        var toggle = new Toggle(isOn);
        var track = new Panel { Colour = TrackColour(isOn), Radius = Space.Round, TakesPointer = true };
        var look = new ButtonLook(track);
        var knob = new Node("Knob") { new Panel { Colour = Palette.Cream, Radius = Space.Round, Elevation = 2 } }
            .Sized(26).At(Anchor.Centre, isOn ? travel : -travel);
        toggle.Changed += on =>
        {
            look.Resting = TrackColour(on);
            // Ends a slide still under way, so that two do not move the knob at once.
            knob.StopTweens();
            knob.SlideTo(new(on ? travel : -travel, 0), 0.14f);
            onChange?.Invoke(on);
        };
        return new Node(name) { track, toggle, look, knob }.Sized(56, 32);

        static Colour TrackColour(bool on) => on ? Palette.Moss : Palette.PaperEdge.Darker(0.1f);
    }

    /// <summary>A text box; it carries an <see cref="InputField"/>.</summary>
    public static Node Field(string name, string placeholderTerm, Sprite? icon = null, bool multiline = false,
        int maxLength = 100_000)
    {
        // The InputField works on this text, which sits in the masked View so that long input is
        // clipped to the box.
        var words = Words("").Stretched();
        var hint = Label(placeholderTerm, colour: Palette.InkSoft, align: Align.Start).Stretched();
        hint.Get<Text>()!.VerticalAlign = multiline ? Align.Start : Align.Centre;
        // Text begins past the icon, which stands at Space.Medium: room for its width and a small
        // gap is added.
        var left = icon is null ? Space.Medium : Space.Medium + Space.Icon + Space.Tiny;
        return new Node(name)
        {
            new Panel
            {
                Colour = Palette.Cream.Lighter(0.5f),
                Radius = Space.Radius,
                Border = Palette.PaperEdge,
                BorderWidth = 1.5f,
                TakesPointer = true,
            },
            new InputField(words.Get<Text>()!, multiline) { Placeholder = hint, MaxLength = maxLength },
            icon is null ? null : Glyph(icon, Space.Icon - 4, Palette.InkSoft).At(Anchor.Left, Space.Medium),
            new Node("View") { new Mask(), hint, words }.Stretched(new(left, Space.Small, Space.Medium, Space.Small)),
        }.Tall(multiline ? 3 * Space.Control : Space.Control);
    }
}
