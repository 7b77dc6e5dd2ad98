namespace Mosswyn.Game;

/// <summary>The widgets that every scene is built from. A control is named after its term, or the name it is given.</summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole screen.</summary>
    public static Node Screen(string name, bool portrait, int order = 0, SortingLayer layer = SortingLayer.UI) =>
        new(name) { new Canvas(layer, order), new CanvasScaler(Space.Screen(portrait)) };

    public static Node Backdrop() => new Node("Backdrop") { new Backdrop() }.Stretched();

    /// <summary>A translated text; ink unless a colour is given.</summary>
    public static Node Label(string term, TextStyle? style = null, Colour? colour = null, Align align = Align.Centre) =>
        Words("", style, colour, align).Named(term).Set(node => node.Get<Text>()!.Term = term);

    /// <summary>A text that is not a term: a number, a name, or something that code fills in.</summary>
    public static Node Words(string value, TextStyle? style = null, Colour? colour = null, Align align = Align.Centre)
    {
        var (size, weight) = style ?? TextStyle.Body;
        return new("Text") { new Text(value) { Size = size, Weight = weight, Colour = colour ?? Palette.Ink, Align = align } };
    }

    /// <summary>An icon, or any sprite, in a square.</summary>
    public static Node Glyph(Sprite? sprite, float size = Space.Icon, Colour? colour = null) =>
        new Node("Icon") { new Image(sprite) { Colour = colour ?? Colour.White, Fit = ImageFit.Contain } }.Sized(size);

    /// <summary>A picture with rounded corners, cropped to its box, over a plate that shows while there is no sprite.</summary>
    public static Node Picture(Sprite? sprite = null, float radius = Space.Radius) =>
        new("Picture") { new Panel { Colour = Palette.Forest, Radius = radius + 1 }, new Picture(sprite) { Radius = radius } };

    /// <summary>The cream sheet of a dialog or a card. It stops the pointer.</summary>
    public static Panel Paper(float elevation = 14) =>
        new() { Colour = Palette.Paper, Radius = Space.Radius, Elevation = elevation, TakesPointer = true };

    /// <summary>
    /// The dark, brass-edged sheet of a message over the game. Solid to the pointer, so that a press on it is not also a
    /// press on what it covers.
    /// </summary>
    public static Panel Notice() => new()
    {
        Colour = Palette.Night,
        Radius = Space.Radius,
        Border = Palette.Brass,
        BorderWidth = 1.5f,
        Elevation = 8,
        TakesPointer = true,
    };

    /// <summary>A shaded area on paper.</summary>
    public static Panel Well() => new() { Colour = Palette.PaperShade, Radius = Space.Radius };

    /// <summary>A dark plate on the backdrop, for bars and badges.</summary>
    public static Panel Plate(float radius = Space.Radius) => new()
    {
        Colour = Palette.Night.WithAlpha(0.6f),
        Radius = radius,
        Border = Colour.White.WithAlpha(0.08f),
        BorderWidth = 1,
    };

    /// <summary>A coin beside an amount.</summary>
    public static Node Coins(string amount, TextStyle? style = null, Colour? colour = null) => new Row(gap: Space.Small - 2)
    {
        Glyph(Icon.Coin, (style ?? TextStyle.Strong).Size * 1.3f),
        Words(amount, style ?? TextStyle.Strong, colour),
    }.Named("Coins");

    /// <summary>A dark pill that reads on any picture, and on brass.</summary>
    public static Node Sticker(Node content, Colour? colour = null) => new Row(padding: Edges.Of(Space.Small + 1, 3))
    {
        new Panel { Colour = colour ?? Palette.Night.WithAlpha(0.85f), Radius = Space.Round },
        content,
    };

    /// <summary>A price on a sticker; in place of 0 it shows the term, if one is given.</summary>
    public static Node Price(int coins, string? freeTerm = null, TextStyle? style = null) =>
        Sticker(coins <= 0 && freeTerm is not null
            ? Label(freeTerm, style ?? TextStyle.Strong, Palette.BrassLight)
            : Coins(coins.ToString(CultureInfo.InvariantCulture), style, Palette.Cream));

    /// <summary>A hairline across a stretching column.</summary>
    public static Node Divider() => new Node("Divider") { new Image { Colour = Palette.PaperEdge.WithAlpha(0.6f) } }.Tall(1);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Growing();

    /// <summary>Covers its parent, unseen, and stops the pointer.</summary>
    public static Node Blocker(string name = "Blocker") => new Node(name) { Image.Catcher() }.Stretched();

    public static Node Spinner(float size = Space.Control, Colour? colour = null) =>
        new Node("Spinner") { new Spinner { Colour = colour ?? Palette.Brass } }.Sized(size);

    /// <summary>Carries a <see cref="Slider"/> that only code moves.</summary>
    public static Node ProgressBar(float height = 10, Colour? track = null, Colour? colour = null)
    {
        var fill =
            new Node("Fill") { new Panel { Colour = colour ?? Palette.Brass, Radius = Space.Round, Sheen = 0.1f } }.Stretched();
        return new Node("ProgressBar")
        {
            new Panel { Colour = track ?? Palette.Night.WithAlpha(0.35f), Radius = Space.Round },
            new Slider(fill) { Interactable = false },
            fill,
        }.Tall(height);
    }

    /// <summary>A masked view that scrolls a column or grid up and down.</summary>
    public static Node ScrollDown(Node content) => Scroller(new ScrollView(content.Along(Side.Top), vertical: true));

    /// <summary>A masked view that scrolls a row sideways.</summary>
    public static Node ScrollAcross(Node content) => Scroller(new ScrollView(content.Along(Side.Left), horizontal: true));

    public static Node Scroller(ScrollView view) => new("Scroll") { Image.Catcher(), new Mask(), view, view.Content };
}
