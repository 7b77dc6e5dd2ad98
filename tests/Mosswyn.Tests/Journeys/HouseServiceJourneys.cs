/*
 * Drives the game's own adverts, banner and local profile as a player would and checks what each
 * one pays, covers or leaves behind. Some tests load HouseAdverts straight over the home screen
 * and hear its notices. Others start from WithHouseAdverts, so that the game itself asks for the
 * advert when an offer such as "Double it" or "Spin" is tapped. Time passes only as the test asks
 * for it, which is what lets the rows sit just before or just after the five-second mark.
 */
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

public class HouseServiceJourneys
{
    /// <summary>
    /// At 4.5 seconds the rewarded card offers "Close" and earns nothing; at 5.1 its button, Escape
    /// and Enter all end in Rewarded before Closed. The interstitial rows expect no Rewarded.
    /// </summary>
    [Theory]
    [InlineData(AdvertKind.Rewarded, 5.1f, "Get the reward", "Opened Rewarded Closed")]
    [InlineData(AdvertKind.Rewarded, 5.1f, "Escape", "Opened Rewarded Closed")]
    [InlineData(AdvertKind.Rewarded, 4.5f, "Close", "Opened Closed")]
    [InlineData(AdvertKind.Rewarded, 5.1f, "Enter", "Opened Rewarded Closed")]
    [InlineData(AdvertKind.Interstitial, 6, "Continue", "Opened Closed")]
    [InlineData(AdvertKind.Interstitial, 6, "Enter", "Opened Closed")]
    public void ACardPaysOnlyAfterFiveSecondsAndKeepsInputFromTheDialogBeneath(
        AdvertKind kind, float seconds, string exit, string expected)
    {
        using var game = AtHome();
        game.Tap("DailyBonus");
        List<AdvertNotice> heard = [];
        game.Do(() => new HouseAdverts().Load(kind, "", (advert, _) =>
        {
            // Subscribed before Show, so that Opened is heard too.
            advert!.Noticed += heard.Add;
            advert.Show();
        }));
        game.Seconds(seconds);
        // A tap near the screen's corner, away from the card's buttons. Were it to reach the
        // dialog beneath, DailyBonus might not be the one left open below.
        game.Tap(new Vector2(3, 3));
        // An image without a sprite passes only if it is there to take the pointer.
        Assert.All(game.Find("FrontSheet").FindAll<Image>(),
            image => Assert.True(image.Sprite is not null || image.TakesPointer));

        if (exit is "Escape" or "Enter")
            game.PressKey(Enum.Parse<Key>(exit));
        else
            game.Tap(exit);
        game.Seconds(0.5f);

        // The exit has closed the card alone: the notices came in this order, and DailyBonus is
        // still open.
        Assert.Equal((expected, "DailyBonus"), (string.Join(' ', heard), game.OpenDialogs()));
        // With the card gone the dialog gets its input back, so this Escape closes it.
        game.Escape();
        Assert.Equal("", game.OpenDialogs());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCardsRewardButtonDoublesTheRewardThoughCollectLiesBeneathIt(bool phone)
    {
        using var game = WithHouseAdverts(new() { Phone = phone });
        game.OpenPuzzle();
        game.SkipToTheEnd();
        game.Tap("Double it");
        game.Seconds(5.5f);

        // In portrait the middle of the card's button is right over Collect.
        var claim = game.Find("Get the reward");
        // Tapped by position and not by label, so that whatever lies on top at that point receives
        // it.
        game.Tap(game.CentreOf(claim));
        // The note of the change comes with the new balance, not after it.
        game.Until(() => game.TextOf("Amount") != "500");
        // Both are read at the first moment the amount differs from 500, so a "+20" that came
        // later would fail.
        Assert.Equal(("520", true), (game.TextOf("Amount"), game.Sees("+20")));
        game.WaitFor("Play next");

        Assert.Equal(520, game.Coins());
    }

    // The card tells its reward once it is earned, so that what it pays for is owed before the player dismisses it.
    [Theory]
    [InlineData("double", "closed")]
    [InlineData("double", "killed")]
    [InlineData("spin", "closed")]
    [InlineData("spin", "killed")]
    public void ARewardEarnedOnTheCardIsKeptThoughTheWindowClosesOverIt(string offer, string how)
    {
        using var game = WithHouseAdverts();
        if (offer == "double")
        {
            game.OpenPuzzle();
            game.SkipToTheEnd();
            game.Tap("Double it");
        }
        else
        {
            game.Tap("FortuneWheel");
            game.Tap("Spin");
        }
        // What it pays for waits for the card to go.
        game.Seconds(12);
        // Twelve seconds are well past the five, yet the card is still up and the coins stand at
        // 500.
        Assert.Equal((true, offer == "double" ? "GameCompleted" : "FortuneWheel", 500),
            (game.Sees("Get the reward"), game.OpenDialogs(), game.Coins()));

        // A killed game gets no Quit, so the reward must have been stored before the window went.
        if (how == "closed")
            game.Quit();
        game.Relaunch();

        // Doubling comes to an exact 500 + 20. A spin is checked only for some gain and for the
        // wheel being locked, which shows that the spin was used up.
        if (offer == "double")
            Assert.Equal(520, game.Coins());
        else
            Assert.True(game.Coins() > 500 && game.Get(() => FortuneWheelAnimation.IsLocked));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerFillsTheSpaceUnderTheTray(bool phone)
    {
        using var game = AtHome(_ => Store.SetInt("PuzzlesStarted", 1), new() { Phone = phone }).OpenPuzzle();
        var banner = game.Get(() => new HouseAdverts().ShowBanner("", _ => { }));
        game.Frames(3);
        // The tray's lower edge must meet the banner's upper edge within half a pixel, leaving
        // neither gap nor overlap.
        Assert.Equal(game.Find("PiecesView").ScreenBounds.Bottom, game.Find("Strip").ScreenBounds.Top, 0.5f);

        banner.Dispose();
        Assert.False(game.Sees("Advert"));
    }

    /// <summary>
    /// Returns a game at the home screen with HouseAdverts among its services and the other
    /// services unchanged. The caller disposes of it.
    /// </summary>
    static TestGame WithHouseAdverts(TestOptions? options = null)
    {
        var game = AtHome(options: options);
        // The adverts are chosen when the game starts, as on a desktop.
        game.Restart();
        var adverts = game.Get(() => Tuple.Create<IAdverts>(new HouseAdverts())).Item1;
        game.Host.ServicesInUse = game.Host.Services with { Adverts = adverts };
        return game.WaitForHome();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhereThePacksPicturesCannotBeFetchedTheAdvertsShowTheGamesOwn(bool phone)
    {
        using var game = AtHome(options: new() { Phone = phone });
        game.Host.Web.IsOffline = true;
        // The game has to have noticed the loss of the network before the adverts are loaded.
        game.Until(() => game.Get(() => GeneralContext.GameManagers.InternetManager.NetworkAvailable) == eNetworkState.Disconnected);
        game.Do(() => new HouseAdverts().Load(AdvertKind.Rewarded, "", (advert, _) => advert!.Show()));
        using var banner = game.Get(() => new HouseAdverts().ShowBanner("", _ => { }));
        game.Seconds(3);

        foreach (var advert in new[] { "FrontSheet", "AdvertBanner" })
        {
            Assert.All(game.Find(advert).FindAll<Image>(),
                image => Assert.True(image.Sprite is not null || image.TakesPointer, $"{image.Node} in {advert} is empty"));
        }
        Assert.True(game.Sees(Texts.Get("Rewards/advert:any_pack")));
    }

    [Theory]
    [InlineData("Use a local profile", true)]
    [InlineData("Not now", false)]
    public void TheLocalProfileIsMadeOnlyWhenThePlayerAgrees(string answer, bool connected)
    {
        using var game = AtHome();
        using var events = new Mosswyn.Desktop.AnalyticsFile(Files.DataFolder, game.Host.Time);
        // The panel is shown inside the game and answers through reply, so LogIn returns before
        // the player has chosen and the tap below decides.
        var profile = new Mosswyn.Desktop.LocalProfile(events, reply => game.Do(() => LocalProfilePanel.Ask(reply)));
        List<string?> errors = [];

        profile.LogIn([], errors.Add);
        game.Tap(answer);

        // The callback runs exactly once whatever the answer: with null when the player agrees,
        // with an error when not.
        Assert.Equal((connected, connected), (Assert.Single(errors) is null, profile.IsLoggedIn));
        Assert.False(game.Sees("Local profile"));
    }
}
