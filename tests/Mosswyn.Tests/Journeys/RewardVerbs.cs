using Mosswyn.Game;

namespace Mosswyn.Tests;

/// <summary>Around rewards, adverts and the settings.</summary>
public static class RewardVerbs
{
    public const string NoAds = "No ads to view! Try again later...";

    public static int Coins(this TestGame game) => game.Get(CurrencyController.GetBalance);

    /// <summary>The dialogs that are open, by their type.</summary>
    public static string OpenDialogs(this TestGame game) =>
        game.Get(() => string.Join(' ', Scenes.FindAll<Dialog>().Where(dialog => dialog.IsOpen)
            .Select(dialog => dialog.dialogType)));

    /// <summary>Ends the open puzzle without playing it, and waits for the game-completed dialog.</summary>
    public static void SkipToTheEnd(this TestGame game)
    {
        game.WaitForPlay().Do(() => Board.instance.DoGameComplete());
        game.WaitFor("Puzzle complete!");
    }

    /// <summary>From the game-completed dialog to the share dialog.</summary>
    public static void CollectReward(this TestGame game)
    {
        game.Tap("Collect");
        game.WaitFor("Play next");
        game.Seconds(0.3f);
    }

    public static void WatchAdvert(this TestGame game, bool toTheEnd = true)
    {
        game.Until(() => game.Host.Adverts.Showing == AdvertKind.Rewarded, 1);
        game.Seconds(0.5f);
        game.Host.Adverts.Finish(toTheEnd);
        game.Frames(3);
    }

    public static void OpenSetting(this TestGame game, string label)
    {
        game.Tap("Settings");
        game.Tap(label);
    }

    /// <summary>Starts again after a kill, or after the window was closed.</summary>
    public static void Relaunch(this TestGame game, TimeSpan later = default)
    {
        game.Host.Time.Jump(later);
        game.Restart();
        game.WaitForHome().Seconds(0.5f);
    }

    public static void AssertMusicPlays(this TestGame game)
    {
        game.Seconds(1.2f);
        var music = Scenes.Find("Music")!.Get<AudioSource>()!;
        Assert.Equal((true, 1), (music.IsPlaying, music.Volume));
    }

    /// <summary>Arranges for the next rewarded advert to go wrong in the named way.</summary>
    public static void SpoilAdverts(this TestGame game, string trouble)
    {
        game.Host.Adverts.LoadError = trouble == "not loaded" ? "no fill" : null;
        game.Host.Adverts.FailsToShow = trouble == "broken";
        game.Host.Adverts.CanRequestAdverts = trouble != "no consent";
        if (trouble != "off")
            return;
        var main = File.ReadAllText(Path.Combine(Installation.ContentFolder, "media/public/JigSaw/main.json"));
        var document = System.Text.Json.Nodes.JsonNode.Parse(main)!;
        document["ads"] = "1.3.7";
        game.Host.Web.Answer("main.json", document.ToJsonString());
    }
}
