/*
 * Checks what the game keeps between runs: settings in Store, save files under UserData, and the
 * player's own photos. Most tests prepare a TestGame with Returning, write to Store or Files, and
 * only then call StartBare, because it is the start that reads, repairs or wipes them. RestartBare
 * then shows what really reached storage. Game objects are reached through Get and Do, while Store
 * and Files are read directly.
 */
using System.Globalization;
using Mosswyn.Game;

namespace Mosswyn.Tests.Saves;

public class StorageTests
{
    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the managers of the new run.
    /// </summary>
    static GameManagersContexts Managers => GeneralContext.GameManagers;

    [Fact]
    public void AnotherDataVersionWipesTheSettingsButNotTheSaveFiles()
    {
        using var game = new TestGame().Returning();
        // Written after Returning and before the start, which compares it with the 260 of the
        // running game.
        Store.SetInt("CurrentVersionNumber", 259);
        game.StartBare();

        // The number is brought up to date and the accepted terms are gone with the other
        // settings, while the completed tutorial, which lives in a save file, is still there.
        Assert.Equal((260, false), (Store.GetInt("CurrentVersionNumber"), Store.Has("AcceptedTerms")));
        Assert.True(game.Get(() => Managers.TutorialManager.TutorialCompleted));
        Assert.Equal("can't invoke method directly", game.Get(() => Record.Exception(Managers.TimerManager.Initialize).Message));
    }

    [Fact]
    public void CoinsAreEncipheredFlushedAndNeverOverdrawn()
    {
        using var game = new TestGame().Returning().StartBare();
        // The player has 500: a debit of 501 is refused whole, and one of 49 leaves 451.
        Assert.False(game.Get(() => CurrencyController.DebitBalance(501)));
        Assert.True(game.Get(() => CurrencyController.DebitBalance(49)));
        game.WaitFor("-49");
        Assert.Equal("451", game.TextOf("Amount"));
        Assert.DoesNotContain(Store.GetString("coins"), new[] { "", "451" });

        // The balance of the new run can only come from Store, so it shows that the debit was
        // written out.
        game.RestartBare();
        Assert.Equal(451, game.Get(CurrencyController.GetBalance));

        // Makes a properly enciphered value under another key. Copied to the coins it must be
        // refused too, so a cipher text counts only under the key it was written for.
        game.Do(() => CPlayerPrefs.SetInt("other", 9999));
        foreach (var forged in new[] { Store.GetString("other"), "9999", "not base64!", "" })
        {
            Store.SetString("coins", forged);
            // A value that can't be read gives the starting 500, not the last good 451, and no
            // restart is needed, since the balance is read from Store when asked for.
            Assert.Equal(500, game.Get(CurrencyController.GetBalance));
        }
    }

    /// <summary>
    /// The damage takes different forms: text that breaks off, a day out of range in well-formed
    /// JSON, an empty entry in a list, and an array where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("DailyBonus", "{ \"CurrentDay\": 2, \"LastDa")]
    [InlineData("DailyBonus", """{ "CurrentDay": 9, "LastDateTime": "2026-06-15", "Status": "None" }""")]
    [InlineData("Timer", """{ "Timers": [null] }""")]
    [InlineData("Tutorial", "[]")]
    public void ADamagedSaveFileIsSetAsideAndWhatItGuardedCountsAsTaken(string name, string text)
    {
        using var game = new TestGame().Returning(bonusTaken: false);
        Files.Write($"UserData/{name}.json", text);
        game.StartBare();

        // The damaged text is kept word for word under another name, not overwritten by the fresh
        // save.
        Assert.Equal(text, Files.ReadText($"UserData/{name}.json.damaged"));
        // A damaged file must not hand out a reward again. The bonus goes back to day 1 but counts
        // as claimed, and the wheel has to wait; damage to one file leaves the rewards of the
        // others open.
        Assert.Equal((1, name == "DailyBonus" ? eClaimedBonus.Claimed : eClaimedBonus.None, name == "Timer"), game.Get(() => (
            Managers.DailyBonusDataManager.CurrentDay,
            Managers.DailyBonusDataManager.Status,
            Managers.TimerManager.StillWait(eRewardType.FortuneWheel))));
    }

    [Fact]
    public void ADeadlineOutlivesARestartAndAChangeOfRegionAndAnUnreadableOneHasPassed()
    {
        var culture = CultureInfo.CurrentCulture;
        using var game = new TestGame(new() { Date = new(2026, 3, 4, 12, 0, 0) }).Returning().StartBare();
        // Starts the timer under a culture that writes the day first. 4 March would then be 04/03,
        // which a reader that expects the month first takes for 3 April, so the saved deadline
        // must not depend on the culture.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        game.Do(() => Managers.TimerManager.StartTimer(eRewardType.FortuneWheel));
        // Back to the first culture before the restart, so that the deadline is read under another
        // one than it was written in.
        CultureInfo.CurrentCulture = culture;

        game.Host.Time.Jump(TimeSpan.FromMinutes(10));
        game.RestartBare();
        // The wait is about half an hour. Ten minutes and the restart leave a little under twenty,
        // and the part of a minute is cut off, hence 19.
        Assert.Equal((true, 0, 19), game.Get(() => (
            Managers.TimerManager.StillWait(eRewardType.FortuneWheel),
            Managers.TimerManager.ReturnHours(eRewardType.FortuneWheel),
            Managers.TimerManager.ReturnMinutes(eRewardType.FortuneWheel))));

        // A text that is no date counts as a deadline that has passed, so the wheel is free and no
        // wait is left marked in the file.
        game.Do(() => Managers.TimerManager.GetAppropriateTimer(eRewardType.FortuneWheel).WaitUntilTime = "soon");
        Assert.False(game.Get(() => Managers.TimerManager.StillWait(eRewardType.FortuneWheel)));
        Assert.DoesNotContain("true", Files.ReadText("UserData/Timer.json"));
    }

