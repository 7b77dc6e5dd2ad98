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
            TutorialOverlay.Current?.Catcher.Add(new WheelHandler(menu));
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
