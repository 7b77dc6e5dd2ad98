/*
 * Stops the game for one hint at a time, once the player has made enough moves. PlayerEndDrag
 * counts the moves and picks the hint; its Create method goes through ShowHint, which sets _hint,
 * and while that is set LockPiecesDrag makes GameController.OnFrame return early. The rows and
 * roll hints end with a click on their button, the zoom hint by a timer, and EndHint unlocks the
 * pieces for all three. PlayerBeginDrag stands apart and deals with part one.
 */
namespace Mosswyn.Game;

// The tutorial's part in a game.
public sealed partial class MainController
{
    /// <summary>
    /// The three limits are read against the one _piecesMoves, not counted from the hint before.
    /// </summary>
    const int MovesBeforeRowsHint = 3;
    const int MovesBeforeRollHint = 8;
    const int MovesBeforeZoomHint = 12;
    const int HintTargetOrder = 1100;
    const float ZoomHintSeconds = 3;

    enum Hint
    {
        None,
        RowsTray,
        Roll,
        ZoomAndMove,
    }

    /// <summary>The roll button, which serves both tray layouts.</summary>
    public Node parentObjForTutorialAboutRollBottom => board.RollPuzzleBtn.Node;

    /// <summary>A hint is up, and the pieces cannot be moved.</summary>
    public bool LockPiecesDrag => _hint != Hint.None;

    static TutorialManager Tutorial => Managers.TutorialManager;

    /// <summary>The first drag in the tutorial's game passes part one.</summary>
    public void PlayerBeginDrag()
    {
        if (Tutorial is not { StageTutorial: 1, TutorialCompleted: false })
            return;
        TutorialOverlay.Current?.Dismiss();
        Tutorial.StartTutorialCompleted();
        Tutorial.AddStageTutorial();
        // While this is set, SaveDrop saves nothing, PlayerEndDrag shows no hint and OnComplete
        // books no reward.
        IsMainTutorialShowed = true;
    }

    /// <summary>Counts a move. Only the first hint that is still to come can be due.</summary>
    public void PlayerEndDrag()
    {
        // Counted ahead of the checks, so moves made while no hint may show still bring the next
        // one closer.
        _piecesMoves++;
        if (IsMainTutorialShowed || Tutorial.StageTutorial != 2 || Store.GetInt(UserProfileConstants.puzzlesStarted) < 2)
            return;
        // With the double panel hidden the rows hint is passed over, and the roll hint can come
        // first, at move 8.
        var canShowRows = !Tutorial.DidShowTutorialTrayButton() && board.BottomDoublePanel.Visibility;
        (int Moves, Action? Create) next = canShowRows ? (MovesBeforeRowsHint, CreateStepTutorialAboutRowsTray)
            : !Tutorial.DidShowTutorialRollButton() ? (MovesBeforeRollHint, CreateStepTutorialAboutRollButton)
            : !Tutorial.DidShowTutorialZoomButton() ? (MovesBeforeZoomHint, CreateStepTutorialAboutZoomAndMove)
            : (0, null);
        if (_piecesMoves >= next.Moves)
            next.Create?.Invoke();
    }

    public void OnClickRollPuzzles()
    {
        if (_hint == Hint.Roll)
            CompletedStepTutorialAboutRollButton();
    }

    void CompletedStepTutorialAboutRollButton()
    {
        Tutorial.CompletedRollButtonTutorial();
        EndHint();
    }

    void CompletedStepTutorialAboutRowsTray()
    {
        // An ordinary layout change calls this too, and without the check would mark a hint as
        // done that never showed.
        if (_hint != Hint.RowsTray)
            return;
        Tutorial.CompletedTrayButtonTutorial();
        EndHint();
    }

    void CreateStepTutorialAboutRowsTray()
    {
        var anchor = IsDoubleBottomScroll ? parentObjForTutorialAboutRowsTrayTwo : parentObjForTutorialAboutRowsTrayOne;
        ShowHint(Hint.RowsTray, TutorialSteps.Rows(anchor));
        // The overlay blocks whatever is not lifted; unlifted, the button could not be pressed to
        // end the hint.
        TutorialLift.On(anchor, HintTargetOrder);
    }

    void CreateStepTutorialAboutRollButton()
    {
        ShowHint(Hint.Roll, TutorialSteps.Roll(parentObjForTutorialAboutRollBottom));
        TutorialLift.On(parentObjForTutorialAboutRollBottom, HintTargetOrder);
    }

    void CreateStepTutorialAboutZoomAndMove()
    {
        BlockerForPlayer.Active = true;
        TutorialSterZoomAndMove.Build(ScreenMode.IsPortraitMode).Take(out TutorialSterZoomAndMove view);
        ShowHint(Hint.ZoomAndMove, view.Node);
        view.PlayerWasClicked += CompletedStepTutorialAboutZoomAndMove;
        // A tap clears the overlay and the blocker at once, but _hint stays set, and the pieces
        // locked, until this runs.
        Timer.Schedule(this, ZoomHintSeconds, () =>
        {
            // After a tap the blocker may be up again, for a roll.
            if (view.IsAlive)
                CompletedStepTutorialAboutZoomAndMove();
            EndHint();
            Services.Analytics.Send("CompleteTutorial", ("Status", "Passed"));
            Services.Social.LogEvent("CompleteTutorial", ("Status", "Passed"));
        });
    }

    void CompletedStepTutorialAboutZoomAndMove()
    {
        BlockerForPlayer.Active = false;
        TutorialOverlay.Current?.Dismiss();
        Store.SetInt(TutorialManager.ZoomKeyTutorial, 1);
    }

    void ShowHint(Hint hint, Node view)
    {
        _hint = hint;
        LinkCallback(Scenes.Find("GameplayCanvas")!).Node.Add(view);
    }

    /// <summary>Darkens a screen, and keeps the pointer from all of it that is not lifted.</summary>
    static TutorialOverlay LinkCallback(Node parent) => TutorialOverlay.Create(parent, new StartTutorialControlComponent());

    void EndHint()
    {
        TutorialOverlay.Current?.Dismiss();
        _hint = Hint.None;
        // Comes last, so that the zoom key set just before goes out with it.
        Store.Flush();
    }
}
