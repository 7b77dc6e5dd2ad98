/*
 * Checks what the player is told, and what is kept, when the files of the game's progress fail on
 * disk. Two tests block the save folder through StopTheSaveFiles and watch the notice that comes
 * up; one of them later puts the folder back and expects the claimed bonus to outlive a kill. The
 * other two delete the data folder under the running game, or spoil the database between two
 * starts. The damage is done straight on disk, while the rest goes through the screen as a player
 * would.
 */
using Mosswyn.Game;
using Mosswyn.Tests.Endurance;

namespace Mosswyn.Tests.Journeys;

public class SavingJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerIsToldWhileProgressCannotBeSavedAndWhenItCanAgain(bool phone)
    {
        using var game = new TestGame(new() { Phone = phone }).Returning(bonusTaken: false).Start().WaitForHome();
        // Has to come before the claim, because the claim is the write that must fail.
        var (folder, away) = StopTheSaveFiles(game);
        var (failed, reason, again) =
            (Texts.Get("Saving/failed:title"), Texts.Get("Saving/failed:other"), Texts.Get("Saving/again:title"));

        game.Tap("Rewards/bonus:claim");
        game.WaitFor(failed, 5);
        Assert.True(game.Sees(reason));
        // The notice may not time out: after ten seconds and some play it must still be there.
        game.Seconds(10);
        game.PlayPicture();
        game.PlacePieces(2);
        Assert.True(game.Sees(failed));
        game.AssertScreenIsSound();

        // The blocking file goes first, as Directory.Move does not move onto a path that exists.
        File.Delete(folder);
        Directory.Move(away, folder);
        // The good news waits until saves have kept working for a while.
        game.Seconds(2.5f);
        // Together with the next wait this sets a window: the change comes no sooner than 2.5
        // seconds after the folder's return, and within 4 seconds after that.
        Assert.True(game.Sees(failed));
        game.WaitFor(again, 4);
        Assert.False(game.Sees(failed));
        game.Seconds(4);
        Assert.False(game.Sees(again));

        // Killed and not quit, so the claim must already have reached the disk by itself.
        game.Kill();
        game.Relaunch();
        Assert.Equal(eClaimedBonus.Claimed, game.Get(() => GeneralContext.GameManagers.DailyBonusDataManager.Status));
    }

    [Fact]
    public void WhatThePlayerDoesAfterTheDataFolderWasDeletedUnderTheGameIsKept()
    {
        using var game = new TestGame().Returning(bonusTaken: false).Start().WaitForHome();
        Directory.Delete(game.Host.Data.Path, recursive: true);

        game.Tap("Rewards/bonus:claim");
        game.Seconds(5);
        // Read five seconds after the claim, so that whatever it pays is part of the comparison
        // after the relaunch.
        var balance = game.Get(CurrencyController.GetBalance);
        game.PlayPicture();
        game.PlacePieces(2);
        // Gives the two placed pieces time to be written, since the kill leaves no later chance.
        game.Seconds(2);
        game.Kill();
        game.Relaunch();

        Assert.Equal((eClaimedBonus.Claimed, balance), game.Get(() =>
            (GeneralContext.GameManagers.DailyBonusDataManager.Status, CurrencyController.GetBalance())));
        game.PlayPicture();
        Assert.Equal(2, game.WaitForPlay().PlacedPieces);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileTheNoticeSaysProgressCannotBeSavedEveryButtonStaysWithinReach(bool phone)
    {
        using var game = new TestGame(new() { Phone = phone, Language = "ru" }).Returning(bonusTaken: false).Start().WaitForHome();
        StopTheSaveFiles(game);
        game.Tap("Rewards/bonus:claim");
        game.WaitFor(Texts.Get("Saving/failed:title"), 5);
        game.Seconds(6);

        AssertNothingIsBehindTheNotice("home");
        game.Tap("Settings");
        AssertNothingIsBehindTheNotice("settings");
        game.Escape();
        game.OpenShop();
        AssertNothingIsBehindTheNotice("shop");
        game.Tap("Back");
        game.OpenPicture(Texts.Get("Puzzle Categories/Landscapes"), 3);
        AssertNothingIsBehindTheNotice("difficulty");
        game.StartGame();
        game.WaitFor("Menu");
        AssertNothingIsBehindTheNotice("puzzle");
        game.Tap("Menu");
        AssertNothingIsBehindTheNotice("menu");

        // Takes the centre of each control that is visible and more than half opaque, and asks
        // what input would hit first there. If that lies within the notice, the control is out of
        // reach. A control whose centre hits nothing is left out. The stop only names the screen
        // in the failure message.
        void AssertNothingIsBehindTheNotice(string stop)
        {
            // Lets the screen just opened come to rest, or controls still fading in would be left
            // out.
            game.Seconds(1);
            var notice = Scenes.Find(nameof(SavingNotice))!;
            var covered = Scenes.FindAll<Control>()
                .Where(control => game.IsVisible(control.Node) && FadeGroup.AlphaOf(control.Node) > 0.5f)
                .Where(control => Input.HitsAt(game.CentreOf(control.Node)) is [var top, ..] && top.IsWithin(notice))
                .Select(control => control.Node.Name);
            Assert.True(!covered.Any(), $"{stop}: the notice covers {string.Join(", ", covered)}");
        }
    }

    /// <summary>
    /// Puts an empty file where the save folder was, so that no file can be created beneath that
    /// name. Both paths are returned for a caller that wants to undo it.
    /// </summary>
    static (string Folder, string Away) StopTheSaveFiles(TestGame game)
    {
        var (folder, away) = (game.Host.Data.PathOf(BaseDataManager.FolderName), game.Host.Data.PathOf("away"));
        Directory.Move(folder, away);
        // The record of the bonus can then no more be written.
        File.WriteAllText(folder, "");
        return (folder, away);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartWithoutDamagedProgressSaysSoAndWhereTheDamagedFileIsKept(bool phone)
    {
        using var game = new TestGame(new() { Phone = phone }).Returning().Start().WaitForHome();
        // The game must have ended before its database is touched, or it could write the file
        // again afterwards.
        game.Quit();
        var database = Path.Combine(game.Host.DataFolder, Stage.StoreFileName);
        var damaged = File.ReadAllBytes(database);
        // The file keeps its length, but no byte of the old content is left to read unless it had
        // this value before.
        damaged.AsSpan().Fill(0x5A);
        File.WriteAllBytes(database, damaged);

        game.Relaunch();
        // Over the terms, which a new player meets again.
        Assert.Equal("TermsAndPolicies Ok", game.OpenDialogs());
        // The path may be broken into lines after its separators.
        Assert.Contains(Scenes.FindAll<Text>(), text => game.IsVisible(text.Node)
            && text.Value.Replace("\n", "", StringComparison.Ordinal) == Texts.Format("Saving/damaged:text", database + ".damaged").Replace("\n", "", StringComparison.Ordinal));
        Assert.True(File.Exists(database + ".damaged"));
        game.AssertScreenIsSound();
        game.Tap("Common/ok");
        game.Seconds(1);
        Assert.Equal("TermsAndPolicies", game.OpenDialogs());
        game.Tap("Settings/terms:accept");

        // The damage is reported once: the next start finds a good database and may not bring the
        // dialog again.
        game.Quit();
        game.Relaunch();
        Assert.DoesNotContain("Ok", game.OpenDialogs());
    }
}
