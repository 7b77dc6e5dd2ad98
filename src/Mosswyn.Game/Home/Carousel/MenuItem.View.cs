/*
 * Builds the nodes of a carousel card, either for a catalogue picture or for an invitation with an
 * icon and two lines of text. Both factories create the item, lay out its content and hand that to
 * Mount, which adds the shadow, paper, shade and collider. Parts that are needed again are
 * captured in fields while the tree is being built.
 */
namespace Mosswyn.Game;

public sealed partial class MenuItem
{
    const float Mat = 9;
    /// <summary>
    /// Measured from the card's edge, so it clears the paper mat and leaves a medium gap within the
    /// picture.
    /// </summary>
    const float Inset = Mat + Space.Medium;
    const float BadgeHeight = 48;

    /// <summary>
    /// Keeps other classes to the factories, which also mount the card.
    /// </summary>
    MenuItem() { }

    /// <summary>
    /// CarouselCamera fits its view to this size, so it has to match what Mount gives the card
    /// node.
    /// </summary>
    public static Vector2 WorldSize => FaceSize * WorldScale;

    // Laid out in screen units, then scaled into the world. A phone shows it smaller, so its marks take more of it.
    static Vector2 FaceSize => ScreenMode.IsPortraitMode ? new(440, 322) : new(570, 416);

    /// <summary>
    /// Makes the card 1.3 world units wide in either layout. The height follows the shape: 322 x
    /// 1.3 / 440 is about 0.951 in portrait, and 416 x 1.3 / 570 about 0.949 otherwise.
    /// </summary>
    static float WorldScale => 1.3f / FaceSize.X;

    public static MenuItem ForPicture(CataloguePicture picture)
    {
        var card = new MenuItem { Picture = picture };
        card.Mount(card.PictureFace(picture.Icon));
        return card;
    }

    /// <summary>
    /// Captures only the title and the shade; the fields that PictureFace fills stay unset on such
    /// a card.
    /// </summary>
    public static MenuItem ForInvitation(Sprite icon, string term, string hintTerm)
    {
        var card = new MenuItem();
        var face = new Column(Space.Medium, Space.Large, justify: Align.Centre)
        {
            new Panel { Colour = Colour.Clear, Radius = Space.Radius, Border = Palette.PaperEdge, BorderWidth = 2 },
            Disc(icon, Palette.Brass, Palette.Ink, 104),
            Kit.Label(term, TextStyle.Title).Set(label => card._descriptionText = label.Get<Text>()),
            Kit.Label(hintTerm, TextStyle.Strong, Palette.InkSoft),
        };
        card.Mount(face.Stretched(Inset));
        return card;
    }

    /// <summary>
    /// The content comes after the paper, and the shade last, so that it can darken both; it starts
    /// fully clear. The face is laid out in screen units and scaled down, while the card node has
    /// the world size directly, so the two cover the same area.
    /// </summary>
    void Mount(Node content)
    {
        // Takes the pointer so that a hit on the paper leads up the tree to this item, which is
        // how Menu.CardOf finds the card.
        var mount = new Panel { Colour = Palette.Paper, Radius = Space.Radius + Mat / 2, TakesPointer = true };
        var face = new Node("Face")
        {
            new CardShadow(),
            mount,
            new CardLook(mount),
            content,
            new Node("Shade") { new Panel { Colour = Palette.Night.WithAlpha(0), Radius = Space.Radius + Mat / 2 } }
                .Stretched().Take(out _shade),
        };
        new Node("Card") { new Canvas(), new BoxCollider(), this, face.Sized(FaceSize.X, FaceSize.Y).Scaled(WorldScale) }
            .Sized(WorldSize.X, WorldSize.Y).Tagged(Tag);
    }

    /// <summary>
    /// Not static, since it stores the parts in this card's own fields. The spinner shows only when
    /// there is no icon yet; the lock, the badges for completion, date and level, and the remove
    /// button start inactive.
    /// </summary>
    Node PictureFace(Sprite? icon) => new Node("Picture")
    {
        Kit.Picture(icon, Space.Radius - 3).Named("Sprite").Stretched(Mat).Take(out _sprite),
        Kit.Spinner(64).Set(spinner => spinner.Active = icon is null).As(out _spinner),
        new Node("Locked")
        {
            new Panel { Colour = Palette.Night.WithAlpha(0.25f), Radius = Space.Radius - 3 },
            new Column(Space.Small)
            {
                Disc(Icon.Lock, Palette.Night.WithAlpha(0.8f), Palette.Cream, 96),
                Badge(Kit.Coins($"{UserProfileConstants.priceToUnlock}", TextStyle.Heading, Palette.Cream)),
            },
        }.Stretched(Mat).Inactive().As(out _locked),
        new Row(Space.Small)
        {
            Disc(Icon.Check, Palette.Moss, Palette.Cream, BadgeHeight).Named("Completed").Inactive().As(out _completed),
            Badge(Kit.Glyph(Icon.Calendar, colour: Palette.BrassLight), BadgeText().Take(out _dateAddedText))
                .Named("DateAdded").Inactive().As(out _dateAdded),
        }.At(Anchor.TopLeft, Inset, -Inset),
        Badge(
            Kit.Glyph(Icon.Piece, colour: Palette.BrassLight),
            BadgeText().Take(out _pieceCount),
            Kit.ProgressBar(track: Colour.White.WithAlpha(0.22f)).Wide(FaceSize.X / 4).Take(out _progress),
            BadgeText().Take(out _percent)).Named("Level").At(Anchor.BottomLeft, Inset, Inset).Inactive().As(out _level),
        Disc(Icon.Play, Palette.Brass, Palette.Ink, 64).With(_playMark = new FadeGroup()).At(Anchor.BottomRight, -Inset, Inset),
        Kit.IconButton("Remove", Icon.Trash, style: ButtonStyle.Danger with { Elevation = 0 }, size: BadgeHeight)
            .At(Anchor.TopRight, -Inset, -Inset).Inactive().As(out _remove),
    }.Stretched();

    /// <summary>
    /// The glyph takes 48 per cent of the disc, so a disc of 104 holds one of about 50.
    /// </summary>
    static Node Disc(Sprite icon, Colour face, Colour content, float size) => new Node("Disc")
    {
        new Panel
        {
            Colour = face, Radius = Space.Round, Sheen = 0.06f, Border = Colour.White.WithAlpha(0.35f), BorderWidth = 1.5f,
        },
        Kit.Glyph(icon, size * 0.48f, content),
    }.Sized(size);

    /// <summary>
    /// Only the height is fixed here. The dark plate belongs to the row itself, and so lies behind
    /// the parts.
    /// </summary>
    static Node Badge(params ReadOnlySpan<Node?> parts) => new Row(Space.Small, Edges.Of(Space.Medium, 0))
    {
        new Panel { Colour = Palette.Night.WithAlpha(0.8f), Radius = Space.Round },
    }.Holding(parts).Tall(BadgeHeight);

    static Node BadgeText() => Kit.Words("", TextStyle.Strong, Palette.Cream);
}
