/*
 * Replaces the running puzzle each time the component is enabled. It settles on a category, photo
 * and difficulty from the preferences, sets the generator's rows and columns to match, and only
 * then asks for the cut. The game controller is switched off first and comes back on only when a
 * puzzle was built; otherwise the failure view shows.
 */
namespace Mosswyn.Game;

/// <summary>Has the current picture cut at the current difficulty, and hands the puzzle to the game controller.</summary>
public sealed class RuntimeGeneration : Component
{
    public required PuzzleGenerator_Runtime puzzleGenerator { get; init; }
    public required GameController gameController { get; init; }

    /// <summary>Shown when no puzzle can be built.</summary>
    public required Node failureView { get; init; }

    public bool generateBackground { get; init; } = true;
    public bool clearOldSaves { get; init; } = true;
    public Text? rows { get; init; }
    public Text? cols { get; init; }

    /// <summary>Null when the catalogue does not hold it, or has not loaded it.</summary>
    public static Sprite? CurrentPicture() => GameData.instance.categories
        .ElementAtOrDefault(Utils.GetCatIndex(Prefs.CurrentCategory))?.images.ElementAtOrDefault(Prefs.CurrentPhoto);

    public void SetRows(float amount)
    {
        // The cast drops the fraction, so 7.9 becomes 7. The generator clamps the number later,
        // when it cuts.
        puzzleGenerator.rows = (int)amount;
        rows?.Value = puzzleGenerator.rows.ToString(CultureInfo.InvariantCulture);
    }

    public void SetCols(float amount)
    {
        puzzleGenerator.cols = (int)amount;
        cols?.Value = puzzleGenerator.cols.ToString(CultureInfo.InvariantCulture);
    }

    public void GeneratePuzzle()
    {
        gameController.Enabled = false;
        gameController.puzzle?.Node.Destroy();
        gameController.background?.Node.Destroy();
        // An unknown category resets all three preferences, as a photo index means nothing without
        // its category.
        if (Utils.GetCatIndex(Prefs.CurrentCategory) < 0)
            (Prefs.CurrentDiff, Prefs.CurrentPhoto, Prefs.CurrentCategory) = (0, 0, GameData.instance.categories[0].name);
        // The generator loops over rows times columns but reads tables chosen by difficulty, so
        // the two must agree.
        if (DifficultyGrid.Has(Prefs.CurrentDiff))
        {
            var (rowCount, columnCount) = DifficultyGrid.Of(Prefs.CurrentDiff);
            SetRows(rowCount);
            SetCols(columnCount);
        }

        var puzzle = CurrentPicture()?.Texture is { } picture ? puzzleGenerator.CreatePuzzleFromImage(picture) : null;
        gameController.puzzle = puzzle;
        failureView.Active = puzzle is null;
        if (puzzle is null)
            return;

        // Saves are keyed by the puzzle node's name, which holds the picture's name and the grid,
        // such as 7x5 at difficulty 0. Other cuts of the picture keep theirs.
        if (clearOldSaves)
        {
            Store.Delete(puzzle.Node.Name);
            Store.Delete(puzzle.Node.Name + "_Positions");
        }
        if (generateBackground)
            gameController.background = puzzle.GenerateBackground(puzzleGenerator.image, adjustToPuzzle: true);
        gameController.Enabled = true;
    }

    protected override void OnEnabled() => GeneratePuzzle();
}
