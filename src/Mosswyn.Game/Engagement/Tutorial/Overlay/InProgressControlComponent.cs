namespace Mosswyn.Game;

/// <summary>The catcher of the in-progress hint, which ends by itself.</summary>
public sealed class InProgressControlComponent : Component
{
    public const float SHOW_DELAY = 3;

    public Action? CompleteListener { get; set; }

    // The carousel reads the pointer for itself, and leaves alone only a press that is on a control.
    protected override void OnCreated() => Node.Add(new Button());

    protected override void OnFirstFrame() => Run(EndInTime());

    IEnumerable<Wait> EndInTime()
    {
        yield return Wait.For(Node.FindAbove<TutorialOverlay>()!.WhileShown(SHOW_DELAY));
        StartTutorialControlComponent.ClearTutorialCanvasesInScene();
        CompleteListener?.Invoke();
    }
}
