/*
 * Gives the tutorial tests a shared route: Legs holds the steps in order, WalkTo runs them up to a
 * named stop, and AssertPlayable finishes from wherever the game was left. Each leg relies on the
 * state the one before it left behind, so they cannot be reordered or run alone.
 */
using static Mosswyn.Tests.TutorialVerbs;

namespace Mosswyn.Tests.Journeys;

/// <summary>The whole tutorial as a row of stops at which something can go wrong.</summary>
static class TutorialRoad
{
    /// <summary>Each leads from the stop before it to its own.</summary>
    public static readonly (string Stop, Action<TestGame> Go)[] Legs =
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

    public static TestGame WalkTo(string stop)
    {
        var game = new TestGame();
        // The end of the range is exclusive, hence the + 1: "welcome" has index 0 and runs one
        // leg. An unknown name gives -1 + 1 = 0, so no leg runs and the game comes back unstarted.
        foreach (var (_, go) in Legs[..(Array.FindIndex(Legs, leg => leg.Stop == stop) + 1)])
            go(game);
        return game;
    }

    /// <summary>Does what the screen asks until the home screen is free, then checks that a new game is normal.</summary>
    public static void AssertPlayable(TestGame game)
    {
        // Ends after three quiet seconds in a row, since a hint may come a little after the screen
        // looks free; anything done or awaited sets calm back to 0. Sixty turns without that count
        // as stuck.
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
        // The order matters: a lone hint with a target to tap goes first, then the buttons that
        // close or accept something, then the trails, and only then the way out. Hints that fit no
        // branch are waited out while the overlay is there.
        if (game.Hints() is [("Step5" or "Step8" or "Play" or "Step9" or "Step10") and var hint])
            game.FollowHint(hint);
        else if (Array.Find([Accept, Claim, "Puzzle/home", "Menu/exit", "Close"], game.CanTap) is { } button)
            game.Tap(button);
        else if (game.Hints() is ["Step11"])
            game.FollowTrails();
        else if (Scenes.ActiveName != "Home" && Array.Find(["Menu", "Back"], game.CanTap) is { } wayOut)
            game.Tap(wayOut);
        else
            return Scenes.ActiveName != "Home" || Scenes.Find(Overlay) is not null;
        return true;
    }
}
