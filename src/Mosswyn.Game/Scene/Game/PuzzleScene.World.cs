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
        };
        return new Node("World")
        {
            new Canvas { TakesPointer = false },
            game,
            new Node("Board") { screen.board, new GameBoardMainLinkView() }
                .Holding(Mat(), new Node("Generator") { generator }, layers.Table, layers.Air)
                .Sized(BoardSize.X, BoardSize.Y),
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
}
