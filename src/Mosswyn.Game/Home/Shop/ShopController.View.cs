/*
 * Builds the node tree of the shop and hands the controller the references that its other methods
 * work on. Build creates the controller first, and the builder methods then store nodes in its
 * fields through Take and As while the tree is being put together. The pack list and the pack page
 * are siblings in one body: the page starts inactive, and ShowPackPage swaps the two. Portrait and
 * landscape share the builders, which branch on _portrait for sizes and for parts that only one of
 * them has, such as the category list in landscape.
 */
namespace Mosswyn.Game;

public sealed partial class ShopController
{
    const float SideWidth = 260;

    /// <summary>
    /// Private, so that other classes have to go through Build; without it the null! fields would
    /// still be null when Init runs.
    /// </summary>
    ShopController(bool portrait) : base("Shop", Music.Type.HomeScreen) => _portrait = portrait;

    float Margin => _portrait ? Space.Medium : Space.Large;

    /// <summary>The whole shop scene.</summary>
    public static Node Build(bool portrait)
    {
        // The controller comes before the tree, since the dialogs, the header and both pages take
        // it or its methods while they are being built.
        var shop = new ShopController(portrait);
        // One balance node serves two users: the header shows it, and the coin animation is given
        // the same instance.
        var balance = CurrencyBallance.Build();
        return new Node("Shop")
        {
            ScreenParts.Build(
                portrait,
                PuzzlesAddedDialog.Build(portrait, shop),
                NoCoinsDialog.Build(portrait),
                FortuneWheelDialog.Build(portrait)),
            CoinAnimation.Build(portrait, balance),
            Kit.Screen("Canvas", portrait).With(shop).Holding(
                Kit.Backdrop(),
                new Column(align: Align.Stretch)
                {
                    shop.Header(balance),
                    new Node("Body") { shop.PackList(), shop.PackPage() }.Growing(),
                }.Stretched(),
                shop.ShortKeywordHint(),
                Kit.Blocker().Inactive().As(out shop.blocker)),
        };
    }

    /// <summary>The header's height on a phone, where the search field takes a row below the buttons.</summary>
    public const float PortraitHeaderHeight = 2 * Space.Control + HeaderGap + 2 * Space.Medium;

    /// <summary>
    /// Both the gap in Header's column and a term of PortraitHeaderHeight, so a change here keeps
    /// the two in step.
    /// </summary>
    const float HeaderGap = Space.Small + Space.Tiny;

    Node Header(Node balance)
    {
        // Built once for either orientation, then placed in just one of two spots: among the
        // buttons in landscape, or in a row of its own in portrait. The other spot gets null.
        var search = SearchPanelComponent.Build(OnSearchButtonClick).Take(out _searchPanelComponent);
        return new Column(HeaderGap, Edges.Of(Margin, Space.Medium), Align.Stretch)
        {
            new Row(_portrait ? Space.Small + Space.Tiny : Space.Medium)
            {
                Kit.IconButton("Back", Icon.Back, OnBackButtonClick).With(new MyButton()),
                Kit.Label("Shop/title", TextStyle.Title, Palette.Cream, Align.Start).Growing(),
                _portrait ? null : search.Wide(440),
                ButtonShopFortuneWheel.Build(),
                balance,
            },
            _portrait ? search : null,
        }.Named("Header").As<Layout>(out _headerGroup);
    }

    Node PackList()
    {
        // In landscape the category list begins at Margin and is SideWidth wide, so the pack list
        // begins exactly where it ends. The gap between them is the pack column's own left
        // padding.
        var left = _portrait ? 0 : SideWidth + Margin;
        // The results lie over the list, past its cards' sides: on the same line, at a scale that puts it between two
        // pixels, the cards' smoothed edges would show through the results' own.
        var beside = _portrait ? Space.Small : Margin - Space.Tiny;
        return new Node("Packs")
        {
            _portrait ? null : CategoryList().Wide(SideWidth).At(Anchor.TopLeft, Margin, -Space.Small),
            Kit.ScrollDown(new Column(Space.Small, new Edges(Margin, 0, Margin, Margin), Align.Stretch))
                .Named("PackList").Stretched(new(Left: left)).Take(out _mainPacksScrollRect),
            new Column(Space.Medium)
            {
                Kit.Glyph(Icon.Offline, 64, Palette.CreamSoft),
                Kit.Label("Shop/empty", TextStyle.Strong, Palette.CreamSoft).AtMost(380),
            }.Inactive().As<Node>(out _emptyNote),
            SearchingResultsPopupComponent.Build(this, _portrait)
                .Stretched(new(left + beside, 0, beside, -Space.Radius))
                .Take(out _searchingResultsPopupComponent),
        }.Stretched().As(out _mainPacksGroup);
    }

