/*
 * Writes the saved state of a long-time player: flags and two small files first, then a finished
 * record for each of 200 levels, and a flush of the store at the end. Finish works through the
 * current selection in Prefs and leaves it changed, so MoveIn sets the selection once more after
 * the loop.
 */
namespace Mosswyn.Bench;

/// <summary>The data of someone who has played for months: no hint is left to show, and 200 large puzzles are done.</summary>
static class Veteran
{
    const int FinishedLevels = 200;

    public static void MoveIn()
    {
        Store.SetInt("CurrentVersionNumber", 260);
        Store.SetInt("StageTutorial", 100);
        Store.SetInt("CountStartApp", 3);
        Store.SetInt(UserProfileConstants.puzzlesStarted, FinishedLevels);
        string[] seen = ["AcceptedTerms", "StageTutorialRowsInTheTray", "ClickRollButton", "ZoomAndMove", "ArtFilter",
            "InProgressButton", "zoomTutorShowed"];
        Array.ForEach(seen, flag => Store.SetInt(flag, 1));
        Files.Write("UserData/Tutorial.json", """{ "StartTutorialPassed": true }""");
        Files.Write("UserData/DailyBonus.json",
            $$"""{ "CurrentDay": 1, "LastDateTime": "{{Clock.Today:yyyy-MM-dd}}", "Status": "Claimed" }""");
        // Ten photos go to a pack: level 57 becomes photo 7 of "Old pack 5".
        for (var level = 0; level < FinishedLevels; level++)
            Finish($"Old pack {level / 10}", level % 10);
        (Prefs.CurrentCategory, Prefs.CurrentPhoto) = (GameData.DailyCategoryName, 0);
        Store.Flush();
    }

    static void Finish(string category, int photo)
    {
        var (rows, columns) = DifficultyGrid.Of(Player.Hardest);
        var pieces = Enumerable.Range(0, rows * columns).ToList();
        var record = new LevelData
        {
            pieces = pieces.ConvertAll(i => new LevelData.PlacedPiece($"piece_{i % columns}x{i / columns}")),
            progressDone = 1,
            DifId = Player.Hardest,
        };
        (Prefs.CurrentCategory, Prefs.CurrentPhoto, Prefs.CurrentDailyIndex) = (category, photo, -1);
        // The status and progress calls below name no category or photo, so the selection must be
        // set before them.
        Prefs.CurrentDiff = Player.Hardest;
        Prefs.SetCurrentStatus(Const.STATUS_COMPLETE);
        Prefs.SetCurrentProgress(StoredDate.Write(Clock.Now), Player.Hardest, record.ToJson());
        var key = Prefs.GetSaveKey(category, photo, Player.Hardest);
        Store.SetString(key, string.Concat(pieces.Select(i => $"{i}|")));
        // Piece 97, for example, is written as 97/1/-1.089888/0/0 and a closing bar.
        Store.SetString(key + "_Tile3Positions", string.Concat(pieces.Select(i => $"{i}/{i / 97f:G7}/{i / -89f:G7}/0/0|")));
    }
}
