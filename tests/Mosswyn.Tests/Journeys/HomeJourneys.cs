/*
 * Follows a player through Home: leaving and resuming puzzles, replaying finished ones, unlocking
 * tomorrow's, and finding categories and packs after a purchase. Tests go from a card to the game
 * and back, then check the card list, the centred card and the piece counts. Some restart the game
 * in between, so that what they see must come from saved data.
 */
using Mosswyn.Tests.Home;

namespace Mosswyn.Tests;

public class HomeJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameThatWasLeftIsResumedFromInProgressAndStartsAfreshOnceRemoved(bool phone)
    {
        using var game = HomeFixtures.AtHome(options: new() { Phone = phone });
        game.PlayPicture("Furry Friends", picture: 1, difficulty: 1);
        game.PlacePieces(7);
        game.ExitPuzzle();
        // Home must come back to the card that was played, with no picture still loading or held
        // by the count.
        Assert.Equal(("Furry Friends/1", 0), (game.Cards()[game.CentredIndex()], game.LoadedPictures()));

        game.Restart();
        game.OpenPicture("In Progress", 0);
        game.WaitFor("Continue");
        // Difficulty 1 has 70 pieces, so 7 placed make 0.1. The card and the level chooser must
        // agree on it.
        Assert.Equal((0.1f, 0.1f), (game.CentredCard().Find<Slider>()!.Value, game.Find("Levels").Find<Slider>()!.Value));
        game.StartGame();
        Assert.Equal((70, 7), (game.WaitForPlay().Pieces.Length, game.PlacedPieces));
        game.ExitPuzzle();

        game.ChooseCategory("In Progress");
        game.RemoveCentredCard();
        Assert.Equal(0, game.CardCount());
        // The same picture and difficulty are chosen again, so leftover progress would show up as
        // placed pieces.
        game.PlayPicture("Furry Friends", picture: 1, difficulty: 1);
        Assert.Equal(0, game.WaitForPlay().PlacedPieces);
    }

    [Fact]
    public void MinimisingOnTheWayToAGameDoesNotChangeItsPicture()
    {
        using var game = HomeFixtures.AtHome();
        game.OpenPicture("Landscapes", 2);
        game.Tap("Start");
        // The pause falls between the tap on Start and the start of play, when the choice of
        // picture could still be overwritten.
        game.Pause();
        game.Resume();
        game.WaitForPlay();

        Assert.Equal(("Landscapes", 2), game.Get(() => (Game.Prefs.CurrentCategory, Game.Prefs.CurrentPhoto)));
    }

    [Fact]
    public void TomorrowsPuzzleIsUnlockedPlayedAndFiledUnderItsDate()
    {
        using var game = HomeFixtures.AtHome();
        game.OpenPicture("Daily Puzzle", 7);
        game.Tap("Unlock");
        game.StartGame();
        game.PlacePieces(1);
        game.ExitPuzzle();
        // The balance has gone from 500 to 451, and the bar shows it on return.
        Assert.Equal((6, "451"), (game.CentredIndex(), game.TextOf("Amount")));

        // Two days on, tomorrow's puzzle is dated yesterday, so it must be found by its date and
        // not by its distance from today.
        game.Host.Time.Jump(TimeSpan.FromDays(2));
        game.Restart();
        game.WaitForHome().Seconds(2);
        // A new day makes the bonus due again, and its dialog would stand in front of the
        // categories.
        game.Escape();
        game.ChooseCategory("In Progress");

        Assert.Equal(["DailyPuzzle/5"], game.Cards());
    }

    [Fact]
    public void ACompletedPictureIsPlayedAgainFromTheStart()
    {
        using var game = HomeFixtures.AtHome();
        game.PlayPicture();
        game.SolvePuzzle();
        game.Tap("Collect");
        game.Seconds(3);

        game.Quit();
        game.Restart();
        game.OpenPicture("Completed", 0);
        game.Tap("Play again");
        // The level that was finished is chosen, so the button itself must offer to play again and
        // the board must start empty.
        game.ChooseDifficulty(0);
        Assert.Equal("Play again", game.TextOf("Start"));
        game.StartGame();

        Assert.Equal((35, 0), (game.WaitForPlay().Pieces.Length, game.PlacedPieces));
    }

    [Theory]
    [InlineData(false, "Daily Puzzle", 1600, 1000)]
    [InlineData(true, "Animal Kingdom", 500, 900)]
    [InlineData(false, "Coral Reefs", 1400, 850)]
    public void TheChosenCategoryStaysWhollyInTheBarAfterAPurchaseAndAResize(bool phone, string chosen, int width, int height)
    {
        const string bought = "Coral Reefs";
        using var game = HomeFixtures.AtHome(options: new() { Phone = phone });
        // The pack is not in the bar until it is bought, so it cannot be chosen beforehand.
        if (chosen != bought)
            game.ChooseCategory(chosen);
        game.OpenShop();
        game.Tap(bought);
        game.Tap("Buy");
        // Play now goes straight Home with the new pack chosen. The other way leaves through the
        // shop step by step and must keep the earlier choice.
        if (chosen == bought)
        {
            game.Tap("Play now");
        }
        else
        {
            game.Tap("Go back");
            game.Seconds(0.5f);
            game.Tap("Back");
            game.Seconds(0.5f);
            game.Tap("Back");
        }
        game.WaitForHome().Seconds(1);
        AssertInView();

        game.Resize(width, height);
        game.Seconds(1);
        AssertInView();

        // Compares the tile, the parent of the category's text, with the last scroll view in the
        // bar. Only the left and right edges are checked, and Single fails if the name appears
        // twice.
        void AssertInView()
        {
            var bar = game.Find("Category Bar");
            var (view, tile) = (bar.FindAll<ScrollView>().Last().Node.ScreenBounds,
                bar.FindAll<Text>().Single(text => text.Value == chosen).Node.Parent!.ScreenBounds);
            Assert.True(tile.Left >= view.Left && tile.Right <= view.Right, $"{tile} lies outside {view}");
        }
    }

    [Fact]
    public void APromoPackMovesToTheBarOnceItIsOwned()
    {
        using var game = HomeFixtures.AtHome();

        game.Tap("Coral Reefs");
        game.Tap("Buy");
        game.Tap("Play now");
        game.WaitForHome().Seconds(1);

        Assert.Equal("coral_reefs/3", game.Cards()[game.CentredIndex()]);
        Assert.True(game.IsVisible(game.Find("Category Bar").Find("coral_reefs")!.Find("New")!));
        // The pack must have left the promo list, not merely been added to the bar.
        Assert.Null(game.Find("Promo Packs").Find("coral_reefs"));

        // Owning the pack does not open every card: this one leads to the Shop instead of a game.
        game.CentreCard(6);
        game.TapCentredCard();
        game.WaitForScene("Shop");
    }
}