    [Fact]
    public void ARewardBookedJustBeforeAKillIsMarkedTakenAtTheNextStart()
    {
        using var game = new TestGame().Returning(bonusTaken: false).StartBare();
        // The exceptions stand in for a kill between the flush and the save file.
        game.Do(() => Record.Exception(() => Managers.DailyBonusDataManager.Claim<int>(() => throw new IOException())));
        game.Do(() => Record.Exception(() => Managers.TimerManager.Spin<int>(() => throw new IOException())));

        game.RestartBare();

        // Neither call got as far as its save file. The start finds what was booked under the keys
        // that begin with "unfinished", carries it out and removes them.
        Assert.Equal(eClaimedBonus.Claimed, game.Get(() => Managers.DailyBonusDataManager.Status));
        Assert.True(game.Get(() => Managers.TimerManager.StillWait(eRewardType.FortuneWheel)));
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("unfinished", StringComparison.Ordinal));
    }

    [Fact]
    public void ASaveThatItsFileRefusesSaysSoAndIsWrittenAtTheNextStartThatCan()
    {
        using var game = new TestGame().Returning().StartBare();
        var path = Files.PathOf("UserData/Tutorial.json");
        File.Delete(path);
        // A directory under the file's name makes the write fail, and SaveData must answer false
        // instead of throwing.
        Directory.CreateDirectory(path);
        Assert.False(game.Get(() => Managers.TutorialManager.SaveData()));

        Directory.Delete(path);
        game.RestartBare();

        // The file was deleted and never rewritten, so the completed tutorial can only come from
        // what the failed save left in Store.
        Assert.True(game.Get(() => Managers.TutorialManager.TutorialCompleted));
        Assert.Contains("true", Files.ReadText("UserData/Tutorial.json"));
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("unfinished", StringComparison.Ordinal));
    }

    [Fact]
    public void AStartAfterLeavingInTheTutorialPuzzlePassesPartOne()
    {
        using var game = new TestGame();
        // The current version number keeps the start from wiping the settings, and with them the
        // mark set on the next line.
        Store.SetInt("CurrentVersionNumber", 260);
        Store.SetInt("UserCloseAppInTutorial", 1);
        game.StartBare();

        // The mark is used up by the start: the tutorial moves to stage 2 and the flag goes back
        // to 0, so that it works only once.
        Assert.Equal((2, 2, 0),
            (Store.GetInt("StageTutorial"), Store.GetInt("CountStartApp"), Store.GetInt("UserCloseAppInTutorial")));
        Assert.Contains("true", Files.ReadText("UserData/Tutorial.json"));
    }

    [Fact]
    public void PictureKeysKeepTheirFormats()
    {
        using var stage = new TestStage();
        (Prefs.CurrentCategory, Prefs.CurrentPhoto, Prefs.CurrentDiff, Prefs.CurrentDailyIndex) = ("Landscapes", 3, 2, -1);
        Prefs.SetCurrentStatus(Const.STATUS_INPROGRESS);
        Prefs.CurrentDailyIndex = GameData.DailyIndex(new(2026, 12, 20));
        Prefs.SetCurrentProgress("date", 2, "{}");
        Prefs.GameTime = 7;

        // Saved games are found by these exact strings, so a changed format would lose the
        // progress of existing players. SetCurrentProgress writes the progress together with its
        // date and difficulty.
        Assert.Equal(
            ["Landscapes_20261220_2", "dateInProgress_Landscapes_20261220", "diffInProgress_Landscapes_20261220",
                "progress_Landscapes_20261220_2", "status_Landscapes_3_2"],
            Store.Keys.Where(key => key.Contains("Landscapes")).Order(StringComparer.Ordinal));
        // This key has no separators: category, date, difficulty and the ending follow each other
        // directly.
        Assert.Equal("Landscapes202612202completed", Prefs.GetKetForSaveComplete());

        foreach (var name in (string[])["a", "b", "a"])
            Prefs.BuyPack(new PackData { name = name });
        // Buying a pack again moves it to the end and does not list it twice.
        Assert.Equal(["b", "a"], Prefs.GetBoughtPacks().Select(pack => pack.name));
    }

    [Fact]
    public void OwnPhotosAreOrderedByNumberAndFittedOnBlack()
    {
        using var game = new TestGame().Returning();
        using var square = Texture.Paint(10, 10, canvas => canvas.Clear(Colour.White));
        // Sorted as text, 10 would come before 2. The deleted photo must not be listed at all.
        foreach (var name in (string[])["my_icon_Photo_10", "my_image_Photo_10", "my_icon_Photo_2", "my_image_Photo_2",
            "deleted_icon_Photo_3"])
            Files.Write($"MyPhoto/{name}.jpg", square.EncodePng());
        game.StartBare();

        Assert.Equal([2, 10], game.Get(() => GameData.instance.categories[1].url.ConvertAll(GameData.PhotoNumber)));
        var pixels = game.Get(() => GameData.instance.LoadLocalImage(1, 1))!.Texture!.GetPixels();
        // The square is enlarged to 1440 by 1440 in a picture 2000 wide, which leaves (2000 -
        // 1440) / 2 = 280 black columns on the left. So 279 is the last black pixel of the row and
        // 280 the first white one.
        Assert.Equal((2000 * 1440, Colour.Black, Colour.White), (pixels.Length, pixels[279], pixels[280]));
    }
}
