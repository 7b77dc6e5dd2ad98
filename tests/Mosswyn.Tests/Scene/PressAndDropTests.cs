/*
 * Plays whole gestures on the puzzle screen and checks two things about them: how many hit tests
 * they cost, and whether the place where a piece was dropped survives a kill. The first test
 * counts the lookups for each press and each frame over a long mix of drags, taps and wheel turns.
 * The second drops one piece, kills and restarts the game, opens the same puzzle and compares the
 * piece with its state before the kill.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

// Who answers for a press on the puzzle screen, and how a drop reaches the saves.
public class PressAndDropTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressIsLookedUpOnceAndNothingLooksAgainWhileItLasts(bool phone)
    {
        using var game = TestGame.Playing(options: new() { Phone = phone });
        var tray = game.TrayRows[0];
        // Counting starts once the puzzle is open, so that the way there is left out.
        game.CountHitTests();

        game.Lay(new(3, -2), tray[0], tray[1]);
        game.PickUp(tray[0]);
        // Carried over several frames, so a lookup made while the piece is held would show in the
        // counts.
        game.MoveTo(game.FreeArea.Centre + new Vector2(40, 30), 6);
        game.Release();
        game.Drag(game.FreeArea.Min + new Vector2(20), game.FreeArea.Min + new Vector2(120, 80));
        game.Wheel(game.FreeArea.Centre, -2);
        game.PlacePiece(tray[2]);
        game.MovePiece(tray[3], new(8, -3));
        game.PickUp(tray[3]);
        game.MoveTo(game.ScrollToThumbnail(tray[4]), 8);
        game.Release();
        game.Tap("Menu");
        game.Tap(game.FreeArea.Centre);
        game.Seconds(0.7f);
        game.Tap("Preview");
        game.Do(() => DialogController.instance.ShowDialog(DialogType.RateApp, DialogShow.REPLACE_CURRENT));
        game.Seconds(0.5f);
        game.Drag(game.FreeArea.Centre, game.FreeArea.Centre + new Vector2(90, 0));
        game.Tap("Later");

        var (frames, presses) = game.HitTests!.Value;
        // The lower bound matters: without it the checks below would pass on an empty list.
        Assert.InRange(presses.Count, 10, 100);
        // One lookup when the press begins and none until it ends, so whoever was found first
        // answers for the whole gesture. Frames may have none.
        Assert.All(presses, tests => Assert.Equal(1, tests));
        Assert.All(frames, tests => Assert.InRange(tests, 0, 1));
    }

    public enum Drop { OnTheTable, IntoPlace, IntoTheTray, InTheFirstGame }

    [Theory]
    [InlineData(Drop.OnTheTable)]
    [InlineData(Drop.IntoPlace)]
    [InlineData(Drop.IntoTheTray)]
    [InlineData(Drop.InTheFirstGame)]
    public void ADropIsSavedAsItLandsUnlessTheGameIsNotKept(Drop drop)
    {
        // Without Returning the player is new and gets the first game, which is not kept.
        using var game = drop == Drop.InTheFirstGame
            ? new TestGame().Start().OpenPuzzle(difficulty: 1)
            : TestGame.Playing(difficulty: 1);
        var piece = game.TrayRows[0][0];
        var spot = new Vector2(-7, -2);
        // A piece that never left the tray would be found there with or without a save. So it is
        // first saved on the table, and after a restart taken back, which makes the second drop
        // the one that must be written.
        if (drop == Drop.IntoTheTray)
        {
            game.MovePiece(piece, spot);
            game.Kill();
            game.Restart();
            game.OpenPuzzle(difficulty: 1);
            game.PickUp(piece);
            game.MoveTo(game.ScrollToThumbnail(game.TrayRows[0][0]), 8);
            game.Release();
        }
        else if (drop == Drop.IntoPlace)
        {
            game.PlacePiece(piece);
        }
        else
        {
            game.MovePiece(piece, spot);
        }
        // Read before the kill, as this is what the reopened puzzle has to match.
        var dropped = game.Piece(piece);

        game.Kill();
        game.Restart();
        if (drop == Drop.InTheFirstGame)
        {
            // The first game leaves no status behind, so there is no saved piece to compare.
            Assert.False(Store.Has("status_Landscapes_0_1"));
            return;
        }
        game.OpenPuzzle(difficulty: 1);
        var kept = game.Piece(piece);
        Assert.Equal((dropped.IsPlaced, dropped.IsInTray), (kept.IsPlaced, kept.IsInTray));
        // The place is kept to within a thousandth, not merely the fact that the piece was on the
        // table.
        Assert.InRange(Vector2.Distance(dropped.Centre, kept.Centre), 0, 0.001);
    }
}
