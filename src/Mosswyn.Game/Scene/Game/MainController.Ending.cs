namespace Mosswyn.Game;

// Completion, exit and play time.
public sealed partial class MainController
{
    public const float SecondsBeforeDialogs = 0.5f;

    bool IsUnderWay => !isGameComplete && !_isLeaving && GameController.Instance.puzzle is not null;

    public static Rect GetScreenShotRect(float aspectRatio)
    {
        var width = Display.Height * aspectRatio;
        return new((int)(Math.Abs(Display.Width - width) / 2), 0, width, Display.Height);
    }

    public void OnComplete()
    {
        if (isGameComplete)
            return;
        if (IsMainTutorialShowed)
            Services.Analytics.Send("Tutorial_Step2_Completed");
        else
            BookCompletion();
        Run(TakeAScreenShot());
        UpdateGameTime(start: false);
        isGameComplete = true;
        _previewFade?.Stop();
        Timer.Schedule(this, SecondsBeforeDialogs, HandOver);
    }

    /// <summary>
    /// Marks the level completed, counts it solved (on both counters) and owes its reward, all in one flush, so that a kill
    /// at any moment after the last piece pays the reward once, at the next start or scene, and counts the puzzle once.
    /// </summary>
    public OwedCoins BookCompletion()
    {
        if (Reward is not null)
            return Reward;
        using (Store.OneFlush())
        {
            Prefs.SetCurrentStatus(Const.STATUS_COMPLETE);
            // While this is set, the level opens afresh: its pieces are a finished game.
            Store.SetInt(Prefs.GetKetForSaveComplete(), 1);
            Store.SetInt(UserProfileConstants.puzzlesSolved, Store.GetInt(UserProfileConstants.puzzlesSolved) + 1);
            UserProfileConstants.UserCompletePuzzle();
            Store.SetInt(UserProfileConstants.showRateNow, 1);
            Store.SetInt(UserProfileConstants.showConnectToFacebook, 1);
            return Reward = new OwedCoins(UserProfileConstants.DifficultyRewardsDictionary[Prefs.CurrentDiff]);
        }
    }

    public void OnExitGame()
    {
        if (_isLeaving)
            return;
        UpdateGameTime(start: false);
        SaveUnfinishedGame();
        _isLeaving = true;
        if (Tutorial.StageTutorial == 1)
        {
            // Part one will not come back, and until it is passed every game would come pre-assembled.
            Tutorial.StartTutorialCompleted();
            Tutorial.AddStageTutorial();
        }
        Managers.AdsAdMobManager.CloseBanner();
        Managers.ScenesManager.LoadWithFade(SceneName.Home, UnloadPuzzle);
    }

    /// <summary>A piece was moved by the player: from now on this is a game of its own, even over a finished level.</summary>
    public void NoteMove() => _hasMoved = true;

    /// <summary>
    /// A game of the player's own that is still under way: a finished game was saved with its last piece, and by now its
    /// dialogs may have made another picture the current one; a finished level that is only looked at again stays
    /// finished; the first-run game is never kept.
    /// </summary>
    public bool KeepsUnfinishedGame => IsUnderWay && Tutorial.TutorialCompleted && !IsMainTutorialShowed
        && (_hasMoved || Prefs.GetCurrentStatus() != Const.STATUS_COMPLETE);

    public void SaveUnfinishedGame()
    {
        if (KeepsUnfinishedGame)
            GameController.Instance.SaveProgress();
    }

    public void UnloadPuzzle()
    {
        var game = GameController.Instance;
        game.Enabled = false;
        game.puzzle?.ClearPuzzle();
        game.puzzle = null;
    }

    // Closing the window leaves the game too, unless its pieces are in the air just then.
    protected override void OnQuitting()
    {
        if (!BlockerForPlayer.Active)
            SaveUnfinishedGame();
    }

    protected override void OnDisabled()
    {
        textureForShare?.Dispose();
        textureForShare = null;
    }

    IEnumerable<Wait> TakeAScreenShot()
    {
        var picture = board.completeView.FinishedImage;
        board.SetApplicationIconActivity(true);
        yield return Wait.EndOfFrame;
        var area = GetScreenShotRect(picture.Sprite?.Aspect ?? 1);
        textureForShare = Node.Own(Capture.Of(picture.Node, (int)area.Width, (int)area.Height));
        board.SetApplicationIconActivity(false);
    }

    void HandOver()
    {
        Managers.AdsAdMobManager.CloseBanner();
        if (!IsMainTutorialShowed)
            DialogController.instance.ShowDialog(DialogType.GameCompleted, DialogShow.REPLACE_CURRENT);
        if (!UserProfileConstants.HasAcceptedTerms)
            DialogController.instance.ShowDialog(DialogType.TermsAndPolicies, DialogShow.SHOW_PREVIOUS);
    }
}
