using Mosswyn.Game;
using static Mosswyn.Tests.TutorialVerbs;

namespace Mosswyn.Tests.Journeys;

/// <summary>Whatever happens in the middle of the tutorial, the game can be played normally afterwards.</summary>
public sealed class TutorialMishapJourneys
{
    // Each leads from the stop before it to its own.
    static readonly (string Stop, Action<TestGame> Go)[] s_road =
    [
        ("welcome", game => game.Start().ReadHint("Step1")),
        ("collections", game => game.ReadHint("Step5")),
        ("pictures", game => game.FollowHint("Step5")),
        ("difficulty", game => game.FollowHint("Step8")),
        ("countdown", game => { game.FollowHint("Play"); game.WaitFor("Countdown"); }),
        ("tray", game => game.ReadHint("Step11")),
        ("first piece", game => game.FollowTrails(1)),
        ("terms", game => { game.SolvePuzzle(); game.WaitFor(Accept); }),
        ("rows", game => { game.Tap(Accept); game.PlayPicture(); game.Fumble(3); }),
        ("roll", game => { game.FollowHint("Step9"); game.Fumble(5); }),
        ("zoom", game => { game.FollowHint("Step10"); game.Fumble(4); }),
        ("wheel", game => { game.Seconds(3); game.PlacePieces(1); game.Restart(); game.Tap(Claim); game.ReadHint("Step3"); }),
        ("photos", game => game.ReadHint("Step6")),
        ("in progress", game => game.ReadHint("Step12")),
    ];

    public static TheoryData<string> Stops => [.. s_road.Select(leg => leg.Stop)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void AKillStrandsNobody(string stop)
    {
        using var game = WalkTo(stop);
        game.Restart();
        AssertPlayable(game);
    }

    // Closing differs from a kill only where the game notes the pause, or has something left to write.
    [Theory]
    [InlineData("difficulty")]
    [InlineData("countdown")]
    [InlineData("tray")]
    [InlineData("first piece")]
    [InlineData("rows")]
    [InlineData("photos")]
    public void ClosingTheWindowStrandsNobody(string stop)
    {
        using var game = WalkTo(stop);
        game.Quit();
        game.Restart();
        AssertPlayable(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialGoesOnAfterMinimisingOrEscapeAtEveryStop(bool minimise)
    {
        using var game = new TestGame();
        foreach (var (stop, go) in s_road)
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
        game.Do(() => Board.instance.mainController.OnExitGame());
        game.WaitForHome().Tap(Accept);
        AssertPlayable(game);
    }

    [Fact]
    public void ARecordThatIsAheadOfTheStageDoesNotStartPartOneAgain()
    {
        using var game = new TestGame().Returning(bonusTaken: false);
        Store.SetInt("StageTutorial", 1);
        game.Start().Tap(Claim);
        game.ReadHint("Step3");
    }

    static TestGame WalkTo(string stop)
    {
        var game = new TestGame();
        foreach (var (_, go) in s_road[..(Array.FindIndex(s_road, leg => leg.Stop == stop) + 1)])
            go(game);
        return game;
    }

    /// <summary>Does what the screen asks until the home screen is free, and then starts a game that has to be a normal one.</summary>
    static void AssertPlayable(TestGame game)
    {
        for (var (turn, calm) = (0, 0); calm < 3; turn++)
        {
            Assert.True(turn < 60, $"Stuck in {Scenes.ActiveName}, which shows: {string.Join(", ", game.VisibleTexts)}");
            game.Seconds(1);
            calm = Oblige(game) ? 0 : calm + 1;
        }
        Assert.DoesNotContain(Scenes.FindAll<Canvas>(), canvas => canvas.Layer == SortingLayer.Tutorial);
        game.PlayPicture("Cottage Life", picture: 1);
        Assert.Equal(0, game.WaitForPlay().PlacedPieces);
        game.PlacePieces(1);
        Assert.Empty(game.Hints());
    }

    /// <summary>False when there is nothing to do or to wait for.</summary>
    static bool Oblige(TestGame game)
    {
        if (Array.Find([Accept, Claim, "Puzzle/home", "Menu/exit", "Close"], game.CanTap) is { } button)
            game.Tap(button);
        else if (game.Hints() is ["Step5" or "Step8" or "Step9" or "Step10"])
            game.FollowHint(game.Hints()[0]);
        else if (game.Hints() is ["Step11"])
            game.FollowTrails();
        else if (Scenes.ActiveName != "Home" && Array.Find(["Menu", "Back"], game.CanTap) is { } wayOut)
            game.Tap(wayOut);
        else
            return Scenes.ActiveName != "Home" || Scenes.Find(Overlay) is not null;
        return true;
    }
}
