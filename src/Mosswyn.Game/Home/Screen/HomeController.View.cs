/*
 * Builds the node tree of the home screen and fills the controller's fields as it goes. Build
 * makes a new controller and hands over to Scene, which puts together the carousel, the bottom
 * panel, the dialogs, the camera and the overlays, with Header, Heading, CategoryBar and
 * TodayButton supplying the pieces. Fields such as _notice, loading, _packNameInHeader and
 * categoryMenuScrollRect are null until Scene has run, and the rest of the controller uses them
 * without a check. The controller itself joins the tree as the last child.
 */
namespace Mosswyn.Game;

public sealed partial class HomeController
{
    const float HeaderHeight = 72;
    const float HeadingHeight = 48;

    HomeController() : base("Home", Music.Type.HomeScreen) { }

    /// <summary>
    /// Each call makes a fresh controller with its own menu and bar entries, so nothing on the
    /// screen carries over from an earlier build except what is stored elsewhere.
    /// </summary>
    public static Node Build(bool portrait) => new HomeController().Scene(portrait);

    /// <summary>
    /// The pieces that others depend on are made first: the camera and the backdrop take their
    /// measures from the collection panel, and the coin animation needs the balance and the
    /// carousel.
    /// </summary>
    Node Scene(bool portrait)
    {
        // The room behind the carousel and the carousel itself each get a wheel handler for the
        // same menu, so the wheel works over both.
        var room =
            new Node("Carousel Room") { Image.Catcher(), new WheelHandler(_menu), CarouselNotice.Build().Take(out _notice) };
        var carousel = new Node("Menu") { _menu, new WheelHandler(_menu), new MenuCanvasMenuLinkView() };
        var promo = PromoPackController.Build(portrait).Take(out _promoPackController);
        var panel = ScrollCollection.Build(portrait, carousel, CategoryBar(portrait), promo, TodayButton())
            .Take(out ScrollCollection collection);
        var balance = CurrencyBallance.Build();
        // In portrait the heading has a strip of its own under the header, so the room starts
        // below 72 + 48 = 120; in landscape the heading lies within the header and 72 is enough.
        var top = HeaderHeight + (portrait ? HeadingHeight : 0);
        return new Node("Home")
        {
            ScreenParts.Build(
                portrait,
                DifficultyDialog.Build(portrait),
                CompletedDialog.Build(portrait),
                RemovePictureDialog.Build(portrait),
                DailyBonusDialog.Build(portrait, category => OnCategoryClick(category, false, -1)),
                FortuneWheelDialog.Build(portrait),
                SettingsHomeDialog.Build(portrait),
                LanguageDialog.Build(portrait),
                RateAppDialog.Build(portrait),
                FacebookLoginDialog.Build(portrait),
                TermsAndPoliciesDialog.Build(portrait),
                OkDialog.Build(portrait)),
            CoinAnimation.Build(portrait, balance, carousel),
            new Node("Camera")
            {
                new Camera { FieldOfView = 30, Background = Palette.Night },
                new CarouselCamera(room, _menu, portrait ? 0.82f : 0.48f, collection.OpenScale, ScrollCollection.OpenMenuY),
            },
            Kit.Screen("BackgroundCanvas", portrait, layer: SortingLayer.Background)
                .Holding(Kit.Backdrop(), room.Stretched(new(Top: top - Space.Small, Bottom: collection.OpenHeight))),
            carousel,
            Kit.Screen("Canvas", portrait).With(new UICanvasLinkView())
                .Holding(panel, Header(portrait, balance), Heading(portrait)),
            Kit.Screen("Overlays", portrait, order: 199).Holding(
                Busy("Loading", "Home/home:downloading").As(out loading),
                Busy("Photo Spinner", "Home/home:preparing_photo").With(new Canvas(SortingLayer.Overlay, -1)).As(out _spiner)),
            new Node("HomeController") { this },
        };
    }

    /// <summary>
    /// The balance is a single node, so just one of the two places takes it: first in portrait,
    /// after the spacer in landscape, where the logo leads instead. The null left in landscape's
    /// favour or portrait's adds no entry.
    /// </summary>
    Node Header(bool portrait, Node balance) => new Row(Space.Small + 2, Edges.Of(portrait ? Space.Medium : Space.Large, 0))
    {
        portrait ? balance : Logo.Inline(),
        Kit.Spacer(),
        portrait ? null : balance,
        Kit.IconButton("DailyBonus", Icon.Gift)
            .With(new ButtonOpenDailyBonuses(), new DailyBonusButtonHudMenuLinkView(), new Tooltip("Rewards/bonus:title")),
        ButtonFortuneWheel.Build(),
        Kit.IconButton("Shop", Icon.Shop, OnCartOpenStore, ButtonStyle.Primary)
            .With(new ShopCollectionsButtonMenuLinkView(), new Tooltip("Shop/title")),
        Kit.IconButton("Settings", Icon.Settings)
            .With(new ButtonOpenDialog(DialogType.SettingsHome), new Tooltip("Settings/menu:title")),
    }.Named("Header").Along(Side.Top, HeaderHeight);

