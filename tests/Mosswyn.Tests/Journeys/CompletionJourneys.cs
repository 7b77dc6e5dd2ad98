/*
 * Checks what happens from the last piece of a puzzle onwards: the reward, its doubling by an
 * advert, the share dialog, saving the picture and choosing the next one. Tests open a puzzle from
 * Home, finish it, act on the dialogs by their visible names, and then compare the coins and the
 * stored settings. The player starts with 500 coins and the easiest puzzle pays 10, which is why
 * 510 recurs. Several tests relaunch the game in mid-flow to show that a reward is neither lost
 * nor paid again.
 */
using Mosswyn.Game;
using SkiaSharp;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

public class CompletionJourneys
{
    /// <summary>
    /// The prepare action is handed to AtHome, so stored counts and host settings can be arranged
    /// before the puzzle is opened. The caller owns the returned game and disposes of it.
    /// </summary>
    static TestGame Finished(int difficulty = 0, Action<TestGame>? prepare = null)
    {
        var game = AtHome(prepare).OpenPuzzle(difficulty);
        game.SkipToTheEnd();
        return game;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FinishCollectSaveAndPlayTheNextPicture(bool phone)
    {
        using var game = AtHome(_ => Prefs.SetUnlocked("Landscapes", 5), new() { Phone = phone }).OpenPuzzle();
        game.SolvePuzzle();
        game.WaitFor("Puzzle complete!");
        game.Seconds(0.5f);
        Assert.Equal(("35", "10"), (game.TextOf("PieceCount"), game.TextOf("Reward")));

        // A tap in the far corner must not dismiss the dialog, because Collect is looked up
        // straight afterwards.
        game.Tap(new Vector2(3, 3));
        // The position is kept because the second tap goes to the same spot, whether or not the
        // button still answers. The balance of 510 below shows that two taps pay once.
        var collect = game.CentreOf(game.Find("Collect"));
        game.Tap(collect);
        game.Tap(collect);
        // The waits bracket two moments: the coins are added between about 2.2 and 2.5 seconds
        // after the taps, and the share dialog opens between about 4.7 and 5.0 seconds. A change
        // to the animation lengths has to be matched here.
        game.Seconds(2.2f);
        Assert.Equal(500, game.Coins());
        Assert.False(game.CanTap("Puzzle/home"));
        game.Seconds(0.3f);
        Assert.Equal((510, "510"), (game.Coins(), game.TextOf("Amount")));
        game.Seconds(2.2f);
        Assert.Equal("", game.OpenDialogs());
        game.Seconds(0.3f);
        Assert.Equal(("ShareWithFriends", 510, 1), (game.OpenDialogs(), game.Coins(), Store.GetInt("PuzzlesSolved")));
        Assert.Equal(1, Store.GetInt("Landscapes00completed"));
        game.AssertMusicPlays();

        // Looking at another picture first must not change what is saved.
        game.Tap("PlayNext0");
        game.CloseDialog();
        game.Tap("Save");
        game.WaitFor("Image saved");
        // The message hides none of the dialog's words.
        game.Seconds(0.4f);
        var toast = game.Find("ToastPanel").ScreenBounds;
        Assert.DoesNotContain(game.Find("ShareWithFriendsDialog").FindAll<Text>(),
            text => text.Value != "" && game.IsVisible(text.Node) && text.Node.ScreenBounds.Overlaps(toast));
        // Exactly one picture may have been saved. Its name counts from one, so photo 0 of
        // Landscapes becomes "Landscapes 1".
        var (album, fileName, png) = Assert.Single(game.Host.Gallery.Saved);
        using (var saved = Texture.Decode(png)!)
            Assert.Equal(("Mosswyn", "Landscapes 1 2026-06-15.png", 2000, 1440), (album, fileName, saved.Width, saved.Height));
        AssertShows(Bundle.PathOf("SpriteScriptable/Landscapes/IMAGE_0.jpg"), png);

        game.Tap("RotateNext");
        game.Tap("PlayNext1");
        game.ChooseDifficulty(0);
        game.StartGame();
        game.WaitForPlay();
        // No piece is placed and the balance is unchanged, so this is a fresh game that cost
        // nothing. The photo differs from the 0 just finished, and the rotation chosen in the
        // dialog has reached the profile.
        Assert.Equal(("Landscapes", 0, 510), (Store.GetString("current_category"), game.PlacedPieces, game.Coins()));
        Assert.NotEqual(0, Store.GetInt("current_photo"));
        Assert.True(game.Get(() => UserProfileConstants.RotatePieces));
    }

    [Fact]
    public void AnAdvertDoublesTheRewardButNotTheEvent()
    {
        using var game = Finished(difficulty: 4);
        // At difficulty 4 the dialog shows 450 pieces, while the event checked below carries 420.
        // The two values are asserted separately and must not be assumed equal.
        Assert.Equal(("450", "70"), (game.TextOf("PieceCount"), game.TextOf("Reward")));

        game.Tap("Double it");
        game.WatchAdvert();
        game.WaitFor("Play next");

        // The reward of 70 is paid twice, 500 + 70 + 70 = 640, yet the single event still reports
        // 70.
        Assert.Equal(640, game.Coins());
        var sent = Assert.Single(game.Host.Analytics.Events, sent => sent.Name == "GameCompleted");
        Assert.Equal(("420", "70"), (sent["Difficulty"], sent["Reward"]));
        game.AssertMusicPlays();
    }

    [Theory]
    [InlineData("off")]
    [InlineData("no consent")]
    [InlineData("not loaded")]
    [InlineData("closed early")]
    public void WithoutTheAdvertTheSingleRewardIsStillThere(string trouble)
    {
        using var game = Finished(prepare: game => game.SpoilAdverts(trouble));

        game.Tap("Double it");
        // Only this case gets as far as an advert, which is then closed before its end. The other
        // three must show the no-adverts message within a second.
        if (trouble == "closed early")
            game.WatchAdvert(toTheEnd: false);
        else
            game.WaitFor(RewardVerbs.NoAds, 1);
        game.AssertMusicPlays();
        // A second try must neither leave an advert showing nor stand in the way of collecting the
        // single reward: 500 + 10 = 510.
        game.Tap("Double it");
        game.CollectReward();

        Assert.Null(game.Host.Adverts.Showing);
        Assert.Equal(510, game.Coins());
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("gone home")]
    public void ACollectedRewardSurvivesItsFlightBeingCutShort(string how)
    {
        using var game = Finished();
        game.Tap("Collect");
        if (how == "killed")
        {
            // The relaunch comes straight after the tap, before the coins have had time to land.
            game.Relaunch();
        }
        else
        {
            game.Tap("Puzzle/home");
            game.WaitForHome().AssertMusicPlays();
        }
        Assert.Equal(510, game.Coins());

        // One more start shows that the payment completed earlier is not made again.
        game.Relaunch();
        Assert.Equal(510, game.Coins());
    }

    // The reward is the player's from the last piece on, and the advert adds only its own half.
    [Theory]
    [InlineData("last piece", 510)]
    [InlineData("dialog up", 510)]
    [InlineData("advert card up", 510)]
    [InlineData("after the double", 520)]
    [InlineData("after collect", 510)]
    public void AKillAfterTheLastPiecePaysTheRewardOnce(string moment, int coins)
    {
        using var game = AtHome().OpenPuzzle();
        game.SolvePuzzle();
        if (moment != "last piece")
            game.WaitFor("Puzzle complete!");
        // Both moments need the advert on screen. The first is killed there, the second goes on to
        // watch it to the end.
        if (moment is "advert card up" or "after the double")
        {
            game.Tap("Double it");
            game.Until(() => game.Host.Adverts.Showing == AdvertKind.Rewarded, 1);
        }
        if (moment == "after the double")
            game.WatchAdvert();
        if (moment == "after collect")
            game.Tap("Collect");

        game.Relaunch();
        // The plain reward gives 500 + 10 = 510 and a watched advert adds another 10. The counters
        // must be 1 at each moment, so the finish is recorded once even when no dialog was
        // answered.
        Assert.Equal((coins, 1, 1, 1, "completed"), (game.Coins(), Store.GetInt("PuzzlesSolved"),
            Store.GetInt("UserCompletedPuzzleCount"), Store.GetInt("Landscapes00completed"),
            Store.GetString("status_Landscapes_0_0")));
        // The second start catches a payment that would be repeated at every launch.
        game.Relaunch();
        Assert.Equal(coins, game.Coins());
    }

    [Theory]
    [InlineData("exit", false)]
    [InlineData("window closed", false)]
    [InlineData("exit", true)]
    public void AFinishedPictureOpenedAgainStaysFinishedUntilAPieceMoves(string how, bool moved)
    {
        using var game = AtHome(_ =>
        {
            Played("Landscapes", 0, 0, 1);
            Store.SetInt("Landscapes00completed", 1);
        }).OpenPuzzle();
        // A completed picture opens with an empty board, so the number of placed pieces cannot
        // tell whether it was finished.
        Assert.Equal(0, game.PlacedPieces);
        if (moved)
            game.MovePiece(0, Vector2.Zero);

        if (how == "exit")
        {
            game.ExitPuzzle();
        }
        else
        {
            game.Quit();
            game.Relaunch();
        }

        // Opening alone keeps "completed". One moved piece turns the status to "in.progress", and
        // the card changes lists with it: one card in In Progress and none in Completed.
        Assert.Equal(moved ? "in.progress" : "completed", Store.GetString("status_Landscapes_0_0"));
        game.ChooseCategory("In Progress");
        Assert.Equal(moved ? ["Landscapes/0"] : [], game.Cards());
        game.ChooseCategory("Completed");
        Assert.Equal(moved ? 0 : 1, game.CardCount());
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("window closed")]
    public void LeavingTheDialogAnotherWayCollectsTheReward(string how)
    {
        using var game = Finished();

        // Collect is not tapped on either path. Escape has to lead on to the share dialog and then
        // home, and a closed window has to be made good at the next start.
        if (how == "escape")
        {
            game.Escape();
            game.Escape();
            game.WaitFor("Play next");
            game.Escape();
            game.Tap("Puzzle/home");
            game.WaitForHome();
        }
        else
        {
            game.Quit();
            game.Relaunch();
        }

        Assert.Equal((510, 1, 1), (game.Coins(), Store.GetInt("PuzzlesSolved"), Store.GetInt("Landscapes00completed")));
    }

    [Fact]
    public void AVeryWideScreenShowsTheWholePicture()
    {
        using var game = AtHome(options: new() { Size = (2100, 1000) }).OpenPuzzle();
        game.SkipToTheEnd();
        game.Seconds(0.5f);
        AssertUncropped("GameCompletedDialog");
        game.CollectReward();
        AssertUncropped("ShareWithFriendsDialog");

        void AssertUncropped(string dialog)
        {
            // The picture is the last child of the frame, so a child added after it would be
            // measured instead. An uncropped picture keeps the ratio 2000 / 1440, about 1.39.
            var picture = game.Find(dialog).Find("Frame")!.Children[^1];
            Assert.Equal(2000f / 1440, picture.Width / picture.Height, 0.01f);
        }
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    public void SomeCountsOfSolvedPuzzlesBringAPrompt(int solved, bool rate, bool connect)
    {
        // Finishing the puzzle adds one to the count, so the stored value starts one lower: 2
        // becomes 3 and brings the rating prompt.
        using var game = Finished(prepare: _ => Store.SetInt("PuzzlesSolved", solved - 1));
        game.CollectReward();
        Assert.Equal((rate, connect), (game.Sees("Rate in the store"), game.Sees("Connect")));

        if (rate)
            game.Tap("Later");
        if (connect)
        {
            game.Tap("Connect");
            // The balance is 500 + 10 for the puzzle, and the gift of 30 for connecting makes it
            // 540.
            game.Until(() => game.Coins() == 540, 3);
        }
        game.Tap(connect ? "Puzzle/home" : "Rewards/share:home");
        game.WaitForHome();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGiftForConnectingIsNotPromisedTwice(bool stillConnected)
    {
        using var game = Finished(prepare: game =>
        {
            // With 9 stored, this puzzle is the tenth. The prompt to connect may return then, but
            // without the +30, because the gift is already marked as received.
            Store.SetInt("PuzzlesSolved", 9);
            Store.SetInt("FacebookLoginRewardGot", 1);
            game.Host.Social.IsLoggedIn = stillConnected;
        });

        game.CollectReward();

        Assert.Equal((!stillConnected, false), (game.Sees("Connect"), game.Sees("+30")));
    }

    [Fact]
    public void SharingNeedsTheApp()
    {
        // Only one app is installed, so the first share attempt must end in a message.
        // Assert.Single at the end shows that it recorded no share.
        using var game = Finished(prepare: game => game.Host.Sharing.Installed.Add(SocialApp.Instagram));
        game.CollectReward();

        game.Tap("Facebook");
        game.WaitFor("Please install Facebook application", 1);
        game.Tap("OK");
        game.Tap("Instagram");
        game.WaitFor("Image shared", 1);

        Assert.Equal(SocialApp.Instagram, Assert.Single(game.Host.Sharing.Shares).App);
    }

    [Theory]
    [InlineData(2, "DailyPuzzle")]
    [InlineData(3, "Owls")]
    public void APackOffersItsOtherPicturesUnlessItIsTooSmall(int pictures, string offered)
    {
        using var game = AtHome(game =>
        {
            // With two pictures only one other is left after the game, and the offer comes from
            // the daily puzzles. Three pictures leave two others, which is enough for the pack to
            // offer its own.
            Own(game, Pack("Owls", pictures));
            game.Host.Web.Answer("Owls/image", Png(2000, 1440, SKColors.Teal));
        });
        game.PlayPicture("Owls", picture: 1);
        game.SkipToTheEnd();
        game.CollectReward();
        Assert.Equal("MyCollection", game.Host.Analytics.Events[^1]["Mode"]);

        game.Tap("PlayNext0");
        game.WaitFor("Start");

        Assert.Equal(offered, Store.GetString("current_category"));
        Assert.NotEqual(1, Store.GetInt("current_photo"));
        // An ordinary pack stores -1 as its daily index. A daily offer must store the index that
        // belongs to the first date of the first category.
        var dailyIndex = game.Get(() =>
            offered == "Owls" ? -1 : GameData.DailyIndex(GameData.instance.categories[0].dateAdded[0]));
        Assert.Equal(dailyIndex, Store.GetInt("current_daily_index"));
    }

    [Theory]
    [InlineData("en", "Landscapes", 3, "Landscapes 4 2026-06-15.png")]
    [InlineData("ru", "Landscapes", 0, "Пейзажи 1 2026-06-15.png")]
    [InlineData("en", "Daily", 0, "Sunny Mosaics 2026-06-15.png")]
    [InlineData("en", "title", 0, "a b 2026-06-15.png")]
    [InlineData("en", "none", 0, "Mosswyn 2026-06-15.png")]
    public void ASavedPictureIsNamedAfterThePictureAndTheDay(string language, string picture, int index, string fileName)
    {
        using var game = AtHome(options: new() { Language = language });
        // A tiny plain texture is enough, since only the album and file name are checked.
        using var texture = Texture.Paint(4, 4, canvas => canvas.Clear(SKColors.Teal));

        game.Do(() =>
        {
            var daily = GameData.instance.categories[GameData.DailyCategory];
            daily.packNames[0] = "Sunny_Mosaics";
            // The odd titles test the cleaning of file names. "a / b" loses its slash and the
            // doubled space, giving "a b", while " ../ " leaves nothing usable and the album's
            // name takes its place.
            var title = picture switch
            {
                "title" => "a / b",
                "none" => " ../ ",
                "Daily" => GalleryAlbum.TitleOf(new(daily, index)),
                _ => GalleryAlbum.TitleOf(new(GameData.instance.categories.Find(category => category.name == picture)!, index)),
            };
            GalleryAlbum.Save(texture, title);
        });
        game.WaitFor(language == "ru" ? "Картинка сохранена" : "Image saved");

        var (album, saved, _) = Assert.Single(game.Host.Gallery.Saved);
        Assert.Equal(("Mosswyn", fileName), (album, saved));
    }

    /// <summary>
    /// Shrinks both pictures to 16 by 12 so that they can be compared pixel by pixel whatever their
    /// sizes, and so that small encoding differences average out. The channel differences are
    /// summed for each of the 192 pixels, and the mean must not exceed 0.1.
    /// </summary>
    static void AssertShows(string picturePath, byte[] png)
    {
        using Texture expected = Texture.Load(picturePath)!, saved = Texture.Decode(png)!;
        using Texture a = expected.Scaled(16, 12), b = saved.Scaled(16, 12);
        var difference = a.GetPixels()
            .Zip(b.GetPixels(), (x, y) => Math.Abs(x.R - y.R) + Math.Abs(x.G - y.G) + Math.Abs(x.B - y.B));
        Assert.InRange(difference.Average(), 0, 0.1);
    }
}
