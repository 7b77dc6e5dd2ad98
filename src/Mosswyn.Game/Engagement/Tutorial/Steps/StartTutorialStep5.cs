namespace Mosswyn.Game;

/// <summary>The category bar. The home screen sees the hint and lifts the collections above the catcher.</summary>
public sealed class StartTutorialStep5 : StartTutorialStepBase
{
    protected override bool Do() => Request<Node>(LinkItem.UserCollectionPanelMenu, panel =>
    {
        var collections = panel.FindAll<BoughtCollection>().FindAll(entry => entry.packName != "");
        LoadItem(TutorialSteps.Collections(collections[0].Node, collections[^1].Node));
        SetCanvasOnObject(panel, 1);
    });
}
