/*
 * Checks the dialog that offers a picture's difficulty levels: which level it preselects, what
 * each level shows, how it treats the rotation switch, and how it unlocks a picture for coins.
 * Most tests store saved games with Played before the game starts, reach the dialog through the
 * carousel and read the result from the dialog's texts or from Store. OpenAlone instead builds a
 * home scene around the dialog only and opens it directly. LockedCards reads back from the
 * carousel which pictures are still locked.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Home;

public class DifficultyDialogTests
{
    /// <summary>
    /// An unfinished game at level 5 is preselected once two puzzles were started, but with only
    /// one started the pick is level 1. Once the game is finished, the pick varies among four
    /// levels, and with 1024 MB level 4 takes the place of level 3.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 2, 8192, new[] { 5 })]
    [InlineData(0.3f, 1, 8192, new[] { 1 })]
    [InlineData(1f, 2, 8192, new[] { 0, 1, 2, 3 })]
    [InlineData(1f, 2, 1024, new[] { 0, 1, 2, 4 })]
    public void ItPreselectsTheOpenGameOrElseAnEasierLevel(float progress, int gamesStarted, int memory, int[] expected)
    {
        using var game = AtHome(_ => Played("Landscapes", 3, 5, progress), new() { MemoryMegabytes = memory });
        Store.SetInt("PuzzlesStarted", gamesStarted);
        game.OpenPicture("Landscapes", 3);

        // Forty openings of the same picture gather the spread of picks, so a level that should be
        // possible but never comes up fails the test. ToList makes the openings happen here and
        // not later, when the picks are compared.
        var picks = Enumerable.Range(0, 40).Select(_ =>
        {
            game.Do(HomeController.OpenSelectDifficulty);
            return game.ChosenDifficulty();
        }).ToList();
        game.Seconds(0.5f);

        Assert.Equal(expected, picks.Distinct().Order());
        Assert.Equal((true, memory > 1300), (game.CanTap("280 pieces") && game.CanTap("450 pieces"), game.Sees("560 pieces")));
    }

    [Fact]
    public void APlayerWhoHasNotPassedTheTutorialIsOfferedTheEasyLevels()
    {
        // Without Returning the game has a new player, which is what limits the choice to the
        // first three levels.
        using var game = OpenAlone(new TestGame(), picture: 3);

        Assert.Equal(1, game.ChosenDifficulty());
        Assert.Equal([true, true, true, false, false, false],
            game.Find("Levels").Find("Grid")!.FindAll<Button>().Select(button => button.Interactable));
    }

    [Fact]
    public void EachLevelShowsItsOwnStateAndClosingForgetsThePictureAndTheRotation()
    {
        using var game = AtHome(_ =>
        {
            Played("Landscapes", 3, 0, 1);
            // Status and progress are kept per level, but the last difficulty is kept per picture,
            // so this second call leaves 2 there while level 0 stays completed.
            Played("Landscapes", 3, 2, 0.4f);
        });
        game.OpenPicture("Landscapes", 3);

        foreach (var (difficulty, shown) in new[] { (0, "Play again 100% 10"), (2, "Continue 40% 35"), (5, "Play 0% 100") })
        {
            game.ChooseDifficulty(difficulty);
            Assert.Equal(shown, $"{game.TextOf("Start")} {game.TextOf("Percent")} {game.TextOf("Reward Amount")}");
        }
        game.Tap("Rotate");
        // One loaded picture here is the counterpart of the zero after closing: the dialog's
        // picture must be released with it.
        Assert.Equal((true, 1), (game.Get(() => UserProfileConstants.RotatePieces), game.LoadedPictures()));

        game.CloseDialog();
        Assert.Equal(0, game.LoadedPictures());
        game.TapCentredCard();
        Assert.False(game.Get(() => UserProfileConstants.RotatePieces));
    }

    [Fact]
    public void TheRotationSwitchShowsAndHoldsThatOfTheGameThatContinues()
    {
        using var game = AtHome(_ =>
        {
            Played("Landscapes", 3, 5, 0.3f, rotated: true);
            Played("Landscapes", 3, 4, 0.3f);
        });
        game.OpenPicture("Landscapes", 3);
        // The switch and the setting are read together at each call, since the switch could show
        // one value while the game would start with the other.
        var shown = () => game.Get(() =>
            (Scenes.Find("Rotate")!.Get<Toggle>()!.IsOn, Scenes.Find("Rotate")!.Get<Toggle>()!.Interactable, UserProfileConstants.RotatePieces));

        // The player's own choice goes to a fresh game, and comes back once a level in progress has been looked at.
        game.ChooseDifficulty(3);
        game.Tap("Rotate");
        foreach (var (difficulty, expected) in new[] { (5, (true, false, true)), (4, (false, false, false)), (3, (true, true, true)) })
        {
            game.ChooseDifficulty(difficulty);
            // The difficulty stands on both sides only so that a failure names the level it
            // happened at.
            Assert.Equal((difficulty, expected), (difficulty, shown()));
        }
        game.CloseDialog();
        // Closing resets the player's own choice, yet level 5 must still show the rotation stored
        // with its game.
        game.TapCentredCard();
        game.ChooseDifficulty(5);
        Assert.Equal((true, false, true), shown());
    }

    [Fact]
    public void AResumeDuringTheFadeStillStartsTheChosenPicture()
    {
        using var game = AtHome();
        game.OpenPicture("Landscapes", 3);
        game.Tap("Start");

        // A resume sends the home screen back to today's daily puzzle, which must not replace the
        // picture already chosen while the screen fades.
        game.Pause();
        game.Resume();
        game.WaitForPlay();

        Assert.Equal(("Landscapes", 3), game.Get(() => (Prefs.CurrentCategory, Prefs.CurrentPictureNumber)));
    }

    [Fact]
    public void AFutureDailyPuzzleCosts49CoinsAndStaysUnlockedAfterAKill()
    {
        using var game = AtHome();
        // The price is pinned from both sides: 48 coins are refused and left untouched, while 49
        // are enough and leave 0.
        game.Do(() => CurrencyController.SetBalance(48));
        game.OpenPicture("Daily Puzzle", 8);
        game.Tap("Unlock");
        game.WaitFor("Not enough coins");
        Assert.Equal(48, game.Get(CurrencyController.GetBalance));

        game.Do(() => CurrencyController.SetBalance(49));
        game.Tap("Unlock");
        Assert.True(game.Sees("Start"));
        Assert.Equal([7, 9], LockedCards(game));
        // A restart kills the run, and settings that were not flushed are lost, so both the
        // payment and the unlock must have been flushed when the purchase was made.
        game.Restart();
        game.WaitForHome().WaitForCarousel();

        Assert.Equal([7, 9], LockedCards(game));
        Assert.Equal((0, true), (game.Get(CurrencyController.GetBalance), Store.Has("isLocked_DailyPuzzle_20260617")));
    }

    [Fact]
    public void ADayToComeThatComesWhileItsDialogIsOpenUnlocksForNothing()
    {
        using var game = AtHome(options: new() { Date = new(2026, 6, 15, 23, 59, 40) });
        game.OpenPicture("Daily Puzzle", 7);
        game.WaitFor("Unlock");

        // Only 20 seconds were left of the day at the start, so this jump passes midnight while
        // the dialog still shows the price.
        game.Host.Time.Jump(TimeSpan.FromSeconds(30));
        game.Tap("Unlock");

        Assert.True(game.Sees("Start"));
        Assert.Equal(500, game.Coins());
    }

    [Fact]
    public void DailyPuzzlesAMonthApartKeepTheirOwnUnlockAndGame()
    {
        // 30 November and 29 December give the same day + month + year; on the 27th the first is three days ahead.
        using var game = AtHome(options: new() { Date = new(2026, 11, 27, 18, 0, 0) });
        game.OpenPicture("Daily Puzzle", 9);
        game.Tap("Unlock");
        // Saved games are told apart by difficulty too, so the same level is used in both months;
        // another one would look fresh even if the two days were mixed up.
        game.ChooseDifficulty(0);
        game.StartGame();
        game.PlacePieces(3);
        game.ExitPuzzle();

        // This is 26 December, when index 9 is the 29th; the unlock bought for 30 November must
        // not open it.
        game.Relaunch(TimeSpan.FromDays(29));
        Assert.Equal([7, 8, 9], LockedCards(game));

        // Now the 29th is today, at index 6, and the three pieces placed in November must not turn
        // up in its game.
        game.Relaunch(TimeSpan.FromDays(3));
        game.ChooseCategory("In Progress");
        Assert.Equal(0, game.CardCount());
        game.OpenPicture("Daily Puzzle", 6);
        game.WaitFor("Start");
        game.ChooseDifficulty(0);
        Assert.Equal("Play", game.TextOf("Start"));
        game.StartGame();
        game.WaitForPlay();
        Assert.Equal(0, game.PlacedPieces);
    }

    [Fact]
    public void UnlockingWorksFromAMixedList()
    {
        using var game = AtHome(_ => Played("Landscapes", 5, 0, 0.5f));
        // Position 0 in this list is picture 5 of Landscapes. An unlock stored under the list's
        // own name and position would leave that card locked in its category, which the last check
        // would show.
        game.OpenPicture("In Progress", 0);

        game.Tap("Unlock");
        game.WaitFor("Continue");
        game.CloseDialog();
        game.ChooseCategory("Landscapes");

        Assert.Empty(LockedCards(game));
    }

    [Fact]
    public void UnlockingWorksInASceneWithoutACarousel()
    {
        using var game = OpenAlone(new TestGame().Returning(), picture: 5);

        game.Tap("Unlock");

        Assert.True(game.Sees("Start") && Store.Has("isLocked_Landscapes_5"));
    }

    /// <summary>
    /// Starts the given game and returns it with the dialog open; the caller disposes it. No card
    /// is tapped here, so the category and the picture must be set before Open is called.
    /// </summary>
    static TestGame OpenAlone(TestGame game, int picture)
    {
        game.StartWithHome(portrait => ScreenParts.Build(portrait, DifficultyDialog.Build(portrait)));
        game.Do(() =>
        {
            (Prefs.CurrentCategory, Prefs.CurrentPhoto) = ("Landscapes", picture);
            DifficultyDialog.Open(useCompletedPuzzle: false, DialogShow.SHOW_PREVIOUS);
        });
        return game;
    }

    /// <summary>
    /// Gives each locked card's index within its own category, in carousel order. Cards without a
    /// picture, such as the invitation, are left out first, because the index is read from the
    /// picture.
    /// </summary>
    static List<int> LockedCards(TestGame game) =>
        game.Get(() => Menu.Instance!.menuItems
            .Where(card => card.Picture is not null && card.Locked.Active).Select(card => card.Picture!.Value.Index).ToList());
}
