/*
 * Plays a puzzle with long runs of seeded random input and checks that no piece gets lost and that
 * the puzzle can still be solved at the end. Each step does one random act through Act, and every
 * 50th also calls Settle, so that the check of the pieces meets no held piece. An assembled puzzle
 * gives way to a new one, and now and then the game restarts and must come back with the same
 * count of placed pieces. One Random drives the choices, so an added or moved draw changes what
 * each seed plays.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public class RandomPuzzleJourneys
{
    /// <summary>
    /// A multiple of 50, so the last step also settles and checks: 50 checks in a run.
    /// </summary>
    const int Steps = 2500;

    static readonly string[] Buttons =
        ["Preview", "Edges", "Roll", "Lock", "Layout", "Menu", "Menu/theme", "Menu/sound", "Menu/exit"];

    /// <summary>
    /// Looked up at each use and not kept, because the loop opens puzzles and restarts the game
    /// along the way.
    /// </summary>
    static PuzzleController? Puzzle => GameController.Instance.puzzle;

    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(2, 0, true, true)]
    [InlineData(3, 1, true, false)]
    [InlineData(4, 3, false, false)]
    public void NoInputLosesAPieceOrBlocksTheGame(int seed, int difficulty, bool rotated, bool phone)
    {
        using var game = TestGame.Playing(difficulty, rotated, new() { Seed = seed, Phone = phone });
        var random = new Random(seed);
        for (var step = 1; step <= Steps; step++)
        {
            Act(game, random);
            if (step % 50 == 0)
                Settle(game);

            // No puzzle at all passes too, since null != false is true. A run that has left its
            // puzzle thus gets one again before the next Act, which relies on Puzzle being set.
            if (game.Get(() => Puzzle?.IsAssembled() != false))
            {
                game.Release();
                game.OpenPuzzle(difficulty, rotated);
            }
            else if (random.Next(700) == 0)
            {
                var placed = game.PlacedPieces;
                // Half of the restarts come without a Quit before them, and must keep the placed
                // pieces just the same.
                if (random.Next(2) == 0)
                    game.Quit();
                game.Restart();
                Assert.Equal(placed, game.OpenPuzzle(difficulty, rotated).PlacedPieces);
            }
            if (step % 50 == 0)
                game.AssertEveryPieceIsInOnePlace();
        }
        // The random taps may have left Hide set or a roll state on, so Roll is pressed, at least
        // once, until both are clear.
        do
            game.Roll();
        while (game.Get(() => MainController.Hide || Board.instance.EStateRollForHardDiff != Board.StateRollForHardDiff.None));
        game.SolvePuzzle();
    }

    static void Act(TestGame game, Random random)
    {
        // Each coordinate runs from -0.1 to 1.1 of the display, so about one in six lies off an
        // edge.
        var anywhere = Display.Size * new Vector2(random.NextSingle() * 1.2f - 0.1f, random.NextSingle() * 1.2f - 0.1f);
        var tray = anywhere with { Y = random.NextSingle() * game.FreeArea.Bottom };
        var held = game.Get(() => Puzzle!.GetCurrentPiece() is { } piece ? PieceState.Of(piece) : null);
        var other = game.Get(() => AnyOnTable(random));
        // The guards make the meaning of a number depend on the input. When it is free, 0 to 2
        // press in the tray, 3 to 5 press a piece on the table, and 6 and 7 move. With a piece in
        // hand, 0 to 3 drop it at a fitting place and 4 to 7 move.
        switch (random.Next(16))
        {
            case < 3 when !Input.IsHeld:
                game.Press(tray);
                break;
            case < 6 when !Input.IsHeld:
                game.Press(other is null ? anywhere : game.OnScreen(other.Centre));
                break;
            case < 4 when held is not null:
                // To its place, or to where it would fit a piece on the table: chance alone would hardly ever join any.
                var offset = other is null || random.Next(4) == 0 ? Vector2.Zero : other.Centre - other.Home;
                // Moves the pointer by the way the piece has to go, which keeps the grip. If the
                // other piece belongs at (100, 100) but lies at (300, 150), the offset is (200,
                // 50), and a piece from (140, 100) goes to (340, 150), right beside it.
                game.MoveTo(game.Pointer + game.OnScreen(held.Home + offset) - game.OnScreen(held.Centre));
                game.Release();
                break;
            case < 8:
                game.MoveTo(anywhere, random.Next(1, 4));
                break;
            case 8:
                game.MoveTo(tray, random.Next(1, 4));
                break;
            case < 12:
                game.Release();
                break;
            // A button that cannot be tapped now leaves the step to the default case, which only
            // lets frames pass.
            case 12 when Buttons[random.Next(Buttons.Length)] is var button && !Input.IsHeld && game.Sees(button):
                game.Tap(game.CentreOf(game.Find(button)));
                break;
            case 13:
                game.Wheel(game.Pointer, random.Next(-3, 4), (Modifiers)random.Next(3));
                break;
            case 14 when random.Next(8) == 0:
                game.Pause();
                game.Resume();
                break;
            default:
                game.Frames(random.Next(20));
                break;
        }
    }

    static PieceState? AnyOnTable(Random random) =>
        Array.FindAll(Puzzle!.pieces, piece => piece is { IsAssembled: false, IsInTray: false }) is { Length: > 0 } lying
            ? PieceState.Of(lying[random.Next(lying.Length)])
            : null;

    /// <summary>Lets go, waits for input to be free again, and closes the menus.</summary>
    static void Settle(TestGame game)
    {
        game.Release();
        game.Seconds(0.7f);
        game.UntilInside(() => !Board.instance.mainController.BlockerForPlayer.Active, seconds: 3);
        // Two taps at the most, so a menu that will not close cannot hang the run.
        for (var i = 0; i < 2 && game.Sees("Hide"); i++)
            game.Tap(Display.Size * new Vector2(0.99f, 0.3f));
    }
}
