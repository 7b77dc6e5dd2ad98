namespace Mosswyn.Game;

/// <summary>The carousel and the difficulty dialog. It lasts until the first game has opened.</summary>
public sealed class StartTutorialStep8 : StartTutorialStepBase
{
    const int CardOrder = 50;

    List<TutorialLift> _sortingGroups = [];

    protected override void OnInitialize() { }

    protected override bool Do()
    {
        _managersContexts.ActionsManager.Add(new WaitForSceneLoad(SceneName.Main).OnComplete(Complete));
        return Request<Menu>(LinkItem.MenuCanvasMenu, menu =>
        {
            LoadItem(TutorialSteps.Picture(menu));
            _sortingGroups = [.. menu.menuItems.Select(card => TutorialLift.On(card.Node, CardOrder))];
            menu.ActivateControl(true);
            // The sheet catches the pointer over the cards too, so it moves them as they would move.
            if (TutorialOverlay.Current?.Catcher is { } catcher)
            {
                catcher.Add(new WheelHandler(menu));
                catcher.Add(new SwipeHandler(menu));
            }
            // Not on the overlay, which stands aside for the dialog.
            if (DialogController.instance.GetDialog(DialogType.Difficulty) is DifficultyDialog dialog)
                dialog.content.Add(TutorialSteps.Play(dialog));
        });
    }

    protected override void ClearAll()
    {
        base.ClearAll();
        _sortingGroups.ForEach(lift => lift.Destroy());
    }
}