    /// <summary>
    /// Called for landscape only, so _categoriesScrollRect stays null in portrait and the
    /// controller has to reach it with a null check.
    /// </summary>
    Node CategoryList() => Kit.ScrollDown(new Column(padding: Space.Small, align: Align.Stretch) { Kit.Plate() })
        .Named("Categories").Tall(640).Take<Node, ScrollView>(out _categoriesScrollRect);

    Node PackPage()
    {
        // Both cells keep nearly the same proportions, about 1.39 to 1, so a change to one should
        // be matched in the other.
        var (cell, gap) = _portrait ? (new Vector2(203, 146), Space.Small + Space.Tiny) : (new(400, 288), Space.Medium);
        var icons = Kit.ScrollDown(new Grid(cell, gap, new Edges(Top: Space.Small, Bottom: Margin), align: Align.Stretch))
            .Growing().Take(out _packDetailsScrollRect);
        Node page = _portrait
            ? new Column(Space.Small, new Edges(Margin, 0, Margin), Align.Stretch) { PackSheet(), icons }
            : new Row(Margin, Edges.Of(Margin, 0), Align.Stretch)
            {
                new Column(padding: new Edges(Top: Space.Small), align: Align.Stretch) { PackSheet() }.Wide(340),
                icons,
            };
        // The page starts hidden. Whether it is active is also how OnBackButtonClick and
        // DownloadOnReconnect tell which of the two views is open.
        return page.Named("PackPage").Stretched().Inactive().As(out _packPage);
    }

    /// <summary>
    /// Holds the parts for every state of a pack at once, and UpdateButtons and DownloadPack choose
    /// which of them show. The buy button and the group of play and download exclude each other: a
    /// pack that costs coins and is not owned shows only buy, a free one not yet owned shows only
    /// download, and an owned one with all its pictures stored shows only play. The progress column
    /// takes the group's place during a download.
    /// </summary>
    Node PackSheet() => new Column(_portrait ? Space.Small : Space.Medium, Margin, Align.Stretch)
    {
        Kit.Paper(elevation: 6),
        Kit.Words("", TextStyle.Title).Named("PackName").Take(out packDetailName),
        new Row(Space.Small)
        {
            Kit.Glyph(Icon.Picture, Space.Icon, Palette.InkSoft),
            Kit.Words("", TextStyle.Strong, Palette.InkSoft).Take(out packDetailNumPicture),
        },
        Kit.Divider(),
        Kit.Words("", colour: Palette.InkSoft).Take(out _packNote),
        Kit.PrimaryButton("Shop/buy", onClick: OnPackBuyClick).Holding(Kit.Price(0).Take(out packDetailPrice)).As(out buyBtn),
        new Column(Space.Small, align: Align.Stretch)
        {
            Kit.PrimaryButton("Shop/play", Icon.Play, PlayDownloadedPack).With(new MyButton()).As(out playBtn),
            Kit.Button("Shop/download", Icon.Download, OnDownloadButtonClick).As(out downloadBtn),
        }.As<Node>(out groupBtn),
        new Column(Space.Small, align: Align.Stretch, justify: Align.Centre)
        {
            new Row(Space.Small)
            {
                Kit.Spinner(Space.Icon, Palette.Moss),
                Kit.Label("Shop/downloading", TextStyle.Strong, align: Align.Start).Growing().Take(out _downloadNote),
                Kit.Words("", TextStyle.Strong).Named("DownloadCount").Take(out _downloadCount),
            },
            Kit.ProgressBar(track: Palette.PaperEdge, colour: Palette.Moss).Take(out _downloadBar),
        }.Tall(Space.Control).Inactive().As<Node>(out downloading),
    };

    /// <summary>
    /// Placed from the top of the canvas and not from the header, so a change of the header's
    /// height has to be matched in these offsets: 140 in portrait, where the header has two rows,
    /// and 78 in landscape.
    /// </summary>
    Node ShortKeywordHint() => new Row(Space.Small + Space.Tiny, new Edges(Space.Medium, Space.Small, Space.Small, Space.Small))
    {
        Kit.Paper(),
        Kit.Glyph(Icon.Info, Space.Icon, Palette.Moss),
        Kit.Label("Shop/short_keyword", TextStyle.Strong),
        Kit.IconButton("CloseHint", Icon.Close, OnCloseShortSearchingKeywordPopupClick, ButtonStyle.Quiet, Space.Huge),
    }.At(Anchor.Top, _portrait ? 0 : 160, _portrait ? -140 : -78).Inactive().As<Node>(out _shortSearchingKeywordPopup);
}
