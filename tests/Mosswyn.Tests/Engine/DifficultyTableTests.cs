/*
 * Checks that the figures for each difficulty agree wherever the game reads them. A row of
 * expected values is compared with DifficultyTable first, then with the grid, rewards, tray scale,
 * snap distance and camera limits that go by the same index. The second test pins the number of
 * difficulties at six for the lists and counts that depend on it.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public sealed class DifficultyTableTests : IDisposable
{
    readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0, 5, 7, 10, "35", "35", 0.7611, 2, -3.7, 0.35, true)]
    [InlineData(1, 7, 10, 20, "70", "70", 0.5328, 2, -3.7, 0.5, true)]
    [InlineData(2, 10, 14, 35, "140", "140", 0.3806, 2, -4.2, 0.7, true)]
    [InlineData(3, 14, 20, 50, "280", "280", 0.2664, 2.5, -4.5, 1, true)]
    [InlineData(4, 18, 25, 70, "450", "420", 0.2129, 2, -3.7, 1.25, false)]
    [InlineData(5, 20, 28, 100, "560", "560", 0.1903, 2.5, -6.5, 1.4, false)]
    public void EveryListThatGoesByDifficultyReadsTheOneTable(int difficulty, int rows, int columns, int reward, string label,
        string reported, double snap, double grow, double shrink, double trayScale, bool marksPicture)
    {
        var level = DifficultyTable.Of(difficulty);
        // Reported is compared apart from Label because they may differ: difficulty 4 has 18 * 25
        // = 450 pieces and the label 450, yet reports 420.
        Assert.Equal((rows, columns, rows * columns, reward, label, reported),
            (level.Rows, level.Columns, level.Pieces, level.Reward, level.Label, level.Reported));

        Assert.Equal((rows, columns), DifficultyGrid.Of(difficulty));
        Assert.Equal((rows * columns, difficulty), (DifficultyGrid.Pieces(difficulty), DifficultyGrid.WithPieces(rows * columns)));
        Assert.Equal(reward, UserProfileConstants.DifficultyRewardsDictionary[difficulty]);
        Assert.Equal(trayScale, MainController.tileScaleInScrollviewList[difficulty], 0.0001);
        Assert.Equal(snap, CutMetrics.AllowedDistance(difficulty), 0.0001);

        // The camera takes no difficulty as an argument, so the preference must be set before it
        // joins the stage.
        Prefs.CurrentDiff = difficulty;
        var camera = new CameraController();
        _stage.Add(new Node { camera });
        Assert.Equal(grow, camera.zoomLimits.X, 0.0001);
        Assert.Equal(shrink, camera.zoomLimits.Y, 0.0001);

        // Only the tested difficulty is left unfinished. For 0 to 3 that keeps the photo from
        // counting as completed; for 4 and 5 it doesn't.
        foreach (var other in Difficulties.All)
            Prefs.SetStatus("Pack", 0, other, other == difficulty ? Const.STATUS_INPROGRESS : Const.STATUS_COMPLETE);
        Assert.Equal(!marksPicture, Prefs.IsPhotoCompleted("Pack", 0));
    }

    [Fact]
    public void EveryCountOfDifficultiesIsTheTables()
    {
        Assert.Equal(6, DifficultyTable.Count);
        Assert.Equal((6, 6, 6), (Const.DIFFICULTY_COUNT, DifficultyGrid.Count, UserProfileConstants.DifficultyRewardsDictionary.Count));
        Assert.Equal([0, 1, 2, 3, 4, 5], Difficulties.All);
        Assert.Equal(6, MainController.tileScaleInScrollviewList.Count);
        Assert.Equal((false, true, true, false), (DifficultyGrid.Has(-1), DifficultyGrid.Has(0), DifficultyGrid.Has(5), DifficultyGrid.Has(6)));
    }
}
