/*
 * Queues messages and slides them in one by one near the bottom of the screen. ShowMessage stamps
 * and queues a request, ShowOldest starts the Show routine for the first one still fresh, and Show
 * calls ShowOldest again when it ends. The isShowing flag keeps two routines from sharing the one
 * panel.
 */
namespace Mosswyn.Game;

/// <summary>Shows short messages, one at a time.</summary>
public sealed class Toast : Component
{
    const float MaxWaitSeconds = 2;
    const float SlideOutSeconds = 0.75f;
    const float RestingHeight = 110;
    const int Order = 500;

    readonly Queue<AToast> queue = [];
    readonly Node backgroundTransform;
    readonly Text _message;
    readonly Animator _animator;
    /// <summary>
    /// Set anew for each message before the animator is switched; both clips read it as they start,
    /// so a message leaves from the height it rose to.
    /// </summary>
    float _rest = RestingHeight;

    Toast(bool portrait)
    {
        backgroundTransform = new Column(padding: Edges.Of(Space.Large, 14))
        {
            Kit.Notice(),
            new FadeGroup { Alpha = 0 },
            Kit.Words("", TextStyle.Strong, Palette.Cream).Take(out _message),
        }.Named("ToastPanel").AtMost(portrait ? 410 : 720).At(Anchor.Bottom, y: RestingHeight - Space.Huge).Inactive();
        _animator = new Animator().OnSwitch("show", () => Slide(_rest, 1), () => Slide(_rest - Space.Huge, 0));
    }

    public static Toast instance { get; private set; } = null!;

    public bool isShowing { get; private set; }

    public static Node Build(bool portrait)
    {
        var toast = new Toast(portrait);
        return Kit.Screen("Toast", portrait, Order, SortingLayer.Overlay).With(toast._animator, toast)
            .Holding(toast.backgroundTransform);
    }

    /// <summary>A message that would have to wait more than two seconds is dropped.</summary>
    public void ShowMessage(string msg, float duration = 2)
    {
        queue.Enqueue(new AToast(msg, duration, Clock.Time));
        ShowOldest();
    }

    protected override void OnCreated() => instance = this;

    void ShowOldest()
    {
        while (!isShowing && queue.TryDequeue(out var request))
        {
            // Age is judged when the turn comes. Behind a message of 2 seconds, one queued at the
            // same moment is 2.75 seconds old by then and dropped; one queued a second later is
            // 1.75 and shown.
            if (Clock.Time - request.requestTime <= MaxWaitSeconds)
                Run(Show(request));
        }
    }

    IEnumerable<Wait> Show(AToast request)
    {
        isShowing = true;
        backgroundTransform.Active = true;
        _message.Value = request.msg;
        // Needs the panel active and the new text in place, because it measures the panel's
        // laid-out bounds.
        _rest = ClearHeight();
        backgroundTransform.Offset = new(0, _rest - Space.Huge);
        _animator.Set("show", true);
        yield return Wait.Seconds(request.duration);
        _animator.Set("show", false);
        // The next message waits for the slide, or the two would overlap.
        yield return Wait.Seconds(SlideOutSeconds);
        backgroundTransform.Active = false;
        // Cleared before ShowOldest, which takes nothing from the queue while it is set.
        isShowing = false;
        ShowOldest();
    }

    /// <summary>
    /// Where the message hides no text or control of the window in front: its usual place, or as little above it as that
    /// takes. A message that would leave the screen so keeps its usual place.
    /// </summary>
    float ClearHeight()
    {
        backgroundTransform.Offset = new(0, RestingHeight);
        Node.UpdateLayout();
        var rest = backgroundTransform.ScreenBounds;
        // Screen units per layout unit: a panel 50 high that covers 100 on screen gives 2, so a
        // lift of 30 on screen adds 15 to the offset.
        var unit = rest.Height / Math.Max(1, backgroundTransform.Height);
        var front = DialogController.instance is { IsAlive: true, current: { } dialog } ? dialog.Node : null;
        var texts = front?.FindAll<Text>() ?? Scenes.FindAll<Text>();
        var controls = front?.FindAll<Control>() ?? Scenes.FindAll<Control>();
        List<Rect> marks =
        [
            .. texts.Where(text => text.Value != "").Select(text => text.Node)
                .Concat(controls.Select(control => control.Node))
                .Where(node => !node.IsWithin(Node) && FadeGroup.AlphaOf(node) > 0.5f)
                .Select(node => node.ScreenBounds),
        ];
        var lift = 0f;
        // Each pass puts the panel just above the highest mark it touches, then looks again, as it
        // may now cover another. The lift only grows, so the loop ends.
        while (marks.Where(mark => mark.Overlaps(rest with { Y = rest.Y + lift })).ToList() is [_, ..] covered)
            lift = covered.Max(mark => mark.Top) + Space.Small * unit - rest.Y;
        return rest.Top + lift > Display.Height ? RestingHeight : RestingHeight + lift / unit;
    }

    Sequence Slide(float height, float alpha) =>
        Tween.Sequence(Node).Add(backgroundTransform.SlideTo(new(0, height), 0.3f), backgroundTransform.FadeTo(alpha, 0.3f));

    readonly record struct AToast(string msg, float duration, float requestTime);
}
