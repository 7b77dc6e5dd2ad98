/*
 * Checks that the daily bonus, and the fortune wheel beside it, pay a reward once and in the right
 * amount. Tests move the host's clock, claim through the dialog, and compare the coins before and
 * after relaunches. Some damage the record files under UserData, to show that a reward already
 * taken stays locked. TakeTheReward serves both kinds of reward, and a player starts with 500
 * coins.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

public class DailyBonusJourneys
{
    const string Claim = "Open the box";

    /// <summary>
    /// Starts a returning player whose bonus is still to be claimed, so the dialog is already open
    /// when Home is ready.
    /// </summary>
    static TestGame WithBonusDue(bool phone = false) =>
        new TestGame(new() { Phone = phone }).Returning(bonusTaken: false).Start().WaitForHome();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGiftsGrowForFiveDaysAndAMissedDayStartsAgain(bool phone)
    {
        using var game = WithBonusDue(phone);
        (int DaysLater, int Day, int Coins)[] visits =
            [(0, 1, 25), (1, 2, 35), (1, 3, 50), (1, 4, 65), (1, 5, 80), (1, 5, 80), (2, 1, 25)];
        foreach (var (daysLater, day, coins) in visits)
        {
            game.Host.Time.Jump(TimeSpan.FromDays(daysLater));
            // The dialog opens by itself only on the first visit. After a clock jump within the
            // running game it has to be opened by its button.
            if (daysLater > 0)
                game.Tap("DailyBonus");
            game.Seconds(0.6f);
            // Every day that the text promises is in view, not only today's.
            var view = game.Find("Days").ScreenBounds;
            Assert.All(Enumerable.Range(1, 5).Select(other => game.Find($"Day{other}").ScreenBounds),
                card => Assert.True(view.Contains(card.Min) && view.Contains(card.Max)));

            var before = game.Coins();
            game.Tap(Claim);
            game.Seconds(3.2f);
            // The coins are added between about 3.2 and 3.6 seconds after the claim, when they
            // land, not at the tap.
            Assert.Equal(before, game.Coins());
            game.Seconds(0.4f);
            Assert.Equal(before + coins, game.Coins());
        }

        game.Relaunch();
        Assert.Equal("", game.OpenDialogs());
        game.Tap("DailyBonus");
        game.Seconds(0.5f);
        Assert.True(game.Sees("Come back tomorrow"));
        Assert.Equal("Close", Assert.Single(game.Find("DailyBonusDialog").FindAll<Button>()).Node.Name);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(3.6f)]
    public void ADayPaysOnceWheneverTheGameIsKilled(float secondsAfterClaim)
    {
        using var game = WithBonusDue();
        game.Tap(Claim);
        // Escape must not cancel a claim that is under way.
        game.Escape();
        game.Seconds(secondsAfterClaim);
        game.Relaunch();
        // The claim may be offered again if the kill came early. Either way the total must be 500
        // + 25 = 525.
        if (game.Sees(Claim))
            game.Tap(Claim);
        game.Seconds(5);

        Assert.Equal(525, game.Coins());
    }

    // With a folder where its file should be, the claim or the spin waits in the stored settings: it pays once, keeps its
    // lock at every start, and the file catches up once it can be written.
    [Theory]
    [InlineData("DailyBonus")]
    [InlineData("Timer")]
    public void ARewardPaysOnceWhileItsFileCannotBeWritten(string record)
    {
        var isBonus = record == "DailyBonus";
        using var game = isBonus ? WithBonusDue() : AtHome();
        var file = $"UserData/{record}.json";
        File.Delete(Files.PathOf(file));
        Directory.CreateDirectory(Files.PathOf(file));
        TakeTheReward(game, isBonus);
        var coins = game.Coins();
        // The reward counts in the running game although saving reports a fault, so the rest of
        // the test starts from a paid but unwritten record.
        Assert.True(coins > 500 && game.Get(() => Saving.Fault != SaveFault.None));

        for (var start = 0; start < 2; start++)
        {
            game.Relaunch();
            Assert.False(game.Sees(Claim));
            game.Tap(isBonus ? "DailyBonus" : "FortuneWheel");
            game.Seconds(0.5f);
            // The bonus button still opens its dialog, with nothing to claim, while a locked wheel
            // opens none.
            Assert.Equal(isBonus ? "DailyBonus" : "", game.OpenDialogs());
            Assert.Equal(coins, game.Coins());
        }

        Directory.Delete(Files.PathOf(file));
        game.Relaunch();
        Assert.Contains(isBonus ? "Claimed" : "true", Files.ReadText(file));
        Assert.False(game.Get(() => Saving.Fault != SaveFault.None));
        // Once the file is written, the waiting entry must leave the settings, or it could be
        // applied again at a later start.
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("unfinished", StringComparison.Ordinal));
    }

    // Whether its file is deleted, or the whole data folder while the game runs on and writes its settings again, a reward
    // that was taken stays taken.
    [Theory]
    [InlineData("DailyBonus", false)]
    [InlineData("DailyBonus", true)]
    [InlineData("Timer", false)]
    [InlineData("Timer", true)]
    public void ARewardPaysOnceWhenItsFileIsGone(string record, bool wholeFolder)
    {
        var isBonus = record == "DailyBonus";
        using var game = isBonus ? WithBonusDue() : AtHome();
        TakeTheReward(game, isBonus);
        Assert.Equal("", game.OpenDialogs());
        if (wholeFolder)
        {
            Directory.Delete(game.Host.Data.Path, recursive: true);
            game.PlayPicture();
            game.PlacePieces(1);
            game.Seconds(2);
        }
        else
        {
            File.Delete(Files.PathOf($"UserData/{record}.json"));
        }
        // Read after the damage, so the comparison below covers only what the relaunch and the tap
        // might add.
        var coins = game.Coins();

        game.Relaunch();
        Assert.False(game.Sees(Claim));
        game.Tap(isBonus ? "DailyBonus" : "FortuneWheel");
        game.Seconds(0.5f);
        Assert.Equal(isBonus ? "DailyBonus" : "", game.OpenDialogs());
        Assert.False(game.Sees(Claim));
        Assert.Equal(coins, game.Coins());
    }

    [Fact]
    public void TheHiddenButtonBringsTheNextDayForward()
    {
        using var game = AtHome();
        game.Tap("DailyBonus");
        // The button sits under an inactive node, which an ordinary search would pass over, so it
        // is searched for with inactive nodes included and switched on.
        Scenes.Root.Find("Rehearsal", includeInactive: true)!.Active = true;

        game.Tap("AddOneDay");
        Assert.False(game.Sees("AddOneDay"));
        game.Tap(Claim);
        game.Seconds(4);

        // The player has already had the first gift, so the next day brings the second: 500 + 35.
        Assert.Equal(535, game.Coins());
    }

    [Fact]
    public void FlyingCoinsBlockInputAndThenGiveTheMusicBack()
    {
        using var game = WithBonusDue();
        game.Tap(Claim);
        game.WaitFor("FlyingCoin");
        game.Seconds(1);
        Assert.False(game.CanTap("Shop"));
        Assert.Contains(game.Host.Sounds, sound => sound.Name == "CoinsReward");

        // About two seconds after the coins appear, the music is back and taps work again.
        game.Seconds(1);
        game.AssertMusicPlays();
        game.TapCentredCard();
        game.WaitFor("Start");
    }

    [Fact]
    public void ItDoesNotOpenOverTheTerms()
    {
        using var game = AtHome(_ =>
        {
            // Without its record the bonus is due, so the bonus and the terms both have cause to
            // open. Only the terms may.
            Files.Delete("UserData/DailyBonus.json");
            Store.Delete("AcceptedTerms");
        }, waitForCarousel: false);

        Assert.Equal("TermsAndPolicies", game.OpenDialogs());
    }

    // The bonus is claimed, or the wheel spun for an advert, and the coins have landed.
    static void TakeTheReward(TestGame game, bool isBonus)
    {
        if (isBonus)
        {
            game.Tap(Claim);
        }
        else
        {
            game.Tap("FortuneWheel");
            game.Tap("Spin");
            game.WatchAdvert();
        }
        // Long enough for the wheel's turn as well as the flight of the coins.
        game.Seconds(12);
    }
}
