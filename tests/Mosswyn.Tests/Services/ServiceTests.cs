/*
 * Checks what the game does through its platform: adverts, sharing, saved music, telling tablets
 * from phones and fitting the camera. Nearly every test starts its own game with chosen device
 * options or a returning player. Tests set how game.Host will behave before the managers act, then
 * read back what the host recorded and which callbacks were heard.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Services;

public class ServiceTests
{
    static GameManagersContexts Managers => GeneralContext.GameManagers;

    /// <summary>
    /// Looked up at each use, so after a restart it gives the new run's source and not the old one.
    /// </summary>
    static AudioSource MusicSource => Scenes.Find("Music")!.Get<AudioSource>()!;

    [Theory]
    [InlineData("watched", "earned closed")]
    [InlineData("skipped", "closed")]
    [InlineData("broken", "failed")]
    [InlineData("not loaded", "failed")]
    public void HoweverARewardedAdvertEndsTheMusicComesBack(string outcome, string expected)
    {
        using var game = new TestGame().Returning().StartBare();
        // Set before InitializeAds, since loading starts there. "broken" loads but fails to show,
        // while "not loaded" never gets that far.
        var adverts = game.Host.Adverts;
        (adverts.FailsToShow, adverts.LoadError) = (outcome == "broken", outcome == "not loaded" ? "no fill" : null);
        List<string> heard = [];
        game.Do(() =>
        {
            Managers.InitializeAds();
            Managers.AdsAdMobManager.OnUserEarnedReward += _ => heard.Add("earned");
            Managers.AdsAdMobManager.OnUserClosedRewardedAd += _ => heard.Add("closed");
            Managers.AdsAdMobManager.OnFailedShowRewardedAd += _ => heard.Add("failed");
        });
        game.Seconds(0.5f);

        game.Do(() => Managers.AdsAdMobManager.ShowRewarded(eRewardType.FortuneWheel));
        game.Seconds(0.5f);
        // Only the watched and skipped cases reach a showing advert; the music must be silent
        // while it is up.
        if (adverts.Showing is not null)
        {
            Assert.Equal(0, MusicSource.Volume);
            adverts.Finish(outcome == "watched");
            game.Seconds(0.5f);
        }

        Assert.Equal(expected, string.Join(' ', heard));
        // Whatever the outcome, the music is back at full volume and playing, and the screen is no
        // longer kept awake.
        Assert.Equal((1, true, false), (MusicSource.Volume, MusicSource.IsPlaying, Device.KeepAwake));
    }

    [Fact]
    public void FailedLoadsBackOffAndTheAdvertsStartOnlyOnce()
    {
        using var game = new TestGame().Returning().StartBare();
        game.Host.Adverts.LoadError = "no fill";
        game.Do(() => Managers.InitializeAds());
        game.Do(() => Managers.InitializeAds());

        // Loads at 0, 2, 6 and 14 seconds.
        game.Seconds(29);

        // The waits double, 2, 4 and 8 seconds, so a fifth load would fall at 30, just after the
        // 29 run here. The second initialization must add neither a start nor a load.
        Assert.Equal((1, 4),
            (game.Host.Adverts.Initializations, game.Host.Adverts.Loads.Count(kind => kind == AdvertKind.Rewarded)));
    }

    [Theory]
    [InlineData(true, 1, "shared")]
    [InlineData(false, 0, "Please install Instagram application")]
    public void AShareIsSentOnceAndOnlyToAnAppThatIsThere(bool installed, int shares, string expected)
    {
        using var game = new TestGame().Returning().StartBare();
        if (installed)
            game.Host.Sharing.Installed.Add(SocialApp.Instagram);
        using var picture = Texture.Paint(2, 2, _ => { });
        List<string> heard = [];

        game.Do(() => Managers.SocialShare.Instagram(picture, _ => heard.Add("shared"), message => heard.Add(message)));
        game.Frames(3);

        Assert.Equal(shares, game.Host.Sharing.Shares.Count);
        // Comparing the whole list shows that one callback ran, once: either success or the
        // message, not both.
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void TheMusicKeepsItsPlaceAndItsSwitchAcrossRuns()
    {
        using var game = new TestGame().Returning().StartBare();
        game.Seconds(5);
        // Comes while the music still plays, about 5 seconds in. The switch is turned off
        // afterwards and the store flushed, so that the next run can read both.
        game.Pause();
        game.Do(() => Music.instance.SetEnabled(false, updateMusic: true));
        Store.Flush();

        game.RestartBare();

        Assert.False(MusicSource.IsPlaying);
        // The music is off in the new run, yet its source still stands where the last run left it.
        Assert.InRange(MusicSource.Position, 5, 6);
    }

    /// <summary>
    /// At 1920 by 1200 the diagonal is about 2264 pixels: 6.99 inches at 324 dpi and 7.08 at 320,
    /// so those rows lie on either side of seven inches. 2400 by 1080 at 200 dpi is over 13 inches,
    /// but its long shape makes it a phone. In the rows without Android, the wide window counts as
    /// a tablet and the tall one as a phone.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 200, true, false)]
    [InlineData(2048, 1536, 256, true, true)]
    [InlineData(1920, 1200, 324, true, false)]
    [InlineData(1920, 1200, 320, true, true)]
    [InlineData(2100, 1000, 200, false, true)]
    [InlineData(700, 1000, 100, false, false)]
    public void SizeAndShapeTellATabletFromAPhone(int width, int height, float dpi, bool android, bool tablet)
    {
        using var game = new TestGame(new() { Size = (width, height), Dpi = dpi, Android = android }).Start();

        game.WaitForScene(tablet ? "Initialization" : "Initialization.Portrait");

        Assert.Equal(tablet ? Orientation.Landscape : Orientation.Portrait, Device.AllowedOrientations);
    }

    /// <summary>
    /// Size is half the visible height at 100 pixels to a unit: 1080 gives 5.4. A square screen
    /// 1080 high would show only 1080 across, so the view grows to the least width, 1440, and its
    /// size to 7.2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5.4f, 1920)]
    [InlineData(1000, 1000, 7.2f, 1440)]
    public void TheFittingCameraKeepsItsDesignInView(int width, int height, float size, float virtualWidth)
    {
        using var stage = new TestStage(new() { Size = (width, height) });
        var fitter = new CCamera { landscape = true, minWidth = 1440, maxWidth = 1920, minHeight = 1080, maxHeight = 1080 };

        stage.Add(new Node { new Camera(), fitter });

        Assert.Equal(size, Camera.Main!.Size, 3);
        Assert.Equal(virtualWidth, fitter.virtualWidth, 1);
    }
}
