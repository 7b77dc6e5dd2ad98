/*
 * Puts the welcome hint on the current overlay from the UICanvas request's callback.
 */
namespace Mosswyn.Game;

/// <summary>The welcome.</summary>
public sealed class StartTutorialStep1 : StartTutorialStepBase
{
    protected override bool Do() => Request<Node>(LinkItem.UICanvas, _ => LoadItem(TutorialSteps.Welcome()));
}
