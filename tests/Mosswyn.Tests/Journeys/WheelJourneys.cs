/*
 * Plays the wheel of fortune through the game's screens: an advert is watched, the wheel stops on
 * a number, and that many coins are added to the 500 the player has at first. Spin and Opens drive
 * it for the tests, which cover the lock across relaunches and clock changes, spins left half-way,
 * adverts that are missing or closed early, and pausing. One test draws prizes straight from
 * WheelPrizes to measure their odds.
 */
using System.Globalization;
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

public class WheelJourneys
{
    /// <summary>Spins the open wheel, and reads the number that stops under the arrow.</summary>
    static int Spin(TestGame game)
    {
        game.Tap("Spin");
        game.WatchAdvert();
        game.Seconds(3.3f);
        // Y grows upwards here, so the number with the greatest centre is the topmost. The check
        // on X makes sure that it stopped straight under the arrow.
        var top = game.Find("Circle").FindAll<Text>().MaxBy(text => text.Node.ScreenBounds.Centre.Y)!;
        Assert.Equal(game.Find("Arrow").ScreenPosition.X, top.Node.ScreenBounds.Centre.X, 1f);
        return int.Parse(top.Value, CultureInfo.InvariantCulture);
    }

    static bool Opens(TestGame game)
    {
        game.Tap(game.CentreOf(game.Find("FortuneWheel")));
        game.Seconds(0.5f);
        // The wheel has to be the only dialog open, so a tap on a locked wheel gives false.
        return game.OpenDialogs() == "FortuneWheel";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinPaysWhatItShowsAndLocksTheWheelForHalfAnHour(bool phone)
    {
        using var game = AtHome(options: new() { Phone = phone });
        Assert.True(Opens(game));
        var prize = Spin(game);
        // The dialog has closed by now but the coins are not in yet; they arrive between 4.1 and
        // 4.5 seconds after the number is read.
        game.Seconds(4.1f);
        Assert.Equal(("", 500), (game.OpenDialogs(), game.Coins()));
        game.Seconds(0.4f);
        Assert.Equal(500 + prize, game.Coins());
        game.AssertMusicPlays();
        Assert.False(Opens(game));

        // Of the 30 minutes, 20 are gone and so are the seconds played above, which leaves 9
        // minutes and some seconds.
        game.Relaunch(later: TimeSpan.FromMinutes(20));
        Assert.Matches(@"^9:\d\d$", game.TextOf("Countdown"));
        Assert.False(Opens(game));
        game.OpenShop();
        Assert.False(Opens(game));

        // This time the wait ends while the game runs, and the second after it gives the countdown
        // time to notice.
        game.Host.Time.Jump(TimeSpan.FromMinutes(10));
        game.Seconds(1.1f);
        Assert.False(game.Sees("Countdown"));
        Assert.True(Opens(game));
        prize += Spin(game);
        game.Seconds(4.5f);
        Assert.Equal(500 + prize, game.Coins());

        // A clock that is set back starts the wait afresh, and no more.
        game.Relaunch(later: TimeSpan.FromDays(-365));
        Assert.Matches(@"^(29|30):\d\d$", game.TextOf("Countdown"));
        game.Relaunch(later: TimeSpan.FromMinutes(31));
        Assert.True(Opens(game));
    }

    [Fact]
    public void EveryPrizeComesAsOftenAsItShould()
    {
        using var stage = new TestStage();
        const int spins = 30_000;
        var counts = Enumerable.Range(0, spins).CountBy(_ => WheelPrizes.CoinsAt(WheelPrizes.DrawOffset())).ToDictionary();

        (double Chance, int[] Prizes)[] odds = [(0.1, [25, 40, 32, 45, 35, 42, 30]), (0.2 / 3, [65, 38, 28]), (0.05, [70, 100])];
        foreach (var (chance, prizes) in odds)
            Assert.All(prizes, prize => Assert.Equal(chance, (double)counts[prize] / spins, 0.007));
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("gone shopping")]
    [InlineData("looked away")]
    public void APrizeIsPaidOnceHoweverTheSpinIsLeft(string how)
    {
        using var game = AtHome();
        game.Tap("FortuneWheel");
        // The number is known before the coins are paid, so each way of leaving below falls in
        // between.
        var prize = Spin(game);
        if (how == "killed")
            game.Relaunch();
        else
            game.Escape();
        if (how == "gone shopping")
            game.OpenShop();
        game.Seconds(5);

        Assert.Equal(500 + prize, game.Coins());
        game.AssertMusicPlays();
        game.Relaunch();
        Assert.Equal(500 + prize, game.Coins());
    }

    [Theory]
    [InlineData("off")]
    [InlineData("not loaded")]
    [InlineData("broken")]
    [InlineData("no consent")]
    [InlineData("offline")]
    public void WithoutAnAdvertThereIsNoSpinAndNoLock(string trouble)
    {
        using var game = AtHome(game => game.SpoilAdverts(trouble));
        game.Tap("FortuneWheel");
        if (trouble == "offline")
        {
            // The connection goes only once the wheel is open. A notice about it may or may not
            // come up, so it is dismissed only if seen.
            game.Host.Web.IsOffline = true;
            game.Seconds(3);
            if (game.Sees("Start/offline:continue"))
                game.Tap("Start/offline:continue");
        }

        game.Tap("Spin");
        game.WaitFor(trouble == "offline" ? Texts.Get("Rewards/wheel:offline") : RewardVerbs.NoAds, 1);
        if (trouble != "offline")
            game.Tap("Close");

        game.AssertMusicPlays();
        Assert.Equal(("", 500), (game.OpenDialogs(), game.Coins()));
        Assert.True(Opens(game));
    }

    [Fact]
    public void AnAdvertClosedEarlyLeavesNothingBehind()
    {
        using var game = AtHome();
        game.Tap("FortuneWheel");
        game.Tap("Spin");
        game.WatchAdvert(toTheEnd: false);
        game.AssertMusicPlays();
        Assert.Equal("", game.OpenDialogs());

        // A handler left behind would take this for its own advert.
        game.Do(() => GeneralContext.GameManagers.AdsAdMobManager.ShowRewarded(eRewardType.FortuneWheel));
        game.WatchAdvert();
        // Nine seconds outlast the 3.3 of a spin and the 4.5 until it is paid, so a prize would
        // show by then.
        game.Seconds(9);
        Assert.Equal(500, game.Coins());

        game.Tap("FortuneWheel");
        game.Seconds(1);
        var lit = game.Find("Wheel").FindAll<Image>().Count(image => image.Alpha is > 0 and < 1);
        Assert.InRange(lit, 7, 10);
    }

    [Fact]
    public void AResumeClosesTheWheelOnlyWhileItIsIdle()
    {
        using var game = AtHome();
        game.Tap("FortuneWheel");
        game.Pause();
        game.Resume();
        Assert.Equal("", game.OpenDialogs());

        game.Tap("FortuneWheel");
        game.Tap("Spin");
        game.Pause();
        game.Resume();
        Assert.Equal("FortuneWheel", game.OpenDialogs());
    }
}
