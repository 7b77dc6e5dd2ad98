/*
 * Drives a slide-out button menu over an open tile puzzle and checks its preview, its edge filter
 * and its theme list. xUnit makes a new instance for each test, so the field opens a fresh puzzle,
 * and the constructor adds the tree from Menus and slides the buttons out before a test begins.
 * The tests then press controls by name, let game time run and read what can be seen, tapped or
 * found in the store.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;
using Mosswyn.Tests.Engine.Spare;

namespace Mosswyn.Tests.Scene.Spare;

public sealed class OlderMenuTests : IDisposable
{
    /// <summary>
    /// Runs before the constructor's body, which matters because Menus reads the board instances
    /// that opening the puzzle sets up.
    /// </summary>
    readonly TestGame _game = new TestGame().OpenTiles(3, 4);

    public OlderMenuTests()
    {
        _game.Do(() => Scenes.Root.Add(Menus()));
        _game.Tap("Slider");
        // Gives the buttons time to slide in; the tests press them straight away.
        _game.Seconds(0.6f);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePreviewCyclesAndStaysInViewAndAPressOutsideClosesTheMenu()
    {
        _game.Tap("Peek");
        _game.Seconds(0.2f);
        Assert.Equal((true, false), (_game.CanTap("Small"), _game.Sees("Large")));
        _game.Tap("Peek");
        _game.Seconds(0.2f);
        Assert.Equal((false, true), (_game.Sees("Small"), _game.Sees("Large")));
        // The first press showed the small preview and the second the large one; two more come
        // round to the small one, which the drag needs.
        _game.Tap("Peek");
        _game.Tap("Peek");

        _game.Drag("Small", new(2000, 0));
        // The drag asks for 2000 to the right, but the preview stops at 1280. Pressing it also
        // counts as a press outside the menu, so the buttons leave and the arrow returns.
        Assert.Equal(1280, _game.Find("Small").ScreenPosition.X, 1f);
        Assert.Equal((false, true), (_game.Sees("Peek"), _game.Sees("Arrow")));
    }

    [Fact]
    public void TheEdgeFilterHidesTheInnerTilesAndNeverShowsTheGap()
    {
        var tray = _game.Find("Tile 0").Parent!;
        _game.Tap("Rim");
        // With 3 rows of 4 tiles numbered from 0, only 5 and 6 touch no edge. Sorting the names
        // keeps the order of the tray out of the check.
        Assert.Equal(["Empty Tile", "Tile 5", "Tile 6"], tray.Where(child => !child.Active).Select(child => child.Name).Order());
        _game.Tap("Rim");
        Assert.Equal("Empty Tile", tray.Single(child => !child.Active).Name);
    }

    [Fact]
    public void AThemeIsStoredAndItsListReopensOnIt()
    {
        _game.Tap("Options");
        _game.Tap("Tables");
        _game.Tap("Theme 4");
        // The stored index counts from 0 and the names from 1, so Theme 4 is stored as 3.
        Assert.Equal((3, "Theme 4"), (Store.GetInt("theme_index"), _game.Find("Selection").Parent!.Name));

        // Changes the theme behind the list's back, so reopening must bring index 14, Theme 15,
        // within reach of a tap.
        _game.Do(() => Scenes.Find<ThemeManager>()!.ChangeTheme(14));
        _game.Do(() => Scenes.Find<ThemePanel>()!.Hide());
        _game.Seconds(0.4f);
        Assert.False(_game.Sees("Theme 4"));
        _game.Do(() => Scenes.Find<ThemePanel>()!.Show());
        _game.Seconds(0.4f);
        Assert.True(_game.CanTap("Theme 15"));
    }

    static Node Menus()
    {
        var screen = Board.instance.mainController;
        var list = Kit.ScrollAcross(new Row(Space.Small)).Sized(500, 80).At(Anchor.Top).Take(out ScrollView scroll);
        var themes = new ThemePanel(list, scroll, new(default, new(0, 100)), default);
        var settings = new SettingMenu(themes, Board.instance.completeView.Node);
        var (preview, table) = (new Preview(), new Image());
        // The buttons' lambdas capture this variable and the menu needs the buttons, so it is
        // declared first and assigned below, before anything can be pressed.
        MenuSlider menu = null!;
        Node[] buttons =
        [
            Kit.IconButton("Peek", Icon.Eye, () => menu.OnPreviewClick()),
            Kit.IconButton("Rim", Icon.Edges, () => menu.OnEdgeClick()),
            Kit.IconButton("Options", Icon.Settings, settings.Show),
        ];
        menu = new()
        {
            arrow = Kit.Glyph(Icon.ChevronLeft).Named("Arrow").At(Anchor.Right, y: 100),
            buttons = buttons,
            preview = preview,
            bigPreview = new Node("Large").Sized(600).Inactive(),
            settingMenu = settings,
            trayRow = SquareTileBoard.instance.tileTable.Tray.Content,
            mainController = screen,
            inPoint = default,
            outPoint = new(170, 0),
        };
        return Kit.Screen("Menus", false, 110).Holding(
            new Node("Swatch") { table }.Sized(100).At(Anchor.TopRight),
            list.With(themes, new ThemeManager(scroll.Content, table)),
            menu.arrow,
            menu.bigPreview,
            new Node("Small") { Kit.Paper(), preview }.Sized(200),
            new Node { Kit.Paper(), settings, Kit.IconButton("Tables", Icon.Theme, settings.OnThemeClick) }.Sized(80)
                .At(Anchor.Right, y: -100),
            new Row(Space.Small) { Kit.Paper(), menu, Kit.IconButton("Slider", Icon.Menu, menu.OnButtonClick), buttons }
                .At(Anchor.Right));
    }
}
