/*
 * Walks through the settings sheet and the dialogs behind it, from a home screen that AtHome sets
 * up. Settings are reached by the labels that the player reads, so in the language tests a label
 * is both the way in and the proof of the current language. Language choices must outlast Quit and
 * Relaunch. Other tests follow links out, pause and resume with dialogs open, hold the player at
 * the terms until they are accepted, and count the coins paid for connecting a profile.
 */
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

public class SettingsJourneys
{
    [Fact]
    public void TheSwitchToEnglishLastsAcrossARestartUntilItIsSwitchedBack()
    {
        using var game = AtHome(options: new() { Language = "ru" });
        // The entry is worded in the current language and names the one it would switch to, so its
        // text changes with the tap.
        game.OpenSetting("Язык: English");
        Assert.True(game.Sees("Language: Native"));

        game.Quit();
        game.Relaunch();
        Assert.True(game.Sees("My Photos"));
        game.OpenSetting("Language: Native");
        Assert.True(game.Sees("Настройки"));
        // Switching back removes the stored choice and does not store "ru", so the language again
        // comes from the host's own.
        Assert.False(Store.Has("prefs.language.code"));
    }

    [Fact]
    public void ALanguageFromTheListLastsAcrossARestart()
    {
        using var game = AtHome();
        game.Tap("Settings");
        game.WaitFor("About");
        // In the default language there is no switch between two languages, only the list.
        Assert.False(game.Sees("LanguageSwitch"));

        game.Tap("Language");
        game.Tap("Русский");
        // Leaves the list for the sheet, whose entry must already be in Russian before any
        // restart.
        game.Escape();
        game.WaitFor("Язык: English");
        game.Quit();
        game.Relaunch();

        Assert.Equal("ru", Texts.Language);
    }

    [Fact]
    public void TheSheetSwitchesTheMusicAndItsPagesHoldItOpen()
    {
        using var game = AtHome();
        game.OpenSetting("Music is on");
        Assert.False(Scenes.Find("Music")!.Get<AudioSource>()!.IsPlaying);
        game.Tap("Music is off");
        game.AssertMusicPlays();

        game.Tap("Tell a friend");
        game.Tap("Copy the iOS link");
        game.Seconds(0.7f);
        // The second copy must give the notice its full time again: it is still seen 0.7 seconds
        // later, about 1.4 after the first copy, and is gone 0.4 seconds after that.
        game.Tap("Copy the Android link");
        game.Seconds(0.7f);
        Assert.Equal((App.Settings.AndroidStoreUrl, true), (game.Host.Clipboard, game.Sees("Copied")));
        game.Seconds(0.4f);
        Assert.False(game.Sees("Copied"));

        // Escape closes only the page; the sheet beneath it stays.
        game.Escape();
        Assert.Equal("SettingsHome", game.OpenDialogs());
        game.Tap("Close");
        game.Escape();
        game.Tap("Shop");
    }

    /// <summary>
    /// Labels to tap in turn are parted by '&gt;', so "Read the terms&gt;Terms online" is two taps
    /// after the entry. Where the links are unset, page is null and a message is expected in place
    /// of an opened link.
    /// </summary>
    [Theory]
    [InlineData(false, "Rate the game", "Rate in the store",
        "https://store.mosswyn.example/store/apps/details?id=example.mosswyn.jigsaw")]
    [InlineData(false, "Terms and privacy", "Read the terms>Privacy policy online", "https://www.mosswyn.example/privacy")]
    [InlineData(true, "Rate the game", "Rate in the store", null)]
    [InlineData(true, "Terms and privacy", "Read the terms>Terms online", null)]
    [InlineData(true, "Tell a friend", "Copy the iOS link", null)]
    public void ALinkOutOpensItsPageOrSaysThatItHasNone(bool unset, string entry, string taps, string? page)
    {
        using var game = AtHome(options: new() { LinksUnset = unset });
        game.OpenSetting(entry);
        foreach (var label in taps.Split('>'))
            game.Tap(label);
        game.Seconds(1);

        // SingleOrDefault gives null if nothing was opened and throws if there were two, so a link
        // opened twice fails as well.
        Assert.Equal((page, unset), (game.Host.Links.Opened.SingleOrDefault(), game.Sees("This link has no address yet")));
    }

