/*
 * Builds the node trees of the splash and of the initialization screen. The splash hands its logo
 * to the game master; the initialization screen hands its progress bar and the connection check to
 * the application behaviour. Nodes that outlive their scene are added only when no connection
 * check is found, so a second pass reuses them.
 */
namespace Mosswyn.Game;

public static class StartUpScenes
{
    public const string SplashName = "Splash";

    const float LogoLift = 40;

    public static Node Splash()
    {
        // The inner scale is the inverse of GameMaster.LogoRestingScale, so an outer node at that
        // scale shows the logo at its built size, as the initialization screen does at the same
        // height.
        var logo = new Node("SplashLogo") { Logo.Build().Scaled(1 / GameMaster.LogoRestingScale) }.At(Anchor.Centre, y: LogoLift)
            .Scaled(0.5f);
        return new Node(SplashName)
        {
            // The device has not been profiled yet.
            Kit.Screen("SplashCanvas", portrait: Display.Height > Display.Width).Holding(Kit.Backdrop(), logo),
            new Node("GameMaster") { new GameMaster(logo) },
        };
    }

    public static Node Initialization(bool portrait)
    {
        // Looked up before a new one is made, since finding one is the sign that the lasting nodes
        // already exist.
        var check = Scenes.Find<ConnectionCheck>();
        var firstTime = check is null;
        check ??= new ConnectionCheck();
        var bar = Kit.ProgressBar().Wide(260).At(Anchor.Centre, y: -140);
        return new Node("Initialization")
        {
            new FirstSceneController(),
            Kit.Screen("InitializationCanvas", portrait)
                .Holding(Kit.Backdrop(), Logo.Build().At(Anchor.Centre, y: LogoLift), bar),
            ScreenParts.Build(portrait),
            firstTime ? WholeRun(check, portrait) : [],
            new Node("Application") { new ApplicationBehaviour(bar.Get<Slider>(), check) },
        };
    }

    /// <summary>What keeps itself across all later scenes.</summary>
    static IEnumerable<Node> WholeRun(ConnectionCheck check, bool portrait) =>
    [
        new Node("ConnectionCheck") { check },
        ConnectionErrorDialog.Build(check, portrait),
        ScreenFader.Build(portrait),
        SavingNotice.Build(portrait),
        Music.Build(),
        new Node("GameData") { new GameData() },
        new Node("ShopData") { new ShopData() },
        new Node("DeepLinks") { new ProcessDeepLinkComponent() },
    ];
}
