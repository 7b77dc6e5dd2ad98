namespace Mosswyn.Game;

/// <summary>The tray of the first game. The step ends at once; the game screen takes the hint away at the first drag.</summary>
public sealed class StartTutorialStep11 : StartTutorialStepBase
{
    const int BoardOrder = 1099;
    const int TrayOrder = 1100;
    const int DragRegionOrder = 1111;

    protected override void OnInitialize() { }

    protected override bool Do() => Request<ScrollView>(LinkItem.TilesScrollMain, tray =>
    {
        Complete();
        // A player who left the first game early comes here in a later one, where no drag would end the hint.
        if (!_managersContexts.TutorialManager.TutorialCompleted && TutorialOverlay.Current is null)
            Show((TrayRow)tray);
    });

    static bool PiecesAreInTheTray() =>
        GameController.Instance is { FirstAnimFlyPiecesToScrollCompleted: true, MainController.BlockerForPlayer.Active: false };

    void Show(TrayRow tray)
    {
        TutorialOverlay.Create(Scenes.Find("BackgroundCanvas")!, new StartTutorialControlComponent(), PiecesAreInTheTray);
        Platform.Log.Info("LoadItem TutorialStep11");
        LoadItem(TutorialSteps.Tray(tray));
        SetCanvasOnObject(tray.Node, TrayOrder);
        Request<Node>(LinkItem.DragRegionMain, region => TutorialLift.On(region, DragRegionOrder));
        Request<Board>(LinkItem.GameBoardMain, board => TutorialLift.On(board.Node, BoardOrder));
    }
}