    /// <summary>
    /// The sheet closes on resume while it shows its own list, but stays when its Language or Rate
    /// page is open.
    /// </summary>
    [Theory]
    [InlineData("Settings", "")]
    [InlineData("Settings>Language", "SettingsHome")]
    [InlineData("Settings>Rate the game", "SettingsHome")]
    [InlineData("Settings>Terms and privacy", "TermsAndPolicies")]
    [InlineData("DailyBonus", "DailyBonus")]
    public void SomeDialogsCloseOnResume(string taps, string leftOpen)
    {
        using var game = AtHome();
        foreach (var label in taps.Split('>'))
            game.Tap(label);
        game.Seconds(1);

        game.Pause();
        game.Resume();
        game.Seconds(1);

        Assert.Equal(leftOpen, game.OpenDialogs());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIPhoneHasItsOwnWordingOfTheTerms(bool ios)
    {
        using var game = AtHome(options: new() { Phone = true, Ios = ios });

        game.OpenSetting("Terms and privacy");
        game.WaitFor("Accept");

        // The word tells the two wordings apart: it stands in two visible texts on iOS, and in
        // none otherwise.
        Assert.Equal(ios ? 2 : 0, game.VisibleTexts.Count(text => text.Contains("track", StringComparison.Ordinal)));
    }

    [Fact]
    public void OnlyAcceptingGetsPastTheTerms()
    {
        // Without the stored acceptance the player counts as new, and the terms lie over home.
        using var game = AtHome(_ => Store.Delete("AcceptedTerms"), waitForCarousel: false);
        game.Seconds(0.5f);
        game.Escape();
        game.Tap(new Vector2(3, 3));
        Assert.False(game.CanTap("Close"));
        game.Tap("Read the terms");
        Assert.False(game.Sees("Accept"));
        game.Tap("Close");
        game.Tap("Read the terms");
        // Escape closes the full terms as their close button does, and goes no further.
        game.Escape();
        game.Escape();
        // Adverts may not be initialized before the player accepts; the count goes from 0 to 1
        // only with the Enter below.
        Assert.Equal(("TermsAndPolicies", 0), (game.OpenDialogs(), game.Host.Adverts.Initializations));

        // Enter presses Accept.
        game.PressKey(Key.Enter);
        Assert.Equal(("", 1, 1), (game.OpenDialogs(), Store.GetInt("AcceptedTerms"), game.Host.Adverts.Initializations));

        // Opened from the settings after acceptance, the same dialog can be closed, and leads back
        // to the sheet.
        game.OpenSetting("Terms and privacy");
        game.WaitFor("Accept");
        game.Seconds(0.6f);
        game.Tap("Read the terms");
        game.Escape();
        Assert.True(game.Sees("Accept"));
        game.Tap("Close");
        game.Seconds(0.5f);
        Assert.Equal("SettingsHome", game.OpenDialogs());
    }

    [Theory]
    [InlineData("waits")]
    [InlineData("logs in again")]
    [InlineData("is killed")]
    public void ConnectingPaysOnceWhateverHappensDuringTheFlight(string meanwhile)
    {
        using var game = AtHome();
        game.OpenSetting("Connect a profile");
        game.Seconds(1.9f);
        // Just before the coins land: the dialogs are gone, but the balance is still 500. The
        // disturbance that follows falls into this gap.
        Assert.Equal(("", 500), (game.OpenDialogs(), game.Coins()));
        if (meanwhile == "logs in again")
            game.Do(() => Game.GeneralContext.GameManagers.Facebook.LogIn());
        if (meanwhile == "is killed")
            game.Relaunch();
        game.Seconds(0.4f);
        // One payment of 30, in each of the three cases; a second would make it 560.
        Assert.Equal(530, game.Coins());

        // Connecting anew after a disconnect pays nothing, however long the wait.
        game.OpenSetting("Disconnect the profile");
        game.Tap("Connect a profile");
        game.Seconds(3);
        Assert.Equal((530, true), (game.Coins(), game.Sees("Disconnect the profile")));
    }
}
