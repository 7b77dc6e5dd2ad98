/*
 * Interrupts the tutorial by minimising, Escape, random clicks or leaving the puzzle, mostly at
 * the stops of TutorialRoad. AssertPlayable then does what the screen still asks and proves that a
 * new puzzle plays normally.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.Journeys.TutorialRoad;
using static Mosswyn.Tests.TutorialVerbs;

namespace Mosswyn.Tests.Journeys;

/// <summary>Whatever happens in the middle of the tutorial, the game can be played normally afterwards.</summary>
public sealed class TutorialMishapJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialGoesOnAfterMinimisingOrEscapeAtEveryStop(bool minimise)
    {
        using var game = new TestGame();
        // One game walks all the legs, so each interruption comes on top of the earlier ones.
        foreach (var (stop, go) in Legs)
        {
            go(game);
            if (minimise)
            {
                game.Pause();
                game.Resume();
            }
            else
            {
                game.Escape();
            }
            // Either closes the dialog, and the player is back at the picture.
            if (stop == "difficulty")
                game.FollowHint("Step8");
        }
        AssertPlayable(game);
    }

    [Theory]
    [InlineData("welcome", 1)]
    [InlineData("pictures", 2)]
    [InlineData("countdown", 3)]
    [InlineData("first piece", 4)]
    [InlineData("rows", 5)]
    [InlineData("zoom", 6)]
    [InlineData("wheel", 7)]
    public void ClickingWildlyStrandsNobody(string stop, int seed)
    {
        using var game = WalkTo(stop);
        // The fixed seed repeats the same clicks in each run, so a failure can be replayed. Of the
        // 120 gestures, each fifth is a flick: 24 flicks and 96 taps.
        var random = new Random(seed);
        for (var i = 0; i < 120; i++)
        {
            if (i % 5 == 0)
                game.Flick(Anywhere(), Anywhere(), frames: 2);
            else
                game.Tap(Anywhere());
        }
        AssertPlayable(game);

        Vector2 Anywhere() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    [Fact]
    public void LeavingTheFirstGameUntouchedEndsPartOne()
    {
        using var game = WalkTo("countdown");
        // Leaves through the controller, with no piece placed; the terms must still come up to be
        // accepted.
        game.Do(() => Board.instance.mainController.OnExitGame());
        game.WaitForHome().Tap(Accept);
        AssertPlayable(game);
    }

    [Fact]
    public void ARecordThatIsAheadOfTheStageDoesNotStartPartOneAgain()
    {
        using var game = new TestGame().Returning(bonusTaken: false);
        // The stage still says 1 for a returning player, yet claiming the bonus has to lead to
        // Step3, not back to Step1.
        Store.SetInt("StageTutorial", 1);
        game.Start().Tap(Claim);
        game.ReadHint("Step3");
    }
}
