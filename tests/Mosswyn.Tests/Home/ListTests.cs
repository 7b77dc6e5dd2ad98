/*
 * Checks the home screen's In Progress and Completed lists against saved progress written straight
 * into the store. Tests start the game through AtHome, most with a callback that seeds the store
 * by way of Played and direct Store calls, then drive it with taps and read back its cards,
 * dialogs and stored keys. A card is written as its category and picture index, such as
 * "Landscapes/2". The daily expectations depend on the date being 15 June 2026, when today's
 * puzzle is card 6.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Home;

public class ListTests
{
    // 15 June 2026.
    const int Today = 20260615;

    [Fact]
    public void InProgressListsTheNewestFirstAndRemovalClearsAPicture()
    {
        using var game = AtHome(_ =>
        {
            Played("Landscapes", 2, 5, 0.25f, day: 3);
            Played("DailyPuzzle", Today, 0, 0.5f, day: 9);
            Played("Cottage Life", 0, 1, 0.1f, day: 5);
            // This entry's date is overwritten with text that is no date, and that keeps it out of
            // the list: four games are seeded, but three cards are expected below.
            Played("Furry Friends", 0, 1, 0.1f);
            Store.SetString("dateInProgress_Furry Friends_0", "some day");
        });

        game.ChooseCategory("In Progress");
        // Days 9, 5 and 3 decide the order, not the order of seeding. The daily puzzle is stored
        // under its date number but listed by its card index.
        Assert.Equal(["DailyPuzzle/6", "Cottage Life/0", "Landscapes/2"], game.Cards());
        Assert.Equal(0.5f, game.CentredCard().Find<Slider>()!.Value);

        game.TapCentredCard();
        game.WaitFor("Continue");
        Assert.Equal((Today, "50%"), (Store.GetInt("current_daily_index"), game.TextOf("Percent")));
        game.CloseDialog();

        // Removal asks first, so Cancel has to leave all three cards before the real removals
        // start.
        game.Tap(game.CentredCard().Find("Remove")!);
        game.Tap("Cancel");
        Assert.Equal(3, game.CardCount());
        game.RemoveCentredCard();
        Assert.Equal(["Cottage Life/0", "Landscapes/2"], game.Cards());
        game.RemoveCentredCard();
        game.RemoveCentredCard();
        Assert.True(game.Sees("Home/home:none_in_progress"));
    }

    // 15 June and 16 May were both filed as 2047, and 18 June as 2050: a game moves with its date only when it was saved
    // while that date was on offer, and no other level of the number goes with it.
    [Theory]
    [InlineData("06/15/2026", true)]
    [InlineData("06/12/2026", true)]
    [InlineData("05/16/2026", false)]
    public void AGameUnderAFormerDailyNumberStaysWithItsOwnDate(string saved, bool isTodays)
    {
        using var game = AtHome(_ =>
        {
            Played("DailyPuzzle", 2047, 0, 0.5f);
            Store.SetString("dateInProgress_DailyPuzzle_2047", $"{saved} 10:00:00");
            Store.SetString("status_DailyPuzzle_2047_3", "completed");
            Store.SetString("isLocked_DailyPuzzle_2050", "false");
        });

        game.ChooseCategory("In Progress");
        Assert.Equal(isTodays ? ["DailyPuzzle/6"] : [], game.Cards());
        // Progress was seeded for level 0 and the completed status for level 3. Moving everything
        // under 2047 at once would carry level 3 along and put a card here.
        game.ChooseCategory("Completed");
        Assert.Equal(0, game.CardCount());
        game.ChooseCategory("Daily Puzzle");
        // Card 6 is 15 June, so 18 June would be card 9. The unlock stored under 2050 follows its
        // date, which leaves 9 out of the locked cards while 7 and 8 stay in.
        Assert.Equal([7, 8], game.Get(() => Menu.Instance!.menuItems
            .Where(card => card.Locked.Active).Select(card => card.Picture!.Value.Index).ToList()));

        // A second launch on the same store must neither lose the moved game nor move one that was
        // left alone.
        game.Relaunch();
        game.ChooseCategory("In Progress");
        Assert.Equal(isTodays ? ["DailyPuzzle/6"] : [], game.Cards());
        Assert.Equal(!isTodays, Store.Has("progress_DailyPuzzle_2047_0"));
    }

    [Fact]
    public void InProgressFinishesTheCategoryThatPassesTenAndSearchesNoFurther()
    {
        using var game = AtHome(_ =>
        {
            foreach (var category in new[] { "Animal Kingdom", "Around the World", "Landscapes" })
            {
                // Six pictures a category give 6 cards after the first and 12 after the second.
                // The limit is looked at between categories, so the second is listed whole and the
                // third, which would make 18, adds nothing.
                for (var picture = 0; picture < 6; picture++)
                    Played(category, picture, 0, 0.5f);
            }
        });

        game.ChooseCategory("In Progress");

        Assert.Equal((12, "Around the World/5"), (game.CardCount(), game.Cards()[0]));
    }

    [Theory]
    [InlineData("In Progress", 0.5f)]
    [InlineData("Completed", 1f)]
    public void ABarButtonShowsItsViewAfterOneOfItsPicturesWasTappedInAList(string list, float progress)
    {
        using var game = AtHome(_ => Played("Landscapes", 2, 0, progress));
        game.OpenPicture(list, 0);
        game.CloseDialog();

        // The tapped card already belongs to Landscapes although a list is on show. Seven cards,
        // not the list's single one, prove that the button still switched the view.
        game.ChooseCategory("Landscapes");

        Assert.Equal((7, 0), (game.CardCount(), game.LoadedPictures()));
    }

    [Fact]
    public void CompletedHasACardForEachLevelWhosePictureCanBeSavedOrPlayedAgain()
    {
        using var game = AtHome(_ => Array.ForEach([0, 2, 5], difficulty => Played("Landscapes", 1, difficulty, 1)));
        game.OpenPicture("Completed", 1);
        Assert.Equal(3, game.CardCount());

        game.Tap("Play again");
        game.Seconds(0.5f);
        Assert.Equal((5, "Play again"), (game.ChosenDifficulty(), game.TextOf("Start")));
        game.CloseDialog();
        game.Tap("Save picture");
        game.WaitFor("Image saved");

        var (album, fileName, png) = Assert.Single(game.Host.Gallery.Saved);
        using var saved = Texture.Decode(png)!;
        // The file name counts pictures from one, so index 1 becomes "Landscapes 2", followed by
        // the current date.
        Assert.Equal(("Mosswyn", "Landscapes 2 2026-06-15.png", 2000, 1440), (album, fileName, saved.Width, saved.Height));
    }

    [Theory]
    [InlineData("en", "The picture could not be saved")]
    [InlineData("ru", "Не удалось сохранить картинку")]
    public void APictureThatCannotBeSavedSaysSo(string language, string refusal)
    {
        using var game = AtHome(_ => Played("Landscapes", 1, 0, 1), new() { Language = language });
        game.Host.Gallery.FailsToSave = true;
        game.OpenPicture("Home/home:diff_popup_completed", 0);

        game.Tap("Home/home:completed_save");

        game.WaitFor(refusal, 5);
        Assert.False(game.Sees(language == "ru" ? "Картинка сохранена" : "Image saved"));
    }

    [Fact]
    public void TheCompletedPictureIsPlayedAgainWhenTheHomeScreenChangedViewsMeanwhile()
    {
        using var game = AtHome(_ => Played("Landscapes", 1, 2, 1));
        game.OpenPicture("Completed", 0);
        game.Tap("Play again");
        game.Seconds(0.5f);

        // Coming back shows today's puzzles, under the dialog of the completed picture.
        game.Pause();
        game.Resume();
        game.Seconds(0.5f);
        game.Tap("Play again");
        game.Seconds(0.5f);
        game.StartGame();

        // The home screen now shows another category, so these values must come from the picture
        // the dialog was opened for. Level 2 then gives the 140 pieces.
        Assert.Equal(("Landscapes", 1, 2), game.Get(() => (Prefs.CurrentCategory, Prefs.CurrentPhoto, Prefs.CurrentDiff)));
        Assert.Equal(140, game.WaitForPlay().Pieces.Length);
    }
}
