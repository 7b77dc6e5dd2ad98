namespace Mosswyn.Game;

/// <summary>Puts the overlay over the home screen.</summary>
public sealed class StartTutorialControllerCreate(Action<TutorialOverlay> _callback) : StartTutorialStepBase
{
    protected override void OnInitialize() { }

    protected override bool Do() =>
        Request<Node>(LinkItem.UICanvas, canvas => canvas.Get<UICanvasLinkView>()!.Run(CreateUnder(canvas)));

    IEnumerable<Wait> CreateUnder(Node canvas)
    {
        // The in-progress hint may be up on its own when the daily bonus starts part two.
        yield return Wait.Until(() => TutorialOverlay.Current is null);
        _callback(TutorialOverlay.Create(canvas, new StartTutorialControlComponent()));
        Complete();
    }
}
