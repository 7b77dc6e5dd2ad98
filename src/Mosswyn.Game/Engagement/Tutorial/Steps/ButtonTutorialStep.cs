namespace Mosswyn.Game;

/// <summary>Lights one button, which is only shown: it stays under the catcher.</summary>
public abstract class ButtonTutorialStep(LinkItem item, Func<Node, Node> hint) : StartTutorialStepBase
{
    const int Order = 101;

    // After the home screen has scrolled its bar to the current category.
    const float SecondsBeforeReveal = 0.1f;

    protected override bool Do() => Request<Button>(item, button =>
    {
        LoadItem(hint(button.Node));
        SetCanvasOnObject(button.Node, Order);
        Timer.Schedule(button, SecondsBeforeReveal, () => button.Node.FindAbove<ScrollCollection>()?.Reveal(button.Node));
    });
}
