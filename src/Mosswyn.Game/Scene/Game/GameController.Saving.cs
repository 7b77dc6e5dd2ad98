namespace Mosswyn.Game;

// Saving a game, and setting the table when one begins.
public sealed partial class GameController
{
    const int TutorialPieces = 3;

    static string SaveKey => Prefs.GetSaveKey(Prefs.CurrentCategory, Prefs.CurrentPictureNumber, Prefs.CurrentDiff);

    /// <summary>
    /// The piece records and the board record go into one flush, so that a kill cannot part them; with the last piece, so
    /// does the completion and its reward.
    /// </summary>
    public void SaveProgress()
    {
        if (puzzle is null)
            return;
        using var together = Store.OneFlush();
        Save(puzzle);
        Board.SaveProgress();
        if (Board.GetNumDone() == puzzle.pieces.Length && !MainController.IsMainTutorialShowed)
            MainController.BookCompletion();
    }

    /// <summary>
    /// The one road from a drop to its save, whether the piece lands in its place, on the table or in a tray. Nothing is
    /// saved while the tutorial's main step shows; a piece put in place is saved as the engine allows, even in the
    /// first-run game; a piece only moved is saved in a game of the player's own (see
    /// <see cref="MainController.KeepsUnfinishedGame"/>).
    /// </summary>
    public void SaveDrop(bool placed)
    {
        if (puzzle is null || MainController.IsMainTutorialShowed)
            return;
        if (placed ? puzzle is { enableAutoSaving: true, invertedRules: false } : MainController.KeepsUnfinishedGame)
            SaveProgress();
    }

    void Load(PuzzleController engine)
    {
        // The records outlive their game, so they count only while the level is marked as in progress.
        _isResumed = Store.GetInt(Prefs.GetKetForSaveComplete()) == 0 && MainController.CheckCompleted();
        if (_isResumed)
        {
            engine.LoadProgress(SaveKey);
            engine.LoadTile3Positions(SaveKey);
            LoadLimits(engine.Node.Name);
        }
        else if (!GeneralContext.GameManagers.TutorialManager.TutorialCompleted)
        {
            AssembleAllButAFew(engine);
        }
    }

    /// <summary>The tutorial's game leaves a few gaps, no two of them side by side.</summary>
    static void AssembleAllButAFew(PuzzleController engine)
    {
        List<int> gaps = [];
        while (gaps.Count < TutorialPieces)
        {
            var candidate = Rng.Range(0, engine.pieces.Length);
            if (!gaps.Exists(gap => Math.Abs(candidate - gap) is var apart && (apart < 2 || apart == engine.Columns)))
                gaps.Add(candidate);
        }
        foreach (var index in Enumerable.Range(0, engine.pieces.Length).Except(gaps))
            engine.ReturnPiece(index, 0, saveProgress: false);
    }

    void Save(PuzzleController engine)
    {
        var key = SaveKey;
        engine.SaveMovedPieces(key);
        if (engine.movedPieces.Count < engine.pieces.Length)
            engine.SaveProgress(key);
        engine.SaveTile3Positions(key);
        SaveLimits(engine.Node.Name, _remainingHints, _timerTime - Clock.Time);
        Store.SetInt(Prefs.GetKetForSaveComplete(), 0);
    }
}
