/*
 * Writes progress straight into the store and the user data files, without playing through it.
 * With bonusTaken, the daily bonus is dated by the clock's today, so a day later it stands as
 * claimed yesterday; otherwise no bonus file is written.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

/// <summary>What is stored for a player who has accepted the terms and seen every hint.</summary>
static class ReturningPlayer
{
    public static void Install(bool bonusTaken)
    {
        Store.SetInt("CurrentVersionNumber", 260);
        Store.SetInt("StageTutorial", 100);
        Store.SetInt("CountStartApp", 3);
        string[] flags = ["AcceptedTerms", "StageTutorialRowsInTheTray", "ClickRollButton", "ZoomAndMove", "ArtFilter",
            "InProgressButton", "zoomTutorShowed"];
        foreach (var flag in flags)
            Store.SetInt(flag, 1);
        Files.Write("UserData/Tutorial.json", """{ "StartTutorialPassed": true }""");
        if (bonusTaken)
            Files.Write("UserData/DailyBonus.json", $$"""{ "CurrentDay": 1, "LastDateTime": "{{StoredDate.Write(Clock.Today, "yyyy-MM-dd")}}", "Status": "Claimed" }""");
    }
}
