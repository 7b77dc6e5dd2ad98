/*
 * Plays the tutorial from end to end and checks which hints come, in what order, and what still
 * answers while one is up. The tests drive a TestGame through the TutorialVerbs: ReadHint waits
 * for a hint and demands that it be the only one, FollowHint taps its target, and Fumble makes the
 * moves that bring the later hints. Progress is kept in Store under keys such as StageTutorial and
 * outlives Restart, so one test can span several starts. Tests of the second part begin from
 * AtStageTwo, which writes that progress before the game starts.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.TutorialVerbs;

namespace Mosswyn.Tests.Journeys;

public sealed class TutorialJourneys
{
    [Theory]
    [InlineData(false, "en", 1280, 800)]
    [InlineData(false, "ru", 1024, 768)]
    [InlineData(true, "en", 450, 800)]
    [InlineData(true, "ru", 405, 860)]
    public void ANewPlayerIsLedThroughEveryHintOnce(bool phone, string language, int width, int height)
    {
        // The collection is picked by the title on the screen, so the title has to follow the
        // language of the row.
        var landscapes = language == "ru" ? "Пейзажи" : "Landscapes";
        using var game = new TestGame(new() { Phone = phone, Language = language, Size = (width, height) });
        // Only the pointer's router looks under the pointer, through every hint and the bonus's coins over Skip.
        game.CountHitTests();
        game.Start().PassPartOne();
        game.AssertNoHintComes();
        Assert.False(game.Get(() => GameData.instance.HasInProgressPuzzle));

        game.PlayPicture(landscapes, difficulty: 1);
        Assert.Equal(0, game.WaitForPlay().PlacedPieces);
        // Fumble asserts before each move that no hint shows, so a hint that comes a move early
        // fails there. Landscape gets Step9 after 3 moves and Step10 after 5 more; a phone has no
        // Step9, so its 3 + 5 = 8 moves run through without a hint.
        game.Fumble(3);
        if (!phone)
        {
            game.FollowHint("Step9");
            Assert.Equal(2, game.TrayRows.Length);
        }
        game.Fumble(5);
        game.FollowHint("Step10");
        Assert.DoesNotContain(game.WaitForPlay().Pieces, piece => piece.IsInTray);
        game.Fumble(4);
        game.ReadHint(phone ? "Step7_1" : "Step7");
        // The zoom hint holds the pieces for three seconds. ReadHint has already spent 0.6 of
        // them, and 0.6 + 2.5 = 3.1, so the piece can be placed next.
        game.Seconds(2.5f);
        game.PlacePieces(1);
        game.ExitPuzzle();
        game.ReadHint("Step12");
        game.Seconds(3);
        game.AssertNoHintComes();
        // The whole filtered list is compared, so an event sent twice or out of order fails as
        // well as a missing one.
        Assert.Equal(
            ["Tutorial_Start", "Tutorial_Step1_Completed", "Tutorial_Step2_Completed", "CompleteTutorial(Status=Passed)"],
            game.Host.Analytics.Events.Select(sent => $"{sent}")
                .Where(sent => sent.Contains("Tutorial", StringComparison.Ordinal)));

        game.Restart();
        game.WaitForHome().Tap(Claim);
        game.ReadHint("Step3");
        game.ReadHint("Step6");
        game.ReadHint("Step12");
        game.Seconds(3);
        game.AssertNoHintComes();
        Assert.Equal(100, Store.GetInt("StageTutorial"));

        game.Restart();
        game.WaitForHome().AssertNoHintComes();
        game.PlayPicture(landscapes, picture: 2);
        // One move more than the 3 + 5 + 4 = 12 that brought the last hint of the first game, so a
        // hint that came back would show by now.
        game.Fumble(13);
        Assert.Empty(game.Hints());
        var (frames, presses) = game.HitTests!.Value;
        // A frame may pass without a hit test but not take two, while a press takes exactly one.
        Assert.All(frames, tests => Assert.InRange(tests, 0, 1));
        Assert.All(presses, tests => Assert.Equal(1, tests));
    }

    [Fact]
    public void OnlyWhatAHintPointsAtAnswers()
    {
        using var game = new TestGame().Start();
        game.ReadHint("Step1");
        game.Seconds(2);
        // These two taps have no assertion of their own: what shows that they did nothing is that
        // Step5 still comes next.
        game.Tap(game.CentredCard().ScreenPosition);
        game.Tap(game.CentreOf(game.Find("Landscapes")));
        game.ReadHint("Step5");
        foreach (var covered in (string[])["Shop", "My Photos", "In Progress", "Card"])
            game.Tap(game.CentreOf(game.Find(covered)));
        game.Seconds(10);

        game.FollowHint("Step5");
        game.CentreCard(1);
        game.FollowHint("Step8");
        game.ReadHint("Play");
        // Escape closes the difficulty dialog, so the tutorial steps back and Step8 has to be
        // followed a second time.
        game.Escape();
        game.FollowHint("Step8");
        game.FollowHint("Play");
        game.ReadHint("Step11");
        Assert.Equal(3, game.Pieces.Count(piece => !piece.IsPlaced));
        Assert.False(game.CanTap("Menu") || game.CanTap("Roll"));
    }

    [Fact]
    public void SkipFirstMovesOnAndThenEndsPartTwo()
    {
        using var game = AtStageTwo().Start();
        game.Tap(Claim);
        game.ReadHint("Step3");
        game.Tap("Tutorial/skip");
        Assert.Null(Scenes.Find("TutorialStep3(Clone)"));
        game.ReadHint("Step6");
        game.Tap("Tutorial/skip");
        // The second skip has 0.6 seconds to clear the overlay, which would otherwise still cover
        // the home screen.
        game.Until(() => Scenes.Find(Overlay) is null, 0.6f);
        game.AssertNoHintComes();
        game.PlayPicture();

        game.Restart();
        Assert.Equal(100, Store.GetInt("StageTutorial"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void PartTwosSkipTakesAPressOnceItShowsAndItsEndLetsNoPressThrough(bool phone, bool skips)
    {
        using var game = AtStageTwo(new() { Phone = phone }).Start();
        game.Tap(Claim);
        // The coins of the bonus are still in the air when the hints begin.
        game.Until(() => game.Sees("Tutorial/skip"));
        Assert.True(game.CanTap("Tutorial/skip"));
        game.Tap("Tutorial/skip");
        game.ReadHint("Step6");
        // Noted while the hint is still up, because the press below goes to this same spot just
        // after the hints end.
        var promo = game.Find("Coral Reefs").ScreenBounds.Centre;

        if (skips)
            game.Tap("Tutorial/skip");
        else
            game.Until(() => Scenes.Find("SkipTutorial(Clone)") is null, 4);
        // A few frames after the end, a press on the promo must not open it, so the scene is still
        // the home screen a second later.
        game.Frames(6);
        game.Tap(promo);
        game.Seconds(1);

        // Compared as one tuple, so a failure shows the scene, the stage and the skip button
        // together.
        Assert.Equal((true, 100, false),
            (Scenes.ActiveName is "Home" or "Home.Portrait", Store.GetInt("StageTutorial"), game.Sees("Tutorial/skip")));
        Assert.Null(Scenes.Find(Overlay));
    }

    [Fact]
    public void TheInProgressHintWaitsForTheBonusAndPartTwoWaitsForIt()
    {
        using var game = AtStageTwo();
        // With this record at 0 the Step12 hint is still due, and the piece placed below gives it
        // a puzzle in progress.
        Store.SetInt("InProgressButton", 0);
        game.Start().OpenPuzzle().PlacePieces(1);
        game.Restart();
        game.WaitFor(Claim);
        game.Seconds(5);
        game.Tap(Claim);
        game.ReadHint("Step12");
        game.Tap(game.CentredCard().ScreenPosition);
        game.Seconds(1.5f);
        // The tap on the card neither closes Step12 nor brings the next hint over it; Step3 comes
        // only afterwards.
        Assert.Equal(["Step12"], game.Hints());
        game.ReadHint("Step3");
    }

    [Fact]
    public void TheZoomHintGoesAtAPressAfterASecondButHoldsThePiecesForThree()
    {
        using var game = AtStageTwo();
        Store.SetInt("ZoomAndMove", 0);
        Store.SetInt("PuzzlesStarted", 1);
        game.Start().OpenPuzzle().Fumble(12);
        // ReadHint is not used here, as its own wait of 0.6 seconds would blur the timing. The
        // first tap comes after 0.5 seconds and changes nothing; the second, at 0.5 + 0.6 = 1.1,
        // closes the hint.
        game.Seconds(0.5f);
        game.Tap(game.FreeArea.Centre);
        Assert.Equal(["Step7"], game.Hints());
        game.Seconds(0.6f);
        game.Tap(game.FreeArea.Centre);
        Assert.Empty(game.Hints());
        Assert.True(game.Get(() => Board.instance.mainController.LockPiecesDrag));
        // Nor does a piece come out of the tray meanwhile, to hang out of sight and land wherever the pointer is later.
        var waiting = game.TrayRows.SelectMany(row => row).Order().ToList();
        game.PickUp(waiting[0]);
        game.Release();
        // Both sides are sorted, so what counts is which pieces wait in the tray and not their
        // order in the rows.
        Assert.Equal(waiting, game.TrayRows.SelectMany(row => row).Order());
        game.AssertEveryPieceIsInOnePlace();

        // Brings the total to 0.5 + 0.6 + 2 = 3.1 seconds, past the hold, so a piece can be placed
        // again.
        game.Seconds(2);
        Assert.Single(game.Host.Social.Events, sent => $"{sent}" == "CompleteTutorial(Status=Passed)");
        game.PlacePieces(1);
    }

    /// <summary>
    /// Returns a game that is not started yet, so that a test can change more of the store first.
    /// The bonus is left unclaimed because claiming it is what leads into part two. The caller
    /// disposes of the game.
    /// </summary>
    static TestGame AtStageTwo(TestOptions? options = null)
    {
        var game = new TestGame(options).Returning(bonusTaken: false);
        Store.SetInt("StageTutorial", 2);
        return game;
    }
}
