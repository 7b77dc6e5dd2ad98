/*
 * Takes a player through the shop: looking at packs, searching, buying, downloading and playing
 * what was bought. The tests steer the network through game.Host.Web, which can replace an answer,
 * hold answers back until Release, make addresses fail or go offline. Changes to the served pack
 * documents are made before Start, so that the game loads them in that form. Other tests begin
 * with InShop, which opens the shop for a returning player with 500 coins; the amounts expected
 * after a purchase build on that balance.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Mosswyn.Game;
using Mosswyn.Tests.Home;
using SkiaSharp;

namespace Mosswyn.Tests;

public class ShopJourneys
{
    [Theory]
    [InlineData(1280, 800, "en")]
    [InlineData(1024, 768, "ru")]
    [InlineData(450, 800, "ru")]
    public void BannersShowWithoutScrollingAndNoTextIsClipped(int width, int height, string language)
    {
        // A window higher than wide is taken for a phone, so 450 by 800 tests the phone layout.
        using var game = InShop(new() { Size = (width, height), Phone = height > width, Language = language });

        var banners = game.Find("PackList").FindAll<Image>()
            .Where(image => image.Node.Name == "Picture" && game.IsVisible(image.Node));
        // Counts only the pictures in view, as nothing has been scrolled yet.
        Assert.InRange(banners.Count(), 6, 8);
        Assert.All(banners, banner => Assert.NotNull(banner.Sprite));
        AssertNothingClipped();
        // Trending or not, a pack's name looks the same.
        Assert.Single(game.Get(() => Scenes.FindAll<ItemShopPack>().Select(card => card.Node.FindAll<Text>().Last())
            .Select(title => (title.Size, title.Weight)).Distinct().ToList()));

        // This pack costs more than the player has, so Buy brings up the dialog about missing
        // coins, whose texts are checked for clipping too.
        game.Tap("sunny_mosaics");
        game.Tap("Shop/buy");
        game.WaitFor("Shop/no_coins:title");
        AssertNothingClipped();

        // Compares the clipped texts themselves with an empty list, so that a failure shows which
        // ones they are.
        static void AssertNothingClipped() =>
            Assert.Empty(Scenes.FindAll<Text>().Where(text => text.Overflows).Select(text => text.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackIsBoughtDownloadedAndPlayedWithoutTheNetwork(bool phone)
    {
        using var game = new TestGame(new() { Phone = phone }).Returning();
        // Links may carry a query, which is no part of a cached file's name.
        foreach (var document in new[] { "packs.json", "promo.json" })
        {
            var text = File.ReadAllText($"{Installation.ContentFolder}/media/public/JigSaw/{document}");
            game.Host.Web.Answer(document, text.Replace(".jpg", ".jpg?v=2"));
        }
        game.Start().WaitForHome().OpenShop();
        // Requests made up to here, such as those for the list, are skipped in the count below.
        var earlier = game.Host.Web.Requests.Count;
        // The page's icons are slow to come, so the download overtakes them.
        game.Host.Web.Hold("_icon");
        game.Tap("Patchwork Quilts");
        game.Tap("Buy");
        game.Seconds(1);
        game.Host.Web.Release();

        game.Tap("Play now");
        game.WaitForHome();
        var fetched = game.Host.Web.Requests.Skip(earlier).Where(url => url.Contains("patchwork_quilts/", StringComparison.Ordinal));
        // The pack's page and the download want the same icons at the same time. An address asked
        // for twice means that one did not use what the other had already requested.
        Assert.DoesNotContain(fetched.CountBy(url => url), url => url.Value > 1);
        // From here on the network can give nothing of this pack, so home and the puzzle must do
        // with the files on disk.
        game.Host.Web.Fail("patchwork_quilts/");
        Assert.Equal(("Patchwork Quilts", "200"), (game.TextOf("Category Title"), game.TextOf("Amount")));
        game.TapCentredCard();
        game.StartGame();
        game.PlacePieces(1);

        Assert.Equal("patchwork_quilts", game.Get(() => Prefs.CurrentCategory));
    }

    [Fact]
    public void APackBoughtUnderAnEarlierVersionStillPlaysFromItsFilesWithoutTheNetwork()
    {
        using var game = InShop();
        game.Tap("Patchwork Quilts");
        game.Tap("Buy");
        game.Tap("Play now");
        game.WaitForHome();
        // Earlier versions kept each file under the last part of its link alone.
        var folder = Path.GetDirectoryName(game.Get(() => CUtils.GetLocalPath("patchwork_quilts", "x")))!;
        // Strips the kind and the hexadecimal part: picture-1a2b-star.jpg becomes star.jpg. Icons
        // and pictures do not collide here, since the links of the icons end in _icon.jpg.
        foreach (var file in Directory.GetFiles(folder))
            File.Move(file, Path.Combine(folder, Regex.Replace(Path.GetFileName(file), "^(picture|icon)-[0-9a-f]+-", "")));

        // Set before the relaunch, so the new start cannot fetch the files again under their
        // present names.
        game.Host.Web.Fail("patchwork_quilts/");
        game.Relaunch();
        game.Tap("Patchwork Quilts");
        game.TapCentredCard();
        game.StartGame();
        game.PlacePieces(1);

        Assert.Equal("patchwork_quilts", game.Get(() => Prefs.CurrentCategory));
    }

    [Fact]
    public void APackBoughtWithTheHostDownGetsItsPicturesWhenTheHostReturns()
    {
        using var game = InShop();
        game.Tap("Patchwork Quilts");
        game.Host.Web.IsOffline = true;
        // Waits until the game itself has noticed the loss, so that the purchase starts from a
        // known offline state.
        game.UntilInside(() => GeneralContext.GameManagers.InternetManager.NetworkAvailable == eNetworkState.Disconnected, 20);

        game.Tap("Buy");
        // Two are this week's daily puzzles, whose pictures are on disk already; nothing else comes, so nothing else is counted.
        HashSet<string> counts = [];
        // The condition also collects: at each look it adds the count shown to the set. The
        // pattern "is var _" matches whatever Add returns, so only the message ends the wait.
        game.Until(() => (!game.Sees("DownloadCount") || counts.Add(game.TextOf("DownloadCount")) is var _)
            && game.Sees("2/6 pictures came. The rest will come when the connection returns."), 30);
        // Takes the number before the slash, so "2/6" gives 2. The range fails if a picture that
        // never came was counted, even for a moment.
        Assert.All(counts, count => Assert.InRange(int.Parse(count.Split('/')[0], CultureInfo.InvariantCulture), 0, 2));
        Assert.False(game.Sees("Puzzles added!"));
        Assert.True(game.Sees("Download"));

        // Nothing is tapped after this: the rest of the download has to start by itself.
        game.Host.Web.IsOffline = false;
        game.WaitFor("Puzzles added!", 30);
        game.Tap("Go back");
        // A complete pack offers Play and no longer Download.
        Assert.Equal((true, false), (game.Sees("Play"), game.Sees("Download")));
    }

    [Fact]
    public void PicturesThatTheHostRefusesAreNotCountedAndTheShopSaysSo()
    {
        using var game = InShop();
        // Makes the host refuse this pack while the connection as such stays up, unlike a loss of
        // the network.
        game.Host.Web.Fail("patchwork_quilts/");
        game.Tap("Patchwork Quilts");

        game.Tap("Buy");
        // The count is read as soon as this notice shows, when nothing may have been counted yet.
        game.WaitFor("Can't download just now");
        Assert.Equal("0/6", game.TextOf("DownloadCount"));
        // Two are this week's daily puzzles, whose pictures are on disk already.
        game.WaitFor("2/6 pictures came. The rest will come when the connection returns.", 30);
    }

    [Fact]
    public void APackIsPaidForOnceAndSurvivesAKillInMidDownload()
    {
        using var game = InShop();
        // No answer comes for this pack, so the download stays at its beginning until Release.
        game.Host.Web.Hold("coral_reefs/");
        game.Tap("Coral Reefs");

        game.Tap("Buy");
        game.Seconds(2);
        // The 200 coins are taken at once, before the first picture has come: 500 becomes 300.
        Assert.Equal(("0/6", "300"), (game.TextOf("DownloadCount"), game.TextOf("Amount")));
        // The page cannot be left during the download, neither by Escape nor by its Back button.
        game.Escape();
        Assert.False(game.CanTap("Back"));
        const string spent = "SpentCredit(CreditType=coins, ContentType=coral_reefs, Value=200)";
        // Assert.Single fails on none as well as on two, so each of the two services must hear of
        // the purchase exactly once.
        Assert.All([game.Host.Analytics.Events, game.Host.Social.Events], events =>
            Assert.Single(events, sent => $"{sent}" == spent));

        // The answers are released only after the restart, so the first run cannot finish the
        // download.
        game.Restart();
        game.Host.Web.Release();
        game.WaitForHome().OpenShop();
        Assert.Equal("300", game.TextOf("Amount"));
        // A pack that is owned leaves the trending row, and has to be looked up in its own
        // section.
        Assert.Null(game.Find("hot & trending").Find("coral_reefs"));
        game.Tap(game.Find("Categories").Descendants().First(node => node.Get<Text>()?.Value == "Faraway Places"));
        game.Tap("Coral Reefs");
        // Paid for, so Buy is gone; but pictures are missing, so Download is offered next to Play.
        Assert.Equal((false, true, true), (game.Sees("Buy"), game.Sees("Play"), game.Sees("Download")));
    }

    [Fact]
    public void AFreePackDownloadsWithProgressAndBecomesTheCurrentCategory()
    {
        using var game = InShop();
        Assert.True(game.Sees("FREE"));
        game.Tap("Stained Glass");
        Assert.Equal((true, false, false), (game.Sees("6 pictures"), game.Sees("Buy"), game.Sees("Play")));

        game.Tap("Download");
        // The progress has to pass through the middle; a count that jumped from 0/6 to 6/6 would
        // time out here.
        game.WaitFor("3/6");
        game.Tap("Go back");
        // All six pictures and all six icons must be on disk, each kind under its own prefix.
        Assert.Equal([6, 6], new[] { "picture-*", "icon-*" }.Select(kind => Directory.GetFiles(Files.PathOf("stained_glass"), kind).Length));
        Assert.False(game.Sees("Download"));
        game.Tap("Play");
        game.WaitForHome();

        // Play has made the pack the current category, and the 500 coins are untouched.
        Assert.Equal(("stained_glass", 500), game.Get(() => (Prefs.CurrentCategory, CurrencyController.GetBalance())));
    }

    /// <summary>
    /// A null press stands for a pack that is only looked at; it was bought before the restart, and
    /// so is no longer new.
    /// </summary>
    [Theory]
    [InlineData("Coral Reefs", null)]
    [InlineData("Stained Glass", "Download")]
    [InlineData("Patchwork Quilts", "Buy")]
    public void OnlyAPackObtainedInTheShopIsNewAtHome(string pack, string? press)
    {
        using var game = InShop();
        game.Tap("Coral Reefs");
        game.Tap("Buy");
        game.WaitFor("Puzzles added!");
        game.Restart();
        game.Do(() => CurrencyController.SetBalance(1000));
        // Gives home a known category, so that the end of the test can tell whether the player's
        // place was kept.
        game.WaitForHome().ChooseCategory("Landscapes");
        game.OpenShop();

        // An owned pack has left the trending row.
        if (press is null)
            game.Tap(game.Find("Categories").Descendants().First(node => node.Get<Text>()?.Value == "Faraway Places"));
        game.Tap(pack);
        if (press is not null)
        {
            game.Tap(press);
            game.Tap("Go back");
        }
        // The first Back closes the pack's page, the second leaves the shop.
        game.Tap("Back");
        game.Tap("Back");
        game.WaitForHome().WaitForCarousel();

        Assert.Equal(press is not null, game.Sees("Home/home:new"));
        // A pack just obtained opens its category in the middle; otherwise home is as the player left it.
        Assert.Equal(("Landscapes", press is null ? 0 : 3), (game.TextOf("Category Title"), game.CentredIndex()));
    }

    [Fact]
    public void PicturesThatFailOrHaveTheWrongSizeAreCountedAsMissing()
    {
        using var game = InShop();
        // This picture arrives and decodes without trouble, but has the wrong size, and must count
        // as missing like the one that fails.
        using var small = Texture.Paint(1000, 720, _ => { });
        game.Host.Web.Answer("doughnuts.jpg", small.EncodePng());
        game.Host.Web.Fail("tea_time.jpg");
        // Exactly the price, which leaves 0: the pack is paid in full although two of its six
        // pictures are missing.
        game.Do(() => CurrencyController.SetBalance(750));
        game.Tap("Tabletop Treasures");

        game.Tap("Buy");

        game.WaitFor("4/6 pictures came. The rest will come when the connection returns.");
        Assert.False(game.Sees("Puzzles added!"));
        Assert.Equal("0", game.TextOf("Amount"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIconAndAPictureWhoseLinksEndAlikeKeepFilesOfTheirOwn(bool iconsLeftUnderOldNames)
    {
        // Not started yet, because the documents and the old files must be in place when the game
        // first looks for them.
        using var game = new TestGame().Returning();
        var icon = HomeFixtures.Png(640, 461, SKColors.Teal);
        foreach (var document in new[] { "packs.json", "promo.json" })
        {
            var text = File.ReadAllText($"{Installation.ContentFolder}/media/public/JigSaw/{document}");
            // Turns coral_reefs/reef_icon.jpg into coral_reefs/icons/reef.jpg, so that the link
            // ends in reef.jpg just like that of the picture.
            game.Host.Web.Answer(document, Regex.Replace(text, @"coral_reefs/(\w+)_icon\.jpg", "coral_reefs/icons/$1.jpg"));
            if (!iconsLeftUnderOldNames)
                continue;
            // Earlier versions kept a file under the last part of its link alone, whatever it held.
            foreach (Match match in Regex.Matches(text, @"coral_reefs/(\w+)_icon\.jpg"))
                game.Host.Data.Write($"coral_reefs/{match.Groups[1].Value}.jpg", icon);
        }
        game.Host.Web.Answer("coral_reefs/icons/", icon);
        game.Start().WaitForHome().OpenShop();

        // On the first visit the icons are fetched, on the second they are on disk already.
        // Neither may make the pack pass for bought or downloaded, so Buy must stay.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Coral Reefs");
            game.Seconds(2);
            Assert.Equal((true, false), (game.Sees("Buy"), game.Get(() => Prefs.IsPackBought("coral_reefs"))));
            game.Tap("Back");
        }
        game.Tap("Coral Reefs");
        game.Tap("Buy");
        game.Tap("Play now");
        game.WaitForHome();
        // Goes on to the picture itself, as an icon filed in its place would show only when the
        // puzzle is opened.
        game.TapCentredCard();

        game.WaitFor("Start");
        Assert.Equal("300", game.TextOf("Amount"));
    }

    [Fact]
    public void APackNamedAsOneOfTheGamesOwnCollectionsOrAsAnEarlierPackIsNotOffered()
    {
        using var game = new TestGame().Returning();
        // Its pictures would be filed under the collection's keys, and a bought one could never be shown; the second of
        // two names would count as bought with the first.
        foreach (var document in new[] { "packs.json", "promo.json" })
        {
            var text = File.ReadAllText($"{Installation.ContentFolder}/media/public/JigSaw/{document}");
            // One pack takes the name of a collection of the game, another that of a pack earlier
            // in the list, so both must be dropped.
            game.Host.Web.Answer(document, text.Replace("\"stained_glass\"", "\"Landscapes\"").Replace("\"evening_lights\"", "\"coral_reefs\""));
        }
        game.Start().WaitForHome();
        // Reads the texts below any node with the given name. Only nodes without children count.
        List<string> Offered(string where) => game.Get(() => Scenes.FindAll<Text>()
            .Where(text => text.Node.Descendants().Any() is false && Ancestry(text.Node).Any(node => node.Name == where))
            .Select(text => text.Value).ToList());

        // Drops texts without a letter, such as prices, and those with "Free", which leaves the
        // titles. Order sorts them, so the position in the row does not matter.
        Assert.Equal(["Coral Reefs", "Patchwork Quilts", "Sunny Mosaics", "Tabletop Treasures"],
            Offered("Promo Row").Where(title => title.Any(char.IsLetter) && !title.Contains("Free")).Order());
        game.OpenShop();
        Assert.Equal(["coral_reefs", "patchwork_quilts", "sunny_mosaics", "tabletop_treasures"],
            game.Get(() => ShopData.instance.packList!.Select(pack => pack.name).Order().ToList()));
        var cards = Offered("PackList");
        // Each pack shows once among the trending ones, and once in its section.
        Assert.Equal((0, 2, 2), (cards.Count(title => title == "Landscapes"), cards.Count(title => title == "Coral Reefs"),
            cards.Count(title => title == "Patchwork Quilts")));

        // Climbs from parent to parent up to the root, and leaves out the node it starts from.
        static IEnumerable<Node> Ancestry(Node node) => node.Parent is { } parent ? [parent, .. Ancestry(parent)] : [];
    }

    [Fact]
    public void AShortBalanceBuysNothingAndLeadsToTheWheelWhileItIsReady()
    {
        using var game = InShop();
        // One coin short of the price of 200, the closest balance that must be refused.
        game.Do(() => CurrencyController.SetBalance(199));
        game.Tap("Coral Reefs");

        game.Tap("Buy");
        game.Tap("Shop/no_coins:wheel");
        game.UntilInside(() => DialogController.instance.current is { dialogType: DialogType.FortuneWheel, isShowing: true });
        game.Escape();
        game.Seconds(1);
        // After the wheel is closed the dialog that led there may not come back, or it would cover
        // the Buy button.
        Assert.False(game.Sees("Not enough coins"));
        // Starting its timer makes the wheel not ready, so the same dialog must now show its wheel
        // button disabled.
        game.Do(() => GeneralContext.GameManagers.TimerManager.StartTimer(eRewardType.FortuneWheel));
        game.Tap("Buy");

        Assert.False(game.WaitFor("Shop/no_coins:wheel").Get<Button>()!.Interactable);
        // Two presses of Buy have neither taken a coin nor marked the pack as bought.
        Assert.Equal((199, false), game.Get(() => (CurrencyController.GetBalance(), Prefs.IsPackBought("coral_reefs"))));
    }

    [Fact]
    public void AnIconIsTriedFourTimesAndThenEndsTheChain()
    {
        using var game = InShop();
        // Keeps the order of the pack's pictures, as the expected counts below go by position.
        var icons = game.Get(() =>
            ShopData.instance.packList!.Find(pack => pack.name == "coral_reefs")!.photoDatas.ConvertAll(photo => photo.iconUrl));
        // Some icons may have been fetched before the page opens, so only the increase is
        // compared.
        var before = icons.ConvertAll(game.Host.Web.CountOf);
        game.Host.Web.Fail(icons[1]);

        game.Tap("Coral Reefs");
        game.Seconds(3);

        // The icons load one after another. The first comes at once, the second is asked for four
        // times and fails, and the four behind it are then not asked for at all.
        Assert.Equal([1, 4, 0, 0, 0, 0], icons.Select((url, i) => game.Host.Web.CountOf(url) - before[i]));
        // Giving up must also take away the spinner, or the page would seem to load for ever.
        Assert.False(game.Sees("Spinner"));
    }

    [Fact]
    public void ASearchIgnoresSeparatorsShowsOnlyItsOwnResultsAndIsRemembered()
    {
        using var game = InShop();
        (string Typed, string[] Found)[] searches =
        [
            ("coral reefs", ["coral_reefs"]),
            ("T-R-E", ["tabletop_treasures"]),
            ("dragons", []),
            ("ine", ["stained_glass"]),
        ];

        // The searches share one game, so a tile left over from the one before would show up in
        // the next comparison. The typed "T-R-E" counts as "tre" and finds Treasures, and "ine"
        // finds Stained.
        foreach (var (typed, found) in searches)
        {
            game.SearchShop(typed);
            Assert.Equal(found, game.Find("SearchResults").Find("Grid")!.Select(tile => tile.Name));
            Assert.Equal((true, found.Length == 0), (game.Sees($"Results for '{typed}'"), game.Sees("Shop/no_results")));
        }
        // Three characters, but only two letters once the space is ignored, so the search is
        // refused.
        game.SearchShop("a n");
        game.WaitFor("Type at least 3 letters");
        game.Until(() => !game.Sees("Type at least 3 letters"), 3.2f);

        game.Tap("SearchField");
        // The newest comes first and three are kept, so "coral reefs" has dropped out. A search
        // without results is remembered, but the refused "a n" is not.
        Assert.Equal(["ine", "dragons", "T-R-E"],
            Scenes.Root.Descendants().Where(node => node.Name == "Recent").Select(pick => pick.Find<Text>()!.Value));
        game.Tap("T-R-E");
        game.Tap("Search");
        game.Tap("Tabletop Treasures");
        Assert.Equal("Tabletop Treasures", game.TextOf("PackName"));
        // From a pack opened out of the results, Escape leads to the full list and not back to the
        // results.
        game.Escape();
        Assert.Equal((true, false), (game.Sees("PackList"), game.Sees("SearchResults")));
    }

    [Theory]
    [InlineData(1100, 700)]
    [InlineData(1280, 800)]
    [InlineData(400, 720)]
    public void TheSearchResultsCoverTheCardsBehindThemToBeyondTheirEdges(int width, int height)
    {
        using var game = InShop(new() { Size = (width, height), Phone = height > width });
        game.SearchShop("glass");

        var results = game.Find("SearchResults").ScreenBounds;
        // The cards of the list stay in the scene behind the results, so their bounds can be
        // compared with those of the results.
        var cards = game.Get(() => Scenes.FindAll<ItemShopPack>().Select(card => card.Node)
            .Where(card => card.IsWithin(Scenes.Find("PackList")!)).Select(card => card.ScreenBounds).ToList());
        // Assert.All passes on an empty list, so without this the test could succeed with nothing
        // compared.
        Assert.NotEmpty(cards);
        // A pixel to spare on each side, or a card's smoothed edge shares a pixel with the results' own.
        Assert.All(cards, card => Assert.True(results.Left <= card.Left - 1 && results.Right >= card.Right + 1,
            $"The results span {results.Left}..{results.Right}, a card behind {card.Left}..{card.Right}."));
    }

    [Fact]
    public void APromoOpensItsPackOnceAndTheListBehindItStillGetsItsBanners()
    {
        using var game = new TestGame().Returning().Start().WaitForHome();

        // The promo on the home screen leads straight to the pack's page, with the shop's list
        // behind it.
        game.Tap("Coral Reefs");
        game.WaitFor("PackName");
        Assert.Equal("Coral Reefs", game.TextOf("PackName"));
        game.Tap("Back");
        // The list was hidden behind the page from the start, and must still have loaded its
        // banners or get them within two seconds.
        game.Until(() => game.Find("evening_lights").Find<Image>()!.Sprite is not null, 2);
        game.Tap("Back");

        // The promo counts for one visit: the next time the shop opens with its list, and no pack
        // on top.
        Assert.False(game.WaitForHome().OpenShop().Sees("PackName"));
    }

    [Fact]
    public void EscapeClosesTheSearchsPartsOneAtATimeFromTheInnermost()
    {
        using var game = InShop();
        // With results showing and the field tapped, two layers lie over the list, and each Escape
        // below may take away just one.
        game.SearchShop("coral");
        game.Tap("SearchField");
        Assert.True(game.Sees("Recent"));

        // Escape takes the caret from the field, and closes the recent searches that it opened.
        game.Escape();
        Assert.Equal((false, true), (game.Sees("Recent"), game.Sees("SearchResults")));
        game.Escape();
        Assert.Equal((true, false), (game.Sees("PackList"), game.Sees("SearchResults")));
        game.Escape();
        game.WaitForHome();
    }

    [Fact]
    public void EscapePressedTwiceGoesHomeOnce()
    {
        using var game = InShop();

        game.Escape();
        // Short enough for the second Escape to fall into the change of scenes.
        game.Seconds(0.2f);
        game.Escape();
        game.WaitForHome().Seconds(1);

        // Home must have been entered straight from the shop; another change of scenes after it
        // would have put a different one here.
        Assert.Equal(SceneName.Shop, game.Get(() => GeneralContext.GameManagers.ScenesManager.Previous));
    }

    [Fact]
    public void WithNoContentTheShopSaysWhyItIsEmpty()
    {
        using var game = new TestGame().Returning();
        // Only the list of packs fails, and from the first start, so there is no earlier content
        // to fall back on.
        game.Host.Web.Fail("packs.json");
        game.Start().WaitForScene("Home");
        // Cut off only after home is reached, so that the start itself still runs with a
        // connection.
        game.Host.Web.IsOffline = true;
        game.UntilInside(() => GeneralContext.GameManagers.InternetManager.NetworkAvailable == eNetworkState.Disconnected, 120);

        game.OpenShop();

        // Both must show: the reason, and the shop's own text for an empty list.
        Assert.Equal((true, true), (game.Sees("No internet connection"), game.Sees("Shop/empty")));
    }

    /// <summary>
    /// Options pass through unchanged, and null leaves the defaults. Tests that alter the served
    /// documents build the game themselves, since here it is already started.
    /// </summary>
    static TestGame InShop(TestOptions? options = null) => new TestGame(options).Returning().Start().WaitForHome().OpenShop();
}
