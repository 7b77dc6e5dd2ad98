namespace Mosswyn.Game;

/// <summary>What an advert says about a pack, or about the shop as a whole when there is none left to offer.</summary>
sealed class PackPitch(PackData? pack)
{
    const float BannerHeight = 50;
    const float BannerThumbnail = 56;

    // Any larger, and it would be the loudest thing on the table.
    const float BannerScale = 1.3f;

    /// <summary>A strip for the bottom of a screen.</summary>
    public Node Banner() => new Node("Strip")
    {
        new Panel { Colour = Palette.Night, TakesPointer = true },
        new FillBannerSpace(),
        BannerContent(),
    }.Stretched();

    /// <summary>A sheet, to which the advert adds its own last row.</summary>
    public Node Card(Action onClose)
    {
        var portrait = ScreenMode.IsPortraitMode;
        var small = portrait ? 120 : 168;
        var others = (portrait ? (Node)new Row(Space.Small) : new Column(Space.Small))
            .Holding([.. Enumerable.Range(1, 3).Select(index => Thumbnail(index, small))]);
        return DialogFrame.Sheet(null, portrait, onClose, 760).Holding(
            new Row(justify: Align.Start) { Tag(Palette.InkSoft) }.Tall(Space.Large),
            (portrait ? (Node)new Column(Space.Small) : new Row(Space.Small)).Holding(Thumbnail(0, portrait ? 376 : 526), others),
            Title(TextStyle.Title, Palette.Ink),
            new Row(Space.Medium)
            {
                Kit.Label("Rewards/advert:pitch", colour: Palette.InkSoft),
                pack is { price: > 0 } ? Kit.Coins(pack.price.ToString(CultureInfo.InvariantCulture)) : null,
            });
    }

    // Outlined, so that nobody takes it for a button.
    static Node Tag(Colour colour) => new Row(padding: Edges.Of(Space.Small, 2))
    {
        new Panel { Colour = Colour.Clear, Radius = Space.Tiny, Border = colour.WithAlpha(0.5f), BorderWidth = 1 },
        Kit.Label("Rewards/advert:label", TextStyle.Small, colour),
    };

    Node BannerContent() => new Row(Space.Small, Edges.Of(Space.Small, 0))
    {
        Enumerable.Range(0, ScreenMode.IsPortraitMode ? 1 : 4).Select(index => Thumbnail(index, BannerThumbnail, Space.Tiny)),
        new Column(padding: Edges.Of(Space.Small, 0), align: Align.Start)
        {
            Title(TextStyle.Small, Palette.BrassLight),
            Kit.Label("Rewards/advert:pitch", TextStyle.Small, Palette.CreamSoft),
        },
        Tag(Palette.CreamSoft),
    }.Tall(BannerHeight);

    Node Title(TextStyle style, Colour colour) => pack is null
        ? Kit.Label("Rewards/advert:any_pack", style, colour)
        : Kit.Words(CUtils.FindTranslate("Puzzle Categories", pack.name.Replace('_', ' ')), style, colour);

    Node Thumbnail(int index, float width, float radius = Space.Radius)
    {
        var node = Kit.Picture(radius: radius).Sized(width, width * Const.iconSize.Height / Const.iconSize.Width);
        if (pack?.photoDatas.ElementAtOrDefault(index) is { } photo)
        {
            return node.With(width > BannerThumbnail || photo.bannerUrl == ""
                ? new Download(photo.iconUrl, pack.name, PictureKind.Icon)
                : new Download(photo.bannerUrl, pack.name, PictureKind.Banner));
        }
        node.Get<Image>()!.Sprite = GameData.instance.categories[GameData.FirstBuiltInCategory + index].icons[0];
        return node;
    }

    // The puzzle screen keeps a space of the standard size free, which changes with the window.
    sealed class FillBannerSpace : Component
    {
        protected override void OnFrame()
        {
            Node.AnchorMax = new(1, (float)AdStandards.CalculateBannerHeight() / Display.Height);
            var content = Node.Children[0];
            var fit = Math.Min(Node.Height / BannerHeight, Node.Width / Math.Max(1, content.Width));
            content.Scale = new(Math.Min(fit, BannerScale));
        }

        protected override void OnEnabled() => OnFrame();
    }

    sealed class Download(string url, string folder, PictureKind kind) : Component
    {
        // Only drawn, and small on the screen: kept once, on the graphics card, and not beside its decoded pixels.
        protected override void OnEnabled() => Run(CUtils.LoadPicture(url, folder, kind, picture =>
        {
            picture?.MoveToGraphicsCard();
            Node.Get<Image>()!.Sprite = picture is null ? null : new Sprite(Node.Own(picture));
        }));
    }
}
