/*
 * Lays out the panel and works out the sizes that its sliding depends on. Build runs the
 * constructor, which fixes OpenHeight, and then Panel, which needs that height and fills the node
 * fields that Slide, PinTitle and OnLateFrame use. The static size helpers are shared with the
 * tiles and the promo rows, so a change to them moves all of these together.
 */
namespace Mosswyn.Game;

public sealed partial class ScrollCollection
{
    public const float ShelfPadding = 5;

    const string MyPuzzlesTerm = "Home/home:my_puzzles";
    const string TrendingTerm = "Home/home:trending";
    const float TitleHeight = 30;
    const float Lip = 8;
    const float ShelfGap = 10;

    // The panel goes on below the screen, so that no gap opens under it when it is pulled.
    const float Skirt = 40;

    ScrollCollection(bool portrait, Node menu)
    {
        (_portrait, _menu) = (portrait, menu);
        // In landscape this is 60 + 104 + 104 + 8 + 5 = 281, or 385 on a four-to-three screen,
        // where the promo shelf counts twice. Only one promo row is allowed for; further ones are
        // reached by scrolling.
        OpenHeight = 2 * TitleHeight + ShelfHeight(portrait) + PromoShelfHeight(portrait) + Lip + ShelfPadding;
        // Portrait has one more row, of the fixed entries: 301 + 72 + 10 = 383.
        if (portrait)
            OpenHeight += BoughtCollection.PortraitViewHeight + 2 * ShelfPadding;
    }

    /// <summary>
    /// Negative, since it moves the panel down until only the lip, the first title and a tiny
    /// margin show. An OpenHeight of 281 gives -243 plus Space.Tiny.
    /// </summary>
    float ClosedY => Lip + TitleHeight - OpenHeight + Space.Tiny;

    public static float ShelfHeight(bool portrait) => BoughtCollection.Height(portrait) + 2 * ShelfPadding;

    /// <summary>A squarer screen has height to spare, in which the packs show their whole covers.</summary>
    public static float PromoShelfHeight(bool portrait) =>
        ShelfHeight(portrait) * (!portrait && IsFourToThree(Display.Size) ? 2 : 1);

    /// <summary>A tile's width on this screen, such that a row which fills the narrowest screen fills any.</summary>
    public static float Widened(float width)
    {
        var least = Space.Screen(ScreenMode.IsPortraitMode);
        // The width that the display has beyond the narrowest screen, measured at that screen's
        // height; zero when it has none.
        var spare = Math.Max(0, least.Y * Display.Width / Display.Height - least.X);
        // Each tile takes a share of the spare width in proportion to its width plus one gap. With
        // a divisor of 400 and 40 to spare, a tile of 90 gains 100 * 40 / 400 = 10, so four of
        // them, which fill the row, take up the whole 40.
        return width + (width + ShelfGap) * spare / (least.X - 2 * Margin(ScreenMode.IsPortraitMode) + ShelfGap);
    }

    /// <summary>A row for tiles.</summary>
    public static Row Shelf(bool portrait) => new(ShelfGap, Edges.Of(Margin(portrait), ShelfPadding));

    /// <param name="corner">A small button for the panel's upper right corner.</param>
    public static Node Build(bool portrait, Node carousel, Node categoryBar, Node promo, Node corner) =>
        new ScrollCollection(portrait, carousel).Panel(categoryBar, promo, corner);

    static float Margin(bool portrait) => portrait ? Space.Medium : Space.Large;

    Node Panel(Node categoryBar, Node promo, Node corner)
    {
        var list = new Column(padding: new(Bottom: Lip), align: Align.Stretch)
        {
            Title(MyPuzzlesTerm).Take(out _myPuzzlesTitle),
            categoryBar,
            Title(TrendingTerm).As(out _trendingTitle),
            promo,
        };
        _content = new Node("Collection Panel").Along(Side.Bottom, OpenHeight);
        // The order matters: the blocker, active while the panel is down, lies over the list, and
        // the handle comes after it so that it can still be pressed. The pinned title sits exactly
        // where the list's first title rests, so PinTitle can swap them unnoticed.
        return _content.With(this, new ScrollCollectionPanelMenuLinkView(), new SetCanvasBounds(_content)).Holding(
            new Node("Plate")
            {
                new Panel { Colour = Palette.Night, Radius = Space.Radius, Border = Palette.Pine, BorderWidth = 1.5f },
                Image.Catcher(),
            }.Stretched(new(-2, 0, -2, -Skirt)),
            Kit.ScrollDown(list).With(new PuzzleCollectionMenuScrollLinkView()).Stretched(new(Top: Lip))
                .Take(out _scrollViewVertical),
            Title(MyPuzzlesTerm).Named("Pinned Title")
                .With(new Image { Colour = Palette.Night, TakesPointer = true }, new MegaControllerMenu(this, _content))
                .Along(Side.Top, TitleHeight, new(Top: Lip)).Inactive().As(out _staticTextHolder).Take(out _pinnedTitle),
            corner.At(Anchor.TopRight, -Margin(_portrait), -Lip),
            Kit.Blocker().Inactive().As(out _rayPanel),
            _portrait ? null : Handle());
    }

    Node Title(string term) => new Node("Section")
    {
        Kit.Label(term, new(16, Weight.ExtraBold), Palette.CreamSoft, Align.Start).Stretched(Edges.Of(Margin(_portrait), 0)),
    }.Tall(TitleHeight);

    /// <summary>
    /// Only landscape has this handle, so _handle stays null in portrait, where Slide moves
    /// nothing.
    /// </summary>
    Node Handle() => Kit.Pressable(new Node("Panel Handle"), ScaleMenu, ButtonStyle.Normal, Space.Round)
        .Holding(Kit.Glyph(Icon.ChevronDown, 18, Palette.Cream).Set(icon => _handle = icon.Get<Image>()))
        .Sized(72, 26).At(Anchor.Top, y: Lip - 2);
}
