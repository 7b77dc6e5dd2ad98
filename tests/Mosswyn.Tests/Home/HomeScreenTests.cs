/*
 * Checks what the home screen shows around the carousel: today's puzzle, the animated header,
 * packs that were bought or are on offer, messages while documents load or fail, and translation.
 * Tests that depend on the network script the answers through Host.Web before the game asks for
 * them, by holding, failing or replacing a document, and then wait for the text that shows the
 * outcome. Tests that depend on the date set the clock or jump it. AtHome serves where the usual
 * start is enough; the others start the game themselves to catch the screen while it is still
 * loading.
 */
using Mosswyn.Game;
using SkiaSharp;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Home;

public class HomeScreenTests
{
    [Fact]
    public void ItOpensOnTodayAndGoesBackThereOnResume()
    {
        using var game = AtHome();
        Assert.Equal("15 Jun 2026", game.CentredCard().Find("DateAdded")!.Find<Text>()!.Value);

        game.ChooseCategory("Landscapes");
        var card = game.CentredCard();
        // Choosing the category already shown must keep the same card objects and not build the
        // list again.
        game.ChooseCategory("Landscapes");
        Assert.Same(card, game.CentredCard());
        Assert.Equal((3, "+"), (game.CentredIndex(), game.Cards()[6]));

        game.Pause();
        game.Resume();
        // The resume leaves Landscapes for today's puzzle at index 6, and the launch counter below
        // reads 2 after one start and one resume.
        Assert.Equal(("Daily Puzzle", 6), (game.TextOf("Category Title"), game.CentredIndex()));
        Assert.Equal(2, Store.GetInt("AppLaunchedAmount"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TodaysFlipBookTurnsItsPagesAndRedrawsTheStillScreenOnlyForThem(bool phone)
    {
        using var game = AtHome(options: new() { Phone = phone });
        game.Seconds(3);

        // Ten seconds are four rounds of four pages.
        var pages = game.FlipBookPagesAtRedraws(10);

        // The first entry is the page at the start and not a turn, hence the minus one. Sixteen
        // turns are due, and the edges of the time span may add or lose one.
        Assert.InRange(pages.Count - 1, 15, 17);
        AssertEachRedrawTurnsAPage(pages);
    }

    [Fact]
    public void TodaysFlipBookKeepsItsBeatFromRoundToRound()
    {
        using var game = AtHome();
        var rounds = new List<float>();
        var (page, beat) = (game.FlipBookPage(), AnimatedDailyPuzzleHeader.FlipSeconds + AnimatedDailyPuzzleHeader.RestSeconds);
        for (var frame = 0; frame < 4 * beat / TestStage.FrameSeconds; frame++)
        {
            game.Frames(1);
            var before = page;
            page = game.FlipBookPage();
            // The step from page 0 to page 1 happens once a round, so its times mark whole rounds
            // wherever in the round the loop began.
            if (page == 1 && before == 0)
                rounds.Add(game.Get(() => Clock.Time));
        }

        // Waits that each end on the frame after their time would add up to a frame a page.
        Assert.Equal(4, rounds.Count);
        // Four pages that each ended a frame late would stretch a round by four frames, while the
        // tolerance is a single frame.
        Assert.All(rounds.Zip(rounds.Skip(1)), round => Assert.Equal(beat, round.Second - round.First, TestStage.FrameSeconds));
    }

    [Fact]
    public void PastMidnightTheDailyPuzzlesMoveOnAndTheNewDayIsFreeWithoutARestart()
    {
        using var game = AtHome(options: new() { Date = new(2026, 6, 15, 23, 59, 0) });

        // From 23:59 this leads to about 00:01 on 16 June, and the frames that follow give the
        // running game a chance to notice.
        game.Host.Time.Jump(TimeSpan.FromMinutes(2));
        game.Seconds(2);
        game.WaitForHome().WaitForCarousel();

        Assert.Equal("16 Jun 2026", game.CentredCard().Find("DateAdded")!.Find<Text>()!.Value);
        var (first, last, locked) = game.Get(() => (GameData.instance.categories[GameData.DailyCategory].dateAdded[0],
            GameData.instance.categories[GameData.DailyCategory].dateAdded[^1],
            Menu.Instance!.menuItems.Count(card => card.Locked.Active)));
        // The list runs from six days before today to three days after it, so today stays at index
        // 6 and the three days ahead are the locked ones.
        Assert.Equal((new DateTime(2026, 6, 10), new DateTime(2026, 6, 19), 3), (first, last, locked));
        game.TapCentredCard();
        game.WaitFor("Start");
        Assert.False(game.Sees("Unlock"));
    }

    [Fact]
    public void LateDailyPuzzlesAreAnnouncedAndDoNotTakeOverAnotherView()
    {
        using var game = new TestGame().Returning();
        // The hold must be in place before the start, or the document could arrive before the
        // loading message is seen. Frames do not wait for a held request, so the game runs on
        // meanwhile.
        game.Host.Web.Hold("promo.json");
        game.Start().WaitFor("Home/home:daily_loading");

        game.ChooseCategory("Cottage Life");
        game.Host.Web.Release();
        game.WaitFor("Stained Glass");
        // The extra second gives a late switch to the daily puzzles time to happen before the
        // cards are read.
        game.WaitForHome().Seconds(1);

        Assert.Equal("Cottage Life/0", game.Cards()[0]);
    }

    [Theory]
    [InlineData("main.json")]
    [InlineData("promo.json")]
    public void WhatWillNeverArriveIsNotAwaited(string brokenDocument)
    {
        using var game = new TestGame().Returning();
        Own(game, Pack("red_barns"));
        game.Host.Web.Fail("/icon");
        // The answer arrives but is not JSON. Whichever of the two documents is broken, both the
        // daily puzzles and the offers must be reported missing, not shown as loading for ever.
        game.Host.Web.Answer(brokenDocument, "<html>");

        game.Start().WaitFor("Home/home:daily_missing");
        game.WaitFor("Home/home:promo_missing");
        game.ChooseCategory("Red Barns");
        game.WaitFor("No Icon");
    }

    [Fact]
    public void ANewPlayerIsToldAtOnceThatTheDailyPuzzlesAreOnTheirWay()
    {
        using var game = new TestGame().Start();

        game.WaitForScene("Home");
        // Two frames are all that the message gets, so a new player must not face an empty screen
        // first.
        game.Frames(2);

        Assert.True(game.Sees("Home/home:daily_loading"));
        game.Until(() => game.CardCount() == 10 && !game.Sees("Home/home:daily_loading"));
    }

    [Fact]
    public void EachBarEntryOpensItsOwnPackEvenAfterOneNamedLikeACategory()
    {
        // The first pack has the name of a built-in category. If entries were looked up by a name
        // they share or by a shifted position, the ones after it would open the wrong pack.
        using var game = AtHome(game => Own(game, Pack("Landscapes"), Pack("red_barns", 3), Pack("old_boats", 1)));
        game.Host.Web.Answer("/image", Png(2000, 1440, SKColors.Red));

        game.ChooseCategory("Old Boats");
        Assert.Equal(["old_boats/0", "+"], game.Cards());
        game.OpenPicture("Red Barns", 1);
        game.WaitFor("Start");

        // Exactly one full picture may be fetched, the second of red_barns; a request for any
        // other would show that a neighbouring entry or card was opened.
        Assert.Equal(["http://packs.test/red_barns/image1.png"], game.Host.Web.Requests.Where(url => url.Contains("/image")));
    }

    [Theory]
    [InlineData(true, "The image size is not correct: 2001x1440")]
    [InlineData(false, "Failure to download the image")]
    public void APackPictureThatDoesNotArriveWholeOpensNothing(bool answers, string toast)
    {
        using var game = AtHome(game => Own(game, Pack("red_barns")));
        // The picture is one pixel wider than the 2000x1440 that is accepted, or else there is no
        // answer at all.
        game.Host.Web.Answer("/image", _ => answers ? Png(2001, 1440, SKColors.Red) : null);
        game.Host.Web.Hold("/image");

        game.OpenPicture("Red Barns", 0);
        game.WaitFor("Loading");
        // A second tap while the picture is still held back must not ask for it again, which the
        // count of requests confirms.
        game.Tap(game.CentredCard().ScreenPosition);
        game.Host.Web.Release();
        game.WaitFor(toast);

        Assert.Equal(1, game.Host.Web.CountOf("/image"));
        Assert.False(game.Sees("Loading") || game.Sees("Start"));
    }

    /// <summary>
    /// In the first case nothing is cached and the served 1000x720 picture is refused. In the
    /// second a 1000x720 picture lies in the cache, and the dialog opens only if the served
    /// 2000x1440 one is fetched in its place.
    /// </summary>
    [Theory]
    [InlineData(1000, "", "The image size is not correct: 1000x720")]
    [InlineData(2000, "1000", "Start")]
    public void ADailyPictureOfAnotherSizeIsRefusedAsAPacksIsAndOneLeftInTheCacheIsReplaced(
        int servedWidth, string cachedWidth, string seen)
    {
        var today = TodaysDaily();
        using var game = new TestGame().Returning();
        game.Host.Web.Answer(today, Png(servedWidth, servedWidth * 72 / 100, SKColors.Red));
        if (cachedWidth != "")
            game.Host.Data.Write(Path.Combine(GameData.DailyCategoryName, PictureKind.Picture.CacheName(today)),
                Png(1000, 720, SKColors.Blue));
        game.Start().WaitForHome().WaitForCarousel();

        game.TapCentredCard();

        game.WaitFor(seen);
        Assert.Equal(seen == "Start", game.Sees("Start"));
    }

    [Fact]
    public void PromoOffersTheFirstTwentyUnownedPacksByPriority()
    {
        // Priorities fall from 0 to -22 and the lowest comes first, so the offers run against the
        // order of the document. Without the owned pack_22 and pack_20 there are 21 left; twenty
        // are shown, from pack_21 to pack_1, and pack_0 is dropped.
        var packs = Enumerable.Range(0, 23).Select(i => Pack($"pack_{i}", priority: -i)).ToList();
        using var game = new TestGame().Returning();
        Own(game, packs[22], packs[20]);
        game.Host.Web.Answer("promo.json", Json.Write(new PackDatas { packDatas = packs }));
        game.Start().WaitFor("Promo Row");

        var rows = game.Find("Promo Packs").FindAll<ScrollView>()
            .ConvertAll(row => row.Content.Select(tile => tile.Name).ToList());

        Assert.Equal([5, 5, 5, 5], rows.Select(row => row.Count));
        Assert.Equal(["pack_21", "pack_19", "pack_18", "pack_17", "pack_16"], rows[0]);
        Assert.Equal("pack_1", rows[3][4]);

        game.Seconds(1);
        var title = game.CentreOf(game.Find("New & Trending"));
        game.Drag(title, title + new Vector2(0, 260));
        // Once the drag has carried the heading out of its place, the pinned title must show the
        // same text.
        Assert.Equal("New & Trending", game.TextOf("Pinned Title"));
    }

    [Theory]
    [InlineData(false, 1280, 800)]
    [InlineData(false, 1024, 768)]
    [InlineData(true, 450, 800)]
    public void AfterAChangeToRussianEverythingIsTranslatedFitsAndIsLinked(bool phone, int width, int height)
    {
        using var game = AtHome(_ => Played("Landscapes", 3, 1, 1), new() { Phone = phone, Size = (width, height) });
        var room = game.Find("Carousel Room").ScreenBounds;
        var card = game.CentredCard().ScreenBounds;
        // The union equals the room only if the card lies wholly inside it.
        Assert.Equal(room, room.Union(card));
        Assert.InRange(card.Width / width, 0.4f, 0.85f);

        // The language changes while the screen is up, so texts already shown must be replaced,
        // the formatted date among them.
        Texts.Language = "ru";
        game.Frames(2);
        Assert.True(game.Sees("15 июня 2026") && game.Sees("Витражи"));
        game.OpenPicture("Пейзажи", 3);
        game.Seconds(0.5f);

        // The dialog is open by now, so its texts are measured along with those of the screen
        // behind it, and a failure lists the ones that do not fit.
        Assert.Empty(Scenes.FindAll<Text>().Where(text => text.Overflows).Select(text => text.Value));
        LinkItem[] links =
        [
            LinkItem.YouCollection, LinkItem.PuzzleCollectionScrollMenu, LinkItem.UserCollectionPanelMenu,
            LinkItem.LoadPhotosButtonMenu, LinkItem.InProgressButtonMenu, LinkItem.ShopCollectionsButtonMenu, LinkItem.UICanvas,
            LinkItem.ScrollCollectionPanelMenu, LinkItem.MenuCanvasMenu,
        ];
        Assert.All(links, link => Assert.True(game.Get(() => GeneralContext.GameManagers.LinkerManager.Contains(link))));
    }
}
