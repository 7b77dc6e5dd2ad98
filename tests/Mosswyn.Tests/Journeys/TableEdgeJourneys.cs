using Mosswyn.Game;

namespace Mosswyn.Tests;

/// <summary>Whatever road places a loose piece, the player finds it again by zooming out, and no bar hides it.</summary>
public class TableEdgeJourneys
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    public void EveryRoadLeavesTheLoosePiecesWithinTheWidestViewClearOfTheBars(int difficulty, bool phone, bool rotated)
    {
        using var game = TestGame.Playing(difficulty, rotated, new() { Phone = phone });
        var screen = new Vector2(game.Host.Screen.Width, game.Host.Screen.Height);
        // Past the bottom is over the tray, which takes a piece back.
        Vector2[] beyond = [new(-300, screen.Y * 0.6f), new(screen.X + 300, screen.Y * 0.6f), new(screen.X / 2, screen.Y + 300)];
        var tray = game.TrayRows.SelectMany(row => row).ToArray();
        foreach (var (index, past) in tray.Take(3).Zip(beyond))
            FlingFromTheTray(game, index, past);
        game.AssertEveryLoosePieceIsInReach("drops from the tray past the window's edges");

        // Two neighbours, turned alike, joined and carried past the corner.
        var columns = game.Get(() => GameController.Instance.puzzle!.Columns);
        var waiting = tray.Skip(3).ToHashSet();
        var first = waiting.Where(index => index % columns < columns - 1 && waiting.Contains(index + 1))
            .MaxBy(index => game.Piece(index).Home.Length());
        // Across the board from where they belong, so that they do not go into place.
        var spot = -game.Piece(first).Home * 0.6f;
        game.MovePiece(first, spot);
        TurnUpright(game, first);
        // A turned neighbour joins when a tap turns it the right way.
        game.MovePiece(first + 1, game.Piece(first).Centre + game.Piece(first + 1).Home - game.Piece(first).Home);
        TurnUpright(game, first + 1);
        Assert.Equal(first, game.Piece(first + 1).Group);
        game.PickUp(first);
        game.MoveTo(new(-screen.X / 4, screen.Y * 1.25f), 4);
        game.Release();
        game.AssertEveryLoosePieceIsInReach("a carried group");

        // A piece of the table turned by a tap where it lies past the edge.
        game.PickUp(tray[0]);
        game.MoveTo(screen + new Vector2(100), 3);
        game.Release();
        game.Tap(game.OnScreen(game.Piece(tray[0]).Centre));
        game.Seconds(0.5f);
        game.AssertEveryLoosePieceIsInReach("a drag from the table and a tap");

        var trayTop = game.FreeArea.Bottom;
        foreach (var stage in difficulty < 3 ? ["the roll", "the gather"] : (string[])["the roll's first half", "its second", "the gather"])
        {
            game.Roll();
            var seen = game.AssertEveryLoosePieceIsInReach(stage);
            // In landscape the trays make way once all the pieces are out, and the pieces take their band too.
            if (!phone && game.Get(() => MainController.Hide))
                Assert.Contains(seen, piece => piece.Bottom < trayTop);
        }
        game.Roll();
        game.Resize(phone ? 400 : 900, phone ? 700 : 560);
        game.Frames(3);
        game.AssertEveryLoosePieceIsInReach("a smaller window");

        game.Quit();
        game.Host.Options = game.Host.Options with { Phone = !phone, Size = null };
        game.Restart();
        game.OpenPuzzle(difficulty, rotated);
        // The roll had spread them over the table, so the game opens on the whole of it.
        game.AssertEveryLoosePieceIsInReach("a resume in the other layout, as it opens", asShown: true);
        game.AssertEveryLoosePieceIsInReach("a resume in the other layout");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterEachStageOfTheRollTheViewShowsEveryPieceClearOfTheBars(bool phone)
    {
        using var game = TestGame.Playing(5, options: new() { Phone = phone });
        foreach (var stage in (string[])["the roll's first half", "its second"])
        {
            game.Roll();
            game.AssertEveryLoosePieceIsInReach(stage, asShown: true);
        }
    }

    [Fact]
    public void AFinishedGameReopensWithNothingLoose()
    {
        using var game = TestGame.Playing();
        game.SolvePuzzle();
        game.Quit();
        game.Restart();
        game.OpenPuzzle();
        var first = game.TrayRows[0][0];
        FlingFromTheTray(game, first, new(-200, 500));
        game.AssertEveryLoosePieceIsInReach("a drop in a finished game played again");
    }

    static void TurnUpright(TestGame game, int index)
    {
        for (var taps = 0; game.Piece(index).Turn != 0; taps++)
        {
            Assert.True(taps < 4, $"Piece {index} does not turn.");
            game.Tap(game.OnScreen(game.Piece(index).Centre));
            game.Seconds(0.5f);
        }
    }

    static void FlingFromTheTray(TestGame game, int index, Vector2 past)
    {
        game.PickUp(index);
        game.MoveTo(past, 3);
        game.Release();
        Assert.True(game.Piece(index).IsOnTable, $"Piece {index} did not come out of the tray.");
    }
}
