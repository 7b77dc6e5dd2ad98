/*
 * Builds the node tree of the puzzle scene and joins its parts by hand. Build makes the trays,
 * table and header first, then the canvases that hold them, and last the Board and the
 * MainController, which need references to all of those. Click handlers are made before the
 * controller exists, so they reach it through a captured variable. World, in the other part of the
 * class, adds the board and the generator to the same tree.
 */
namespace Mosswyn.Game;

/// <summary>The puzzle scene, in both orientations.</summary>
public static partial class PuzzleScene
{
    /// <summary>
    /// World puts carried pieces at this order plus 2, so 102: over the trays at 100 and still
    /// under the end screens at 120. Keep that gap when changing either constant.
    /// </summary>
    const int GameplayOrder = 100;
    const int CompletionOrder = 120;

    public static Node Build(bool portrait)
    {
        // Null until the initializer further down. The lambdas and local functions capture the
        // variable and not its value, so they work as long as none of them runs while the scene is
        // being built.
        MainController screen = null!;
        // Portrait is tested first, so the 4:3 check only matters in landscape.
        var trays = portrait ? TrayMetrics.Portrait : GameMaster.Check43Ratio() ? TrayMetrics.FourToThree : TrayMetrics.Default;
        // Each button shows the layout that a tap leads to, so the one-row tray bears the two-row
        // icon and the other way round.
        var (oneRowAnchor, twoRowAnchor) = (LayoutButton(Icon.TwoRows), LayoutButton(Icon.OneRow));
        var oneRow = ViewPiecesContainer.Build(PiecesContainerTypes.Single, trays.SingleRow, oneRowAnchor);
        var twoRows = ViewPiecesContainer.Build(PiecesContainerTypes.Double, trays.DoubleRow, twoRowAnchor);
        oneRow.Rows[0].Node.Add(new TilesScrollMainLinkView());

        var table = TableView.Build(portrait).Take(out TableView surface);
        // Goes into the header as an extra, which places it after the roll button, while its
        // Button is handed to the Board.
        var lockButton = Kit.IconButton("Lock", Icon.Unlock).Take(out Button lockControl)
            .With(new Tooltip("Menu/lock", portrait ? Side.Bottom : Side.Right));
        var header = ViewHeaderMenu.Build(portrait ? HeaderLocationTypes.Top : HeaderLocationTypes.Left, lockButton)
            .Take(out ViewHeaderMenu menu);
        menu.MenuButton.Node.Add(new GameOptionsButtonFieldLinkView());
        menu.EdgesButton.Node.Add(new ShowEdgePiecesButtonFieldLinkView());

        // The portrait bottom margin leaves room for the layout button that floats over the tray:
        // the button's height plus a small gap below and above it.
        var margins = portrait
            ? new Edges(Space.Small, ViewHeaderMenu.Thickness, Space.Small, Space.Control + 2 * Space.Small)
            : Edges.Of(ViewHeaderMenu.Thickness, Space.Medium);
        // The blocker comes last so that it lies over the trays, the header and the drag region
        // when MainController activates it.
        var gameplay = Kit.Screen("GameplayCanvas", portrait, GameplayOrder).Holding(
            new Node("PiecesView")
            {
                new PiecesViewScaler(),
                new Node("BoardArea")
                {
                    new Node("FreeArea") { Countdown().Take(out Text digit) }.Stretched(margins).As(out var freeArea),
                }.Stretched().As(out var boardArea),
                oneRow.Node,
                twoRows.Node,
            }.Stretched().Take(out PiecesViewScaler scaler),
            header,
            ViewThemeMenu.Build(portrait ? ThemeLocationTypes.Top : ThemeLocationTypes.Left, surface)
                .Take(out ViewThemeMenu themes),
            new Node("DragRegion") { new DragRegionMainLinkView() }.Stretched().As(out var dragRegion),
            new Node("Draggable").Inactive().As(out var holder),
            Kit.Blocker("BlockerForPlayer").Inactive().As(out var blocker));
        // The failure panel sits here but is shown from elsewhere: World passes it to
        // RuntimeGeneration.
        var endings = Kit.Screen("EndCanvas", portrait, CompletionOrder).Holding(
            CompletionView.Build(portrait, Exit).Take(out CompletionView completion),
            NoPuzzle(Exit).As(out var failure));

        var camera = new Node("Camera") { new Camera { Background = Palette.WoodDark }, new CameraController() }
            .Set(node => node.Position = new(0, 0, -10))
            .Take(out Camera lens)
            .Take(out CameraController panAndZoom);
        // The fade groups go on the header bar and both layout anchors, because those are what
        // MainController dims to half while the start blocks the player.
        var board = new Board
        {
            BottomSinglePanel = oneRow,
            BottomDoublePanel = twoRows,
            piecesViewScaler = scaler,
            RollPuzzleBtn = menu.RollPuzzlesButton,
            _lockButton = lockControl,
            _themeViews = [themes],
            BoardCamera = panAndZoom,
            completeView = completion,
            AlphaChangeGroups = [.. new[] { menu.Bar, oneRowAnchor, twoRowAnchor }.Select(node => node.Add(new FadeGroup()))],
        };
        // From here on the captured variable is set and the handlers above can be called.
        screen = new()
        {
            board = board,
            BlockerForPlayer = blocker,
            _edgesBottomBtn = menu.EdgesButton,
            PreviewButton = menu.PreviewButton,
            _textForAnimOnStartPuzzle = digit,
            Draggable = holder,
            canvas = dragRegion,
            BoardArea = boardArea,
            FreeArea = freeArea,
            parentObjForTutorialAboutRowsTrayOne = oneRowAnchor,
            parentObjForTutorialAboutRowsTrayTwo = twoRowAnchor,
        };
        menu.OptionsView.ThemeButton.Clicked += board.OnThemeClicked;
        menu.OptionsView.ExitButton.Clicked += Exit;

        return new Node("Puzzle")
        {
            AfterTheGame.Build(portrait, () => screen.textureForShare),
            camera,
            table,
            Kit.Screen("BackgroundCanvas", portrait, 1, SortingLayer.Background)
                .Holding(Kit.Blocker("BoardDragArea").With(new DragAreaView(DragAreaTypes.GameView))),
            gameplay,
            endings,
            World(screen, lens, failure),
            new Node("Screen") { screen, new MonoUtils(), new BoardFraming(lens, panAndZoom, board.Node, freeArea) },
        };

        // A function and not the method group screen.OnExitGame, which would bind to the null that
        // the variable holds when the end screens are built.
        void Exit() => screen.OnExitGame();

        Node LayoutButton(Sprite icon)
        {
            var button = Kit.IconButton("Layout", icon, () => screen.OnClickChangeLayoutBottomDoublePanel())
                .With(new Tooltip("Menu/rows", Side.Left));
            // The fade group and the tutorial hints use this anchor, so the button inside keeps
            // its own node to itself.
            var anchor = new Node("LayoutAnchor") { button }.Sized(Space.Control);
            // A phone's tray has no width to spare, so there the button stands on top of it.
            return portrait ? anchor.Floating().At(Anchor.TopRight, -Space.Small, Space.Control + Space.Small) : anchor;
        }
    }

    /// <summary>
    /// MainController scales and shows the parent of the Text, so the words must stay a direct
    /// child of this node.
    /// </summary>
    static Node Countdown() => new Node("Countdown")
    {
        new Panel { Colour = Palette.Night.WithAlpha(0.72f), Radius = Space.Round, Border = Palette.Brass, BorderWidth = 4 },
        Kit.Words("", new TextStyle(84, Weight.ExtraBold), Palette.Cream).Stretched(),
    }.Sized(144).Inactive();

    /// <summary>
    /// The scrim takes the pointer, so while the panel is shown the game under it gets no taps.
    /// </summary>
    static Node NoPuzzle(Action goHome) => new Node("NoPuzzle")
    {
        new Image { Colour = Palette.Scrim, TakesPointer = true },
        new Column(Space.Medium, Space.Large)
        {
            Kit.Paper(),
            Kit.Glyph(Icon.Piece, 56, Palette.Moss),
            Kit.Label("Puzzle/failed-title", TextStyle.Heading),
            Kit.Label("Puzzle/failed", colour: Palette.InkSoft),
            Kit.PrimaryButton("Puzzle/home", Icon.Home, goHome),
        }.Wide(400),
    }.Stretched().Inactive();
}
