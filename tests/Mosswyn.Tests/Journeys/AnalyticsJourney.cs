/*
 * Plays one scripted evening through the simulated game and compares the full, ordered event lists
 * that reach the analytics and social recorders. The script passes the tutorial, buys a pack,
 * finishes three games, doubles a reward and relaunches. Order matters, so a step added or moved
 * in the script can shift both expected lists. The helpers at the end build the expected strings
 * and mask the seconds, which vary with play.
 */
using System.Text.RegularExpressions;

namespace Mosswyn.Tests.Journeys;

public class AnalyticsJourney
{
    [Fact]
    public void AnEveningSendsTheseEventsAndNoOthers()
    {
        using var game = new TestGame().Start().PassPartOne();
        game.OpenShop();
        game.Tap("Coral Reefs");
        game.Tap("Buy");
        Store.SetInt("StageTutorialRowsInTheTray", 1);
        Store.SetInt("ClickRollButton", 1);
        for (var games = 0; games < 3; games++)
        {
            game.OpenPuzzle(difficulty: games, photo: games + 1);
            if (games == 0)
            {
                game.Fumble(12);
                game.Seconds(3.1f);
            }
            // Jumps of 0, 40 and 80 minutes give the three time shapes expected below: 00:ss,
            // 40:ss and 01:20:ss.
            game.Host.Time.Jump(TimeSpan.FromMinutes(games * 40));
            game.SkipToTheEnd();
        }
        game.Tap("Double it");
        game.WatchAdvert();
        game.Relaunch();

        const string spent = "SpentCredit(CreditType=coins, ContentType=coral_reefs, Value=200)";
        const string passed = "CompleteTutorial(Status=Passed)";
        string[] completed = [Completed(35, "00:ss", 10), Completed(70, "40:ss", 20), Completed(140, "01:20:ss", 35)];
        Assert.Equal(
            [
                "First_App_Launch", "App_Launch", "Tutorial_Start", "Tutorial_Step1_Completed", "Tutorial_Step2_Completed",
                "Ad_Consent", spent, passed,
                // The tutorial's game was the first.
                "SecondGamePlayed", completed[0], "ThirdGamePlayed(GameDifficulty=coins)", completed[1], completed[2],
                "App_Launch",
            ],
            game.Host.Analytics.Events.Select(WithoutSeconds));
        // This pair comes before each finished game, while launches and tutorial steps do not
        // reach the social list.
        string[] adverts = [Impression("Banner"), Impression("InterstitialVideo")];
        Assert.Equal(
            [
                spent, .. adverts, passed, completed[0], .. adverts, completed[1], .. adverts, completed[2],
                Impression("RewardedVideo"),
            ],
            game.Host.Social.Events.Select(WithoutSeconds));
    }

    static string Completed(int pieces, string time, int reward) =>
        $"GameCompleted(PackName=Landscapes, Difficulty={pieces}, Time={time}, Reward={reward}, Mode=Landscapes)";

    static string Impression(string kind) => $"AdImpression(ShowTypeAd={kind})";

    /// <summary>
    /// Only two digits between a colon and a comma match, so "01:20:07," becomes "01:20:ss," and
    /// the minutes stay checked.
    /// </summary>
    static string WithoutSeconds(SentEvent sent) => Regex.Replace(sent.ToString(), @":\d\d,", ":ss,");
}
