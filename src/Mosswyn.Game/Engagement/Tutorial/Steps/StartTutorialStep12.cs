namespace Mosswyn.Game;

/// <summary>The in-progress button. It brings its own overlay, since it also runs outside the tutorial.</summary>
public sealed class StartTutorialStep12(bool followsAnotherHint = false)
    : ButtonTutorialStep(LinkItem.InProgressButtonMenu, TutorialSteps.InProgress)
{
    TutorialOverlay? _mainBackground;

    protected override bool Do() => Request<Node>(LinkItem.UICanvas, canvas =>
    {
        _mainBackground = TutorialOverlay.Create(canvas, new InProgressControlComponent { CompleteListener = Complete });
        if (followsAnotherHint)
            _mainBackground.SkipFade();
        base.Do();
    });

    protected override void ClearAll()
    {
        base.ClearAll();
        _mainBackground?.Dismiss();
    }
}
