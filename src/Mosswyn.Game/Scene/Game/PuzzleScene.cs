using Area = Mosswyn.Game.PlaceForPieces.eTypeContainer;

namespace Mosswyn.Game;

/// <summary>The puzzle scene, in both orientations.</summary>
public static class PuzzleScene
{
    const int GameplayOrder = 100;
    const int AirOrder = 102;
    const int CompletionOrder = 120;

    static Vector2 BoardSize => CutMetrics.PictureSize / CutMetrics.PixelsPerUnit(0);

    public static Node Build(bool portrait)
    {
        MainController screen = null!;
        var trays = portrait ? TrayMetrics.Portrait : GameMaster.Check43Ratio() ? TrayMetrics.FourToThree : TrayMetrics.Default;
        var (oneRowAnchor, twoRowAnchor) = (LayoutButton(Icon.TwoRows), LayoutButton(Icon.OneRow));
        var oneRow = ViewPiecesContainer.Build(PiecesContainerTypes.Single, trays.SingleRow, portrait ? null : oneRowAnchor);
        var twoRows = ViewPiecesContainer.Build(PiecesContainerTypes.Double, trays.DoubleRow, portrait ? null : twoRowAnchor);
        oneRow.Rows[0].Node.Add(new TilesScrollMainLinkView());

        var table = TableView.Build(portrait).Take(out TableView surface);
        var lockButton = Kit.IconButton("Lock", Icon.Unlock).Take(out Button lockControl);
        var header = ViewHeaderMenu.Build(portrait ? HeaderLocationTypes.Top : HeaderLocationTypes.Left, lockButton)
            .Take(out ViewHeaderMenu menu);
        menu.MenuButton.Node.Add(new GameOptionsButtonFieldLinkView());
        menu.EdgesButton.Node.Add(new ShowEdgePiecesButtonFieldLinkView());

        var margins = portrait
            ? new Edges(Space.Small, ViewHeaderMenu.Thickness, Space.Small, Space.Small)
            : Edges.Of(ViewHeaderMenu.Thickness, Space.Medium);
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
        var endings = Kit.Screen("EndCanvas", portrait, CompletionOrder).Holding(
            CompletionView.Build(portrait, Exit).Take(out CompletionView completion),
            NoPuzzle(Exit).As(out var failure));

        var camera = new Node("Camera") { new Camera { Background = Palette.WoodDark }, new CameraController() }
            .Set(node => node.Position = new(0, 0, -10))
            .Take(out Camera lens)
            .Take(out CameraController panAndZoom);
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

        void Exit() => screen.OnExitGame();

        Node LayoutButton(Sprite icon) => new Node("LayoutAnchor")
        {
            Kit.IconButton("Layout", icon, () => screen.OnClickChangeLayoutBottomDoublePanel()),
        }.Sized(Space.Control);
    }

    /// <summary>All that the camera looks at. None of it takes the pointer: the engine does its own picking.</summary>
    static Node World(MainController screen, Camera camera, Node failure)
    {
        var overTrays = new Canvas(SortingLayer.UI, AirOrder) { TakesPointer = false };
        var layers = new PieceLayers(new Node("Pieces"), new Node("Air") { overTrays });
        var generator = new PuzzleGenerator_Runtime { cv_v = layers };
        var game = new GameController
        {
            MainController = screen,
            Board = screen.board,
            gameCamera = camera,
            Left = TableArea(Area.Left),
            Right = TableArea(Area.Right),
            Up = TableArea(Area.Up),
            Down = TableArea(Area.Down),
        };
        return new Node("World")
        {
            new Canvas { TakesPointer = false },
            game,
            new Node("Board") { screen.board, new GameBoardMainLinkView() }
                .Holding(Mat(), new Node("Generator") { generator }, layers.Table, layers.Air)
                .Sized(BoardSize.X, BoardSize.Y),
            new[] { game.Left, game.Right, game.Up, game.Down },
            new Node("RuntimeGeneration")
            {
                new RuntimeGeneration { puzzleGenerator = generator, gameController = game, failureView = failure },
            },
        };
    }

    /// <summary>Shows where the picture goes. In world units.</summary>
    static Node Mat() => new Node("Mat")
    {
        new Panel
        {
            Colour = Palette.Night.WithAlpha(0.3f),
            Radius = 0.1f,
            Border = Palette.Cream.WithAlpha(0.55f),
            BorderWidth = 0.035f,
        },
    }.Stretched(-0.06f);

    /// <summary>
    /// Holds the lower-left corners of scattered pieces, so the left and lower areas keep a piece's size away from the
    /// board. In world units.
    /// </summary>
    static Node TableArea(Area side)
    {
        const float gap = 0.2f, depth = 7, sideLength = 18, withTabs = 1.45f;
        // The largest pieces get the rest of their room from the area itself.
        var piece = CutMetrics.CellSize(Math.Clamp(Prefs.CurrentDiff, 1, DifficultyGrid.Count - 1)) * withTabs;
        var edge = BoardSize / 2 + new Vector2(gap);
        var area = side switch
        {
            Area.Left => new Rect(-edge.X - piece.X - depth, -sideLength / 2, depth, sideLength),
            Area.Right => new Rect(edge.X, -sideLength / 2, depth, sideLength),
            Area.Up => new Rect(-edge.X, edge.Y, BoardSize.X - piece.X, depth),
            _ => new Rect(-edge.X, -edge.Y - piece.Y - depth, BoardSize.X - piece.X, depth),
        };
        return new Node(side.ToString()) { new PlaceForPieces(side) }.Sized(area.Width, area.Height)
            .At(Anchor.Centre, area.Centre.X, area.Centre.Y);
    }

    static Node Countdown() => new Node("Countdown")
    {
        new Panel { Colour = Palette.Night.WithAlpha(0.72f), Radius = Space.Round, Border = Palette.Brass, BorderWidth = 4 },
        Kit.Words("", new TextStyle(84, Weight.ExtraBold), Palette.Cream).Stretched(),
    }.Sized(144).Inactive();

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
