namespace Mosswyn.Game;

/// <summary>Shows the variant of a hint that suits the layout.</summary>
public class TutorialStepView(Node landscapeContent, Node portraitContent) : Component
{
    protected override void OnEnabled() =>
        (landscapeContent.Active, portraitContent.Active) = (!ScreenMode.IsPortraitMode, ScreenMode.IsPortraitMode);
}
