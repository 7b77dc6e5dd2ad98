using SkiaSharp;

namespace Mosswyn.Tests.Journeys;

public class LogJourney
{
    // Whoever looks for errors in the log must find only errors: an evening with nothing wrong in it writes none.
    [Fact]
    public void AnEveningWithNothingWrongLogsNoError()
    {
        using var game = new TestGame().Start().PassPartOne();
        game.OpenShop();
        game.Tap("Coral Reefs");
        game.Tap("Buy");
        game.Tap("Play now");
        game.WaitForHome().Seconds(2);
        game.OpenLink(App.Settings.LinkHost + "/daily-puzzles");
        game.Seconds(2);
        game.OpenPuzzle(difficulty: 0, photo: 1);
        game.SkipToTheEnd();
        game.Tap("Double it");
        game.WatchAdvert();
        game.Tap("Back home");
        game.WaitForHome().WaitForCarousel();
        using var photo = Texture.Paint(400, 300, canvas => canvas.Clear(SKColors.Teal));
        game.Host.Gallery.Choice = game.Host.Data.Write("picked", photo.EncodePng());
        game.OpenPicture("My Photos", 0);
        game.Tap("Photos/confirm");
        game.WaitFor("Start");

        // The road went past each of these, which were once written as errors.
        Assert.All(["LoadItem TutorialStep11", "credit type: coins", "Complete", "New Reward", "LoadOnPhoneImage", "IsZoomTutorial",
            "/daily-puzzles"], text => Assert.True(game.Host.HasLogged(text), text));
        Assert.Empty(game.Host.Logged.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message));
    }
}