    /// <summary>
    /// In portrait this sits 72 below the top edge, under the header; in landscape it starts at the
    /// edge and takes the header's full height.
    /// </summary>
    Node Heading(bool portrait)
    {
        var heading = Kit.Words("", portrait ? TextStyle.Heading : TextStyle.Title, Palette.Cream).Take(out _packNameInHeader);
        var title = Kit.Words("", portrait ? TextStyle.Small : TextStyle.Strong, Palette.BrassLight).Take(out Text titleText);
        // The heading has a fixed height for its two texts, so a long name must not wrap onto a
        // further line.
        _packNameInHeader.Wraps = titleText.Wraps = false;
        return new Column(-2, justify: Align.Centre)
        {
            new ViewHeaderHome(_menu, titleText, _packNameInHeader),
            heading.Named("Category Title"),
            title.Named("Card Title"),
        }.Named("Heading").At(Anchor.Top, y: portrait ? -HeaderHeight : 0).Sized(420, portrait ? HeadingHeight : HeaderHeight);
    }

    /// <summary>
    /// Call this once for each controller: the entries are its fields, and a second call would add
    /// the click handlers again, so that one tap ran them twice.
    /// </summary>
    Node CategoryBar(bool portrait)
    {
        _dailyBonus.Button.Clicked += () => OnCategoryClick(Daily, false, -1);
        _myPhoto.Button.Clicked += () => OnCategoryClick(MyPhotos, false, -1);
        _inProgress.Button.Clicked += () => OnCategoryClick(InProgress, false, -1);
        _completed.Button.Clicked += () =>
        {
            OnCompletedClick();
            Sound.instance.PlayButton();
        };
        // In landscape these four entries are the start of the scrolling shelf itself. In portrait
        // they stand above it, and the scroll view gets a new, empty shelf.
        var views = ScrollCollection.Shelf(portrait).Holding(
            _dailyBonus.Node,
            _myPhoto.Node.With(new LoadPhotosButtonMenuLinkView()),
            _inProgress.Node.With(new InProgressButtonMenuLinkView()),
            _completed.Node);
        // On a phone the fixed entries would push every category out of sight, so they get a row of their own.
        return new Column(align: Align.Stretch)
        {
            new UserCollectionPanelMenuLinkView(),
            portrait ? views : null,
            Kit.ScrollAcross(portrait ? ScrollCollection.Shelf(portrait) : views).With(new YouCollectionLinkView())
                .Tall(ScrollCollection.ShelfHeight(portrait)).Take(out categoryMenuScrollRect),
        }.Named("Category Bar");
    }

    Node TodayButton()
    {
        var icon = Kit.Glyph(Icon.Calendar, 18, Palette.BrassLight).Take(out Image image);
        var row = new Row(Space.Small - 2, Edges.Of(Space.Medium - 4, 0))
        {
            icon.With(new AnimatedDailyPuzzleHeader(image, [Icon.Calendar, Icon.Picture, Icon.Piece, Icon.StarFull])),
            Kit.Label("Home/home:today", TextStyle.Small, Palette.Cream),
        };
        // The style is a copy of the normal one with its elevation taken away, so other buttons
        // keep theirs.
        return Kit.Pressable(row, () => OnCategoryClick(Daily, true, -1), ButtonStyle.Normal with { Elevation = 0 }, Space.Round)
            .Named("Today").Tall(28);
    }

    /// <summary>
    /// A full-screen wait notice that starts hidden. Its scrim takes the pointer, which keeps taps
    /// from what lies beneath while it shows; OnFrameClick also turns taps away while the loading
    /// one is active.
    /// </summary>
    static Node Busy(string name, string term) => new Column(Space.Medium, justify: Align.Centre)
    {
        new Image { Colour = Palette.Scrim, TakesPointer = true },
        Kit.Spinner(64),
        Kit.Label(term, TextStyle.Heading, Palette.Cream),
    }.Named(name).Stretched().Inactive();
}
