/*
 * Walks one game through its screens in a fixed order and inspects the texts and controls at each
 * stop. The test method builds the game, then calls one method for each part of the tour; these
 * move about with Tap and Visit and end each step in Look, which waits, may take a screenshot and
 * notes what is wrong. Faults are collected in a shared list and asserted once at the end. The
 * parts depend on each other, since they share the store and the progress saved in it.
 */
using System.Text.RegularExpressions;
using Mosswyn.Game;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

/// <summary>Tours the screens and dialogs. With MOSSWYN_SHOTS set to a folder, it leaves a picture of each there.</summary>
public sealed partial class LooksJourney : IDisposable
{
    /// <summary>
    /// Gathered and not asserted on the spot, so that one run reports the faults of the whole tour.
    /// </summary>
    readonly List<string> _faults = [];
    /// <summary>
    /// Made by the test method, since size and language differ by row. xUnit creates a new instance
    /// for each row, so the list and the counter start afresh too.
    /// </summary>
    TestGame _game = null!;
    /// <summary>
    /// Numbers the screenshots in the order of the tour; it moves only when they are taken.
    /// </summary>
    int _stops;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1280, 800, "en")]
    [InlineData(1024, 768, "ru")]
    [InlineData(1920, 1080, "ru")]
    [InlineData(2100, 1000, "en")]
    [InlineData(450, 800, "en")]
    [InlineData(450, 800, "ru")]
    public void EveryTextFitsAndIsTranslatedAndEveryControlIsOnTheScreen(int width, int height, string language)
    {
        // The shape decides the device: 450 x 800 is taller than wide and runs as a phone, the
        // other sizes do not.
        _game = new TestGame(new() { Size = (width, height), Phone = height > width, Language = language }).Returning(false);
        StartUp();
        Home();
        Settings();
        Services();
        Shop();
        OwnPhoto();
        Puzzle();
        Ending();
        // Overwrites the store, so it comes after the stops that need saved progress.
        DamagedSettings();
        if (width > height)
            Tools();

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>
    /// Begins offline with the terms not yet accepted, so that the retry screen and the terms each
    /// get their stop before the bonus.
    /// </summary>
    void StartUp()
    {
        Store.Delete("AcceptedTerms");
        _game.Host.Web.IsOffline = true;
        _game.Start();
        // A short wait, to catch the splash before it gives way to the offline screen.
        Look("splash", seconds: 0.3f);
        _game.WaitFor("Start/offline:retry");
        Look("offline");
        _game.Host.Web.IsOffline = false;
        _game.Tap("Start/offline:retry");
        _game.WaitFor("Settings/terms:accept");
        Look("terms");
        Visit("full-terms", "Settings/terms:read");
        Tap("Close", "Settings/terms:accept");
        _game.Quit();
        _game.Relaunch();
        Look("bonus");
        Visit("bonus-opened", "Rewards/bonus:claim");
        _game.Seconds(6);
    }

    /// <summary>
    /// The lists are visited while empty, then Played gives them something to show and they are
    /// visited again.
    /// </summary>
    void Home()
    {
        Look("home");
        Hover("Settings");
        Visit("in-progress-empty", "Home/home:icon_in_progress");
        Visit("completed-empty", "Home/home:diff_popup_completed");
        Visit("photos-empty", "Home/home:icon_my_photos");
        _game.OpenPicture("Home/home:icon_daily", 8);
        Look("unlock");
        _game.CloseDialog();
        // The same picture is recorded at difficulty 0 with 1 and at difficulty 2 with 0.4, which
        // fills the completed and the in-progress list.
        Played("Landscapes", 3, 0, 1);
        Played("Landscapes", 3, 2, 0.4f);
        _game.OpenPicture(Texts.Get("Puzzle Categories/Landscapes"), 3);
        Look("difficulty");
        _game.CloseDialog();
        Visit("in-progress", "Home/home:icon_in_progress");
        _game.Tap(_game.CentredCard().Find("Remove")!);
        Look("remove");
        Tap("Home/home:cancel");
        _game.OpenPicture("Home/home:diff_popup_completed", 0);
        Look("completed");
        _game.CloseDialog();
        Visit("bonus-taken", "DailyBonus");
        _game.Escape();
        Visit("wheel", "FortuneWheel");
        Tap("Rewards/wheel:spin");
        _game.WatchAdvert();
        Look("wheel-won", seconds: 4);
        Look("wheel-resting", seconds: 5);
    }

    void Settings()
    {
        Visit("settings", "Settings");
        // Of these pages only "rate" is left by a button of its own.
        foreach (var page in new[] { "about", "share", "language", "rate" })
        {
            Visit(page, $"Settings/menu:{page}");
            if (page == "rate")
                Tap("Settings/rate:later");
            else
                _game.CloseDialog();
        }
        _game.Seconds(0.5f);
        _game.Escape();
    }

    /// <summary>
    /// These dialogs are opened from code, so the stops do not hang on what would bring them up in
    /// play.
    /// </summary>
    void Services()
    {
        _game.Seconds(0.5f);
        _game.Do(() => DialogController.instance.ShowDialog((int)DialogType.FacebookLogin));
        Look("login");
        _game.Escape();
        _game.Do(() => LocalProfilePanel.Ask(_ => { }));
        Look("profile");
        _game.Escape();
        foreach (var kind in new[] { AdvertKind.Interstitial, AdvertKind.Rewarded })
        {
            _game.Do(() => new HouseAdverts().Load(kind, "", (advert, _) => advert!.Show()));
            Look($"advert-{kind}");
            _game.CloseDialog();
        }
    }

    void Shop()
    {
        _game.OpenShop();
        Look("shop");
        Visit("pack", "sunny_mosaics");
        Visit("no-coins", "Shop/buy");
        Tap("Shop/no_coins:continue", "Back");
        // Held back so that the download is still under way when it is looked at; the release then
        // lets it finish.
        _game.Host.Web.Hold("coral_reefs/");
        Visit("download", "coral_reefs", "Shop/buy");
        _game.Host.Web.Release();
        _game.WaitFor("Shop/added:back");
        Look("added");
        Visit("pack-owned", "Shop/added:back");
        Tap("Back");
        _game.Host.Web.Fail("patchwork_quilts/");
        Tap("patchwork_quilts", "Shop/buy");
        _game.WaitFor("Shop/no_download");
        // This message goes away by itself, so it is looked at early and then waited out before
        // the next tap.
        Look("download-failed", seconds: 0.1f);
        _game.Until(() => !_game.Sees("Shop/no_download"));
        Tap("Back");
        _game.SearchShop("light");
        Look("search");
        _game.SearchShop("zebra");
        Look("search-empty");
        Visit("search-recent", "SearchField");
        // Starting again leaves the shop and its open search behind for the next stop.
        _game.Relaunch();
    }

    void OwnPhoto()
    {
        // Without these two keys the zoom hint is shown again, and the photo starts with no stored
        // filter.
        Array.ForEach(["zoomTutorShowed", "ArtFilter"], Store.Delete);
        _game.Host.Gallery.Choice = Bundle.PathOf("SpriteScriptable/Landscapes/IMAGE_1.jpg");
        _game.OpenPicture("Home/home:icon_my_photos", 0);
        _game.WaitFor("Photos/zoom_hint");
        Look("photo");
        _game.Wheel("Framed", 3);
        Look("photo-zoomed", seconds: 1.5f);
    }

    void Puzzle()
    {
        Store.SetInt("PuzzlesStarted", 1);
        // Not waiting for the puzzle to be ready is what makes the countdown visible here.
        _game.OpenPuzzle(difficulty: 1, wait: false).WaitFor("Countdown");
        Look("countdown", seconds: 0.4f);
        _game.PlacePieces(6);
        var banner = _game.Get(() => new HouseAdverts().ShowBanner("", _ => { }));
        Look("puzzle");
        Hover("Roll");
        Visit("menu", "Menu");
        Visit("tables", "Menu/theme");
        foreach (var table in new[] { "green", "walnut", "linen", "wine", "birch" })
            Visit(table, $"Theme/{table}");
        // Ten pixels inside the lower edge of the free area, as y grows upward. The tap lands on
        // the table and not on the panel.
        _game.Tap(_game.FreeArea.Centre with { Y = _game.FreeArea.Bottom + 10 });
        Visit("preview", "Preview");
        Tap("Preview");
        Visit("edges", "Layout", "Edges");
        _game.Roll();
        Look("rolled");
        // The banner has stayed up through the stops above, so they were checked with the space it
        // takes.
        banner.Dispose();
    }

    /// <summary>
    /// Follows a solved puzzle to its rewards. The shorter waits catch passing moments, such as
    /// 0.45 seconds after the last piece.
    /// </summary>
    void Ending()
    {
        _game.OpenPuzzle(photo: 2).SolvePuzzle();
        Look("solved", seconds: 0.45f);
        _game.WaitFor("Rewards/complete:collect");
        Look("reward", seconds: 1.2f);
        Tap("Rewards/complete:collect");
        Look("coins", seconds: 1.2f);
        _game.WaitFor("Rewards/share:next");
        Look("next");
        Visit("saved", "Rewards/share:save");
        Visit("no-app", "Rewards/share:instagram");
    }

    void Tools()
    {
        Open("maker");
        _game.Host.Documents.Choice = Path.Combine(Installation.ContentFolder, "media/public/JigSaw/packs.json");
        Visit("maker-loaded", "Tools/load");
        Open("check");
        Visit("check-done", "Tools/load", "Tools/check:check_file");

        // The tool is chosen by an option read at the start, hence the restart. The option stays
        // set, so the second call replaces the first tool.
        void Open(string tool)
        {
            _game.Host.Options = _game.Host.Options with { LaunchTool = tool };
            _game.Restart();
            Look(tool);
        }
    }

    void DamagedSettings()
    {
        _game.Quit();
        // Written between Quit and Relaunch, so that the game meets the unreadable store when it
        // next starts.
        File.WriteAllBytes(Path.Combine(_game.Host.DataFolder, Stage.StoreFileName), new byte[8192]);
        _game.Relaunch();
        Look("settings-damaged");
        Tap("Common/ok");
    }

    void Tap(params string[] labels) => Array.ForEach(labels, _game.Tap);

    /// <summary>
    /// Look comes first because its wait gives the tooltip time to appear.
    /// </summary>
    void Hover(string button)
    {
        _game.MoveTo(_game.Find(button).ScreenPosition);
        Look("tooltip");
        Assert.True(_game.Sees("Tooltip"));
    }

    /// <summary>
    /// Taps the labels in order, then inspects where they led; the stop names the screenshot and
    /// prefixes the faults.
    /// </summary>
    void Visit(string stop, params string[] taps)
    {
        Tap(taps);
        Look(stop);
    }

    /// <summary>
    /// The wait either lets movement settle or, when short, catches something that soon passes. It
    /// comes before both the picture and the checks, so they see the same moment.
    /// </summary>
    void Look(string stop, float seconds = 0.7f)
    {
        _game.Seconds(seconds);
        // In an English run 1280 wide, the first picture is 1280-en/01-splash.png.
        if (Environment.GetEnvironmentVariable("MOSSWYN_SHOTS") is { } folder)
            _game.Screenshot($"{folder}/{Display.Width}-{Texts.Language}/{++_stops:00}-{stop}.png");

        foreach (var text in Scenes.FindAll<Text>().Where(text => text.Value != "" && _game.IsVisible(text.Node)))
        {
            Check(!text.Overflows, $"\"{text.Value}\" overflows");
            Check(!Term().IsMatch(text.Value), $"\"{text.Value}\" is a bare term");
            // A text that has no term, such as a number, cannot be looked up and passes.
            Check(Texts.Language == "en" || text.Term is null || IsTranslated(text.Term), $"\"{text.Value}\" is in English");
            Check(IsOnScreen(text.Node), $"\"{text.Value}\" is off the screen");
        }
        // Controls faded to half or less are passed over, as they are on their way out or hidden.
        foreach (var control in Scenes.FindAll<Control>().Where(control => FadeGroup.AlphaOf(control.Node) > 0.5f))
            Check(IsOnScreen(control.Node), $"{control.Node} is off the screen");

        void Check(bool isSound, string fault)
        {
            if (!isSound)
                _faults.Add($"{stop}: {fault}");
        }
    }

    /// <summary>
    /// A text equal to its English passes only if it holds no real word: "OK" passes, while "Play"
    /// left as it is counts as untranslated.
    /// </summary>
    static bool IsTranslated(string term) => Texts.Get(term) != Texts.Get(term, "en") || !Word().IsMatch(Texts.Get(term));

    // What scrolls, and the cards at the carousel's ends, run off the screen on purpose.
    static bool IsOnScreen(Node node) => node.FindAbove<ScrollView>() is not null || node.FindAbove<BoxCollider>() is not null
        || node.ScreenBounds is { Left: > -1, Bottom: > -1 } box && box.Right < Display.Width + 1 && box.Top < Display.Height + 1;

    /// <summary>
    /// Matches a key shown in place of its text, such as "Home/home:cancel", but not "2/35".
    /// </summary>
    [GeneratedRegex(@"^[A-Z][A-Za-z ]+/[A-Za-z]")]
    private static partial Regex Term();

    /// <summary>
    /// Two small letters in a row make a word, unless the text begins with one of these names,
    /// which read the same in each language.
    /// </summary>
    [GeneratedRegex(@"^(?!Facebook|Instagram|https).*[a-z]{2}")]
    private static partial Regex Word();
}
