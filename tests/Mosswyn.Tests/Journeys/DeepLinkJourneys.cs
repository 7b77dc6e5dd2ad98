/*
 * Checks where links lead, whether they launch the game or arrive while it runs. LaunchedBy starts
 * a returning player with a link and lets Home or the Shop settle, after which the tests look at
 * the scene, the open dialogs and the stored category. Other tests cover a link that must wait,
 * for the daily bonus or for the next visit to Home, and one that must respect the wheel's lock.
 */
namespace Mosswyn.Tests.Journeys;

public class DeepLinkJourneys
{
    const string Host = "https://link.mosswyn.example";

    /// <summary>
    /// The prepare action runs after the returning player is set up and before the start, so what
    /// it stores is in place when the link is handled.
    /// </summary>
    static TestGame LaunchedBy(string path, bool bonusTaken = true, Action<TestGame>? prepare = null)
    {
        var game = new TestGame(new() { LaunchLink = Host + path }).Returning(bonusTaken);
        prepare?.Invoke(game);
        game.Start();
        game.Until(() => Scenes.ActiveName is "Home" or "Shop");
        // The scene is active before the link's dialog has opened, so the dialogs are given time
        // to appear.
        game.Seconds(2);
        return game;
    }

    /// <summary>
    /// The case of a path counts: /Try-Your-Luck opens the wheel, while /try-your-luck opens
    /// nothing and leaves the daily category.
    /// </summary>
    [Theory]
    [InlineData("/Share-With-Friends", "", "DailyPuzzle")]
    [InlineData("/Connect-with-Facebook", "FacebookLogin", "DailyPuzzle")]
    [InlineData("/Unfinished-Puzzles", "", "InProgress")]
    [InlineData("/Try-Your-Luck", "FortuneWheel", "DailyPuzzle")]
    [InlineData("/daily-puzzles", "", "DailyPuzzle")]
    [InlineData("/try-your-luck", "", "DailyPuzzle")]
    public void ALaunchLinkOpensItsPlace(string path, string dialog, string category)
    {
        using var game = LaunchedBy(path);

        Assert.Equal(("Home", dialog, category), (Scenes.ActiveName, game.OpenDialogs(), Store.GetString("current_category")));
    }

    /// <summary>
    /// The gift depends on whether it was paid, not on the connection: a connected player who has
    /// not had it is still offered 30. Only with both done does the dialog offer a plain OK.
    /// </summary>
    [Theory]
    [InlineData(false, false, "The first time you connect, you get a gift.", "Connect", 30)]
    [InlineData(false, true, "The first time you connect, you get a gift.", "Connect", 30)]
    [InlineData(true, false, "You have already had your gift.", "Connect", 0)]
    [InlineData(true, true, "Your profile is connected, and the gift is already yours.", "OK", 0)]
    public void TheConnectLinkOffersToConnectOnlyWhileThereIsSomethingToConnectFor(
        bool paid, bool connected, string says, string offer, int gift)
    {
        using var game = LaunchedBy("/Connect-with-Facebook", prepare: game =>
        {
            if (paid)
                Store.SetInt("FacebookLoginRewardGot", 1);
            game.Host.Social.IsLoggedIn = connected;
        });
        var coins = game.Coins();
        Assert.Equal((true, offer == "Connect"), (game.Sees(says), game.Sees("Connect")));

        game.Tap(offer);
        game.Seconds(3);

        Assert.Equal(("", coins + gift), (game.OpenDialogs(), game.Coins()));
    }

    [Fact]
    public void TheShopLinkLetsThePlayerGetHome()
    {
        using var game = LaunchedBy("/New-Image-Packs");
        Assert.Equal("Shop", Scenes.ActiveName);

        game.Tap("Back");
        game.WaitForHome().Seconds(2);

        Assert.Equal("Home", Scenes.ActiveName);
    }

    [Fact]
    public void TheWheelLinkDoesNotGetPastTheLock()
    {
        using var game = LaunchedBy("/Try-Your-Luck");
        game.Tap("Spin");
        game.WatchAdvert();

        // The lock holds at 29 minutes even though the link asks for the wheel. Two more minutes
        // make 31, and a spin is possible again.
        game.Relaunch(later: TimeSpan.FromMinutes(29));
        game.WaitFor(Texts.Get("Rewards/wheel:resting"), 2);
        Assert.Equal("", game.OpenDialogs());

        game.Relaunch(later: TimeSpan.FromMinutes(2));
        game.Tap("Spin");
        game.WatchAdvert();
    }

    [Fact]
    public void ALinkWaitsForTheBonusToBePaid()
    {
        using var game = LaunchedBy("/Connect-with-Facebook", bonusTaken: false);
        Assert.Equal("DailyBonus", game.OpenDialogs());

        game.Tap("Open the box");
        game.WaitFor("Connect");
        Assert.Equal(525, game.Coins());

        // Returning to the game must not act on the same link a second time.
        game.Pause();
        game.Resume();
        Assert.Equal("", game.OpenDialogs());
    }

    [Fact]
    public void ALinkHeardElsewhereActsAtTheNextVisitHome()
    {
        using var game = LaunchedBy("/");
        // Another category is chosen first, so that the daily one found at the end can only come
        // from the link.
        game.ChooseCategory("Landscapes");
        game.OpenShop().OpenLink(Host + "/daily-puzzles");

        game.Tap("Back");
        game.WaitForHome();

        Assert.Equal("DailyPuzzle", Store.GetString("current_category"));
    }
}
