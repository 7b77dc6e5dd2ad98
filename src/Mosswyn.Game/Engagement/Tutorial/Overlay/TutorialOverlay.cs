namespace Mosswyn.Game;

/// <summary>
/// The dark sheet behind a hint, and the catcher that keeps the pointer from all that is not lifted above it. There is one
/// at a time. It lies over the dialogs, so it steps aside, with its hints and lifts, for as long as one is open.
/// </summary>
public sealed class TutorialOverlay : Component
{
    public const string NodeName = "StartTutorialBackground";
    public const int CatcherOrder = 1000;

    const float Darkness = 196 / 255f;
    const float FadeSeconds = 0.25f;

    // A press this soon after the end was aimed at the tutorial, and must not land on what the sheet covered.
    const float LeaveSeconds = 0.5f;

    readonly FadeGroup _group = new() { Alpha = 0, TakesPointer = false };
    readonly Func<bool>? _isDue;
    bool _isLeaving;

    TutorialOverlay(Component control, Func<bool>? isDue)
    {
        _isDue = isDue;
        Catcher = new Node(NodeName) { new Canvas(SortingLayer.Tutorial, CatcherOrder), Image.Catcher(), control }.Stretched();
    }

    public static TutorialOverlay? Current { get => field is { IsAlive: true, _isLeaving: false } ? field : null; private set; }

    public Node Catcher { get; }

    /// <summary>False while it stands aside.</summary>
    public bool IsShown => _group.TakesPointer;

    /// <param name="parent">A screen canvas.</param>
    /// <param name="control">Goes on the catcher.</param>
    /// <param name="isDue">It also stands aside while this does not hold.</param>
    public static TutorialOverlay Create(Node parent, Component control, Func<bool>? isDue = null)
    {
        // The new sheet catches the pointer from its first frame, and two would darken the screen twice over.
        Scenes.FindAll<TutorialOverlay>().Where(old => old._isLeaving).ToList().ForEach(old => old.Node.Destroy());
        var overlay = Current = new TutorialOverlay(control, isDue);
        var sheet = new Image { Colour = Colour.Black.WithAlpha(Darkness) };
        parent.Add(new Node(NodeName) { new Canvas(SortingLayer.Tutorial), overlay._group, sheet, overlay }
            .Holding(overlay.Catcher).Stretched());
        return overlay;
    }

    /// <summary>Counts only the time in which the player can see the hint.</summary>
    public IEnumerable<Wait> WhileShown(float seconds)
    {
        for (var left = seconds; left > 0; left -= IsShown ? Clock.Delta : 0)
            yield return Wait.NextFrame;
    }

    /// <summary>For an overlay that takes over from another, so that the screen does not flash in between.</summary>
    public void SkipFade()
    {
        Node.StopTweens();
        _group.Alpha = IsShown ? 1 : 0;
    }

    /// <summary>Takes it away with its hints, and lowers whatever was lifted.</summary>
    public void Dismiss()
    {
        if (!IsAlive || _isLeaving)
            return;
        StartTutorialControlComponent.ClearTutorialCanvasesInScene();
        Node.Destroy();
    }

    /// <summary>
    /// As <see cref="Dismiss"/>, but the sheet fades, and keeps the pointer from what it covered, for a moment more. It is
    /// no longer <see cref="Current"/>, and the next overlay takes its place at once.
    /// </summary>
    public void Leave()
    {
        if (!IsAlive || _isLeaving)
            return;
        _isLeaving = true;
        StartTutorialControlComponent.ClearTutorialCanvasesInScene();
        _group.TakesPointer = true;
        Node.StopTweens();
        Node.FadeTo(0, LeaveSeconds).Then(Node.Destroy);
    }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (_isLeaving)
            return;
        var shown = DialogController.instance.current is not { IsOpen: true } && _isDue?.Invoke() != false;
        if (shown == IsShown)
            return;
        _group.TakesPointer = shown;
        Node.StopTweens();
        Node.FadeTo(shown ? 1 : 0, FadeSeconds);
        Scenes.FindAll<TutorialLift>().ForEach(lift => lift.Enabled = shown);
    }
}
