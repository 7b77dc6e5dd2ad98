/*
 * Starts the whole game in a TestGame and follows it from the splash screen to the home scene,
 * with the host answering, offline or holding back a file. The tests set the state of Host.Web,
 * let game time pass and tap dialog buttons by their text, then read the game through Get and
 * Sees.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.StartUp;

public class StartUpTests
{
    [Theory]
    [InlineData(false, "Initialization", "Home")]
    [InlineData(true, "Initialization.Portrait", "Home.Portrait")]
    public void AFirstStartReachesHomeOnTheShippedContent(bool phone, string initialization, string home)
    {
        using var game = new TestGame(new() { Phone = phone }).Start();
        Assert.Equal("Splash", Scenes.ActiveName);
        game.WaitForScene(initialization);
        game.WaitForHome();

        Assert.Equal(home, Scenes.ActiveName);
        Assert.Equal([10, 0, 0, 6, 6, 6, 6, 6],
            game.Get(() => GameData.instance.categories.ConvertAll(c => c.icons.Count(icon => icon is not null))));
        Assert.Equal(500, game.Get(CurrencyController.GetBalance));
    }

    [Fact]
    public void WithTheHostDownTheDialogTriesAgainAndStartUpGoesOn()
    {
        using var game = new TestGame();
        // Set before Start, so that the very first check already finds no host.
        game.Host.Web.IsOffline = true;
        game.Start();
        game.Tap("Try again");
        game.Seconds(1);
        Assert.False(game.Get(() => GeneralContext.IsInit));
        // Playing offline is not offered until start-up has finished once; the same outage further
        // down, after Home, does offer it.
        Assert.False(game.Sees("Play offline"));

        game.Host.Web.IsOffline = false;
        game.Tap("Try again");
        game.WaitForHome();
        game.Seconds(0.5f);
        Assert.False(game.Sees("Try again"));

        game.Host.Web.IsOffline = true;
        game.Pause();
        game.Resume();
        game.Tap("Play offline");
        game.Until(() => !game.Sees("Try again"));
    }

    [Fact]
    public void AHostThatTricklesItsAnswerIsOutOfReachAfterAFewSeconds()
    {
        using var game = new TestGame();
        game.Host.Web.Hold("main.json");
        game.Start();
        // One second more than the probe's limit, so that a held answer has timed out and the
        // dialog is up.
        game.Seconds(InternetManager.ProbeSeconds + 1);
        Assert.True(game.Sees("Try again"));

        game.Host.Web.Release();
        // Enter presses the dialog's main button.
        game.PressKey(Key.Enter);
        game.WaitForHome();

        game.Host.Web.Hold("main.json");
        // The wait has to cover the time until a probe meets the held file as well as the probe's
        // own limit.
        game.Seconds(InternetManager.ProbeSeconds + 3);
        Assert.Equal(eNetworkState.Disconnected, game.Get(() => GeneralContext.GameManagers.InternetManager.NetworkAvailable));
    }
}
