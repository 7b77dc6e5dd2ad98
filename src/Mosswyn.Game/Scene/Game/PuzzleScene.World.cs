using Area = Mosswyn.Game.PlaceForPieces.eTypeContainer;

namespace Mosswyn.Game;

// The board, and the table around it.
public static partial class PuzzleScene
{
    const int AirOrder = GameplayOrder + 2;

    static Vector2 BoardSize => CutMetrics.PictureSize / CutMetrics.PixelsPerUnit(0);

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
            Colour = Colour.Black.WithAlpha(0.26f),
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
}
