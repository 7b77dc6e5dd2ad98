namespace Mosswyn.Game;

/// <summary>Shows the variant of a hint that suits the layout.</summary>
public class TutorialStepView(Node _landscapeContent, Node _portraitContent) : Component
{
    protected override void OnEnabled() =>
        (_landscapeContent.Active, _portraitContent.Active) = (!ScreenMode.IsPortraitMode, ScreenMode.IsPortraitMode);
}
