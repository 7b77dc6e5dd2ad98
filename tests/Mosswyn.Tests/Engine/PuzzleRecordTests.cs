/*
 * Checks how a puzzle's progress is written to the store and read back. One game is spread over
 * several keys: a status, a JSON record, a list of placed pieces and two lists of positions, which
 * have to agree. Some tests play and then restart or leave; the others write the keys through
 * Stored before the game starts and look at what is restored. Items end in a bar, and the fields
 * of a position are split by slashes.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public class PuzzleRecordTests
{
    const string Key = "Landscapes00";
    const string Status = "status_Landscapes_0_0";
    const string Progress = "progress_Landscapes_0_0";

    [Fact]
    public void AKillRightAfterADropKeepsAllRecordsInStep()
    {
        using var game = TestGame.Playing();
        game.Lay(new(3, -1), 1);
        // A loose piece starts the game but doesn't enter the list of placed ones.
        Assert.Equal(("", "in.progress"), (Store.GetString(Key), Store.GetString(Status)));
        game.Lay(Vector2.Zero, 17, 3);

        game.Restart();

        // The list is in order of index, although 17 was laid before 3.
        Assert.Equal(("3|17|", "in.progress"), (Store.GetString(Key), Store.GetString(Status)));
        // Names give column, then row: 17 = 2 * 7 + 3 is piece_3x2. Progress is 2 / 35 =
        // 0.057142857.
        Assert.Equal(
            """{"pieces":[{"name":"piece_3x0"},{"name":"piece_3x2"}],"progressDone":0.057142857,"DifId":0,"RotatePieces":false}""",
            Store.GetString(Progress));
        // Pieces in the tray are written at -1000, and placed ones are left out, so 4 follows 2.
        // The other list keeps an item for all 35.
        Assert.Matches(@"^0/-1000/-1000/0/0\|1/-?[\d.]+/[\d.]+/0/0\|2/-1000/-1000/0/0\|4/", Store.GetString(Key + "_Positions"));
        Assert.Equal(35, Store.GetString(Key + "_Tile3Positions").Count(c => c == '|'));
    }

    [Theory]
    [InlineData("completed", "{}", 0)]
    [InlineData("not.started", "{}", 0)]
    [InlineData("in.progress", "{\"pieces\":[", 0)]
    [InlineData("in.progress", "{}", 1)]
    public void NothingOfAnEarlierGameComesBack(string status, string record, int collected)
    {
        // Nearly finished, with 34 of 35 placed and piece 0 loose and turned, so anything wrongly
        // restored would show.
        using var game = Stored(string.Concat(Enumerable.Range(1, 34).Select(i => $"{i}|")), "0/8/0/0/90|");
        Store.SetString(Status, status);
        Store.SetString(Progress, record);
        Store.SetInt(Key + "completed", collected);

        game.Start().OpenPuzzle();

        Assert.All(game.Pieces, piece => Assert.True(piece is { IsInTray: true, Turn: 0 }));
        game.PlacePieces(1);
    }

    [Fact]
    public void ItemsThatMakeNoSenseLeaveTheirPiecesInTheTray()
    {
        // Besides items that aren't numbers, 35 is one past the last index, 99999999999 overflows
        // an int and the final 3 lacks its bar. Piece 0 is in both lists and must stay placed.
        using var game = Stored("0|x|-1|35|99999999999||2|3",
            "4/8/0/0/0|5/8,5/1/0/0|6/NaN/0/0/0|7/1e9/0/0/0|8/1/1|77/1/1/0/0|0/8/3/0/0|9/1/1/0/");

        game.Start().OpenPuzzle();

        Assert.Equal([0, 2], game.Pieces.Where(piece => piece.IsPlaced).Select(piece => piece.Index));
        Assert.Equal([4], game.Pieces.Where(piece => piece.IsOnTable).Select(piece => piece.Index));
        game.AssertEveryPieceIsInOnePlace();
        game.SolvePuzzle();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    public void AGameInProgressWithoutItsPiecesOrWithNoneLeftStillStarts(int placed)
    {
        using var game = Stored(string.Concat(Enumerable.Range(0, placed).Select(i => $"{i}|")), "");
        // With nothing placed the list itself is missing; with all 35 placed it is the positions
        // that are missing.
        Store.Delete(placed == 0 ? Key : Key + "_Tile3Positions");

        game.Start().OpenPuzzle().SolvePuzzle();

        Assert.Equal(35, game.PlacedPieces);
    }

    [Fact]
    public void RestoredPiecesThatMerelyLieNearEachOtherDoNotJoin()
    {
        using var game = TestGame.Playing();
        game.Lay(new(3, -2), 0);
        game.Lay(new(5, -2), 1);
        // Moved directly, without a drop that would join them. Their offsets from home are now 3
        // and 3.2, and the gap of 0.2 is well inside the snap distance of 0.7611.
        game.Do(() => GameController.Instance.puzzle!.pieces[1].Centre -= new Vector2(1.8f, 0));
        game.ExitPuzzle();

        game.OpenPuzzle();

        Assert.All(game.Pieces[..2], piece => Assert.True(piece is { IsOnTable: true, Group: -1 }));
    }

    [Fact]
    public void AFreelyTurnedPieceIsRestoredWithItsTurnOnce()
    {
        using var game = Stored("0|", "4/8/0/0/30|").Start().OpenPuzzle();

        game.Do(() =>
        {
            var puzzle = GameController.Instance.puzzle!;
            // Loads the same lists a second time with rotation on. The turn must be set and not
            // added, or 30 would become 60.
            puzzle.randomizeRotation = true;
            puzzle.LoadProgress(Key);
            puzzle.LoadTile3Positions(Key);
        });
        game.Frames(3);

        Assert.Equal(30, game.Piece(4).Turn);
    }

    /// <summary>
    /// Prepares a game in progress at difficulty 0, still to be started and owned by the caller.
    /// The record names no pieces, so those that come back are taken from the lists.
    /// </summary>
    static TestGame Stored(string placed, string loose)
    {
        var game = new TestGame().Returning();
        Store.SetString(Status, "in.progress");
        Store.SetString(Progress, """{"pieces":[],"progressDone":0.1,"DifId":0,"RotatePieces":false}""");
        Store.SetString(Key, placed);
        Store.SetString(Key + "_Positions", loose);
        Store.SetString(Key + "_Tile3Positions", loose);
        return game;
    }
}
