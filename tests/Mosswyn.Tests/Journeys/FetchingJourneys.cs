using Mosswyn.Game;

namespace Mosswyn.Tests;

public class FetchingJourneys
{
    [Fact]
    public void NoAddressIsFetchedInFullTwiceInAWholeSession()
    {
        using var game = new TestGame().Returning();
        game.Start().WaitForHome().Seconds(10);
        // Today's puzzle comes from a pack that is then bought, so its picture is on disk before the pack is.
        game.PlayPicture("Daily Puzzle", 6);
        game.WaitForPlay().PlacePieces(1);
        game.ExitPuzzle();
        game.OpenShop();
        game.Tap("Patchwork Quilts");
        game.Tap("Buy");
        game.Tap("Play now");
        game.WaitForHome().TapCentredCard();
        game.StartGame();
        game.WaitForPlay().PlacePieces(1);
        game.ExitPuzzle();
        game.OpenShop().Seconds(10);

        var web = game.Host.Web;
        Assert.Contains(web.Fetched, url => url.EndsWith("patchwork_quilts/balloon_race.jpg", StringComparison.Ordinal));
        Assert.Contains(web.Fetched, url => url.EndsWith("/main.json", StringComparison.Ordinal));
        var again = web.Fetched.CountBy(url => url).Where(count => count.Value > 1).Select(count => count.Key);
        Assert.False(again.Any(), "fetched again: " + string.Join(" ", again.Select(url => url.Replace(ContentSite.Address, ""))));
        // The poll went on all along, and cost only "not modified".
        Assert.InRange(web.CountOf("/main.json"), 10, int.MaxValue);
    }
}
