using System.Text.RegularExpressions;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Journeys;

public class AnalyticsJourney
{
    [Fact]
    public void AnEveningSendsTheseEventsAndNoOthers()
    {
        using var game = AtHome(_ => Store.Delete("AcceptedTerms"), waitForCarousel: false);
        game.Tap("Accept");
        game.OpenShop();
        game.Tap("Coral Reefs");
        game.Tap("Buy");
        for (var games = 0; games < 3; games++)
        {
            game.OpenPuzzle(difficulty: games, photo: games);
            game.Host.Time.Jump(TimeSpan.FromMinutes(games * 40));
            game.SkipToTheEnd();
        }
        game.Tap("Double it");
        game.WatchAdvert();
        game.Relaunch();

        const string spent = "SpentCredit(CreditType=coins, ContentType=coral_reefs, Value=200)";
        string[] completed = [Completed(35, "00:ss", 10), Completed(70, "40:ss", 20), Completed(140, "01:20:ss", 35)];
        Assert.Equal(
            [
                "First_App_Launch", "App_Launch", "Ad_Consent", spent,
                completed[0], "SecondGamePlayed", completed[1], "ThirdGamePlayed(GameDifficulty=coins)", completed[2],
                "App_Launch",
            ],
            game.Host.Analytics.Events.Select(WithoutSeconds));
        Assert.Equal(
            [
                spent, completed[0],
                Impression("Banner"), Impression("InterstitialVideo"), completed[1],
                Impression("Banner"), Impression("InterstitialVideo"), completed[2], Impression("RewardedVideo"),
            ],
            game.Host.Social.Events.Select(WithoutSeconds));
    }

    static string Completed(int pieces, string time, int reward) =>
        $"GameCompleted(PackName=Landscapes, Difficulty={pieces}, Time={time}, Reward={reward}, Mode=Landscapes)";

    static string Impression(string kind) => $"AdImpression(ShowTypeAd={kind})";

    static string WithoutSeconds(SentEvent sent) => Regex.Replace(sent.ToString(), @":\d\d,", ":ss,");
}
