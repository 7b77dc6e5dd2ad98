/*
 * Shows one card with two animated demonstrations and reports a press on it. Build lays the
 * gestures out for the orientation, and each Arrow runs its own endless tween. Enabling the
 * component starts a timer, and only after it has run does OnPress raise PlayerWasClicked. Taking
 * the hint away is left to whoever listens to that event.
 */
namespace Mosswyn.Game;

/// <summary>The hint on zooming and moving the table: two mice among arrows that drift outwards.</summary>
public sealed class TutorialSterZoomAndMove : Component, IPressTarget
{
    /// <summary>
    /// How far an arrow drifts along each axis. The zoom arrows use it on both, so they travel
    /// about 28 in all.
    /// </summary>
    const float DistanceForAnimationArrows = 20;
    const float DistanceForAnimationArrowsMove = 30;
    const float SpeedAnimationArrows = 1.2f;
    const float RestSeconds = 0.2f;
    const float SecondsBeforeClosable = 1;
    /// <summary>
    /// Lower than Callout.Order on the same sorting layer, so a callout is drawn above this hint.
    /// </summary>
    const int Order = 4000;

    bool _playerCanClose;

    public event Action? PlayerWasClicked;

    /// <summary>Fills its parent, and takes a press anywhere.</summary>
    public static Node Build(bool portrait)
    {
        const float zoom = DistanceForAnimationArrows, move = DistanceForAnimationArrowsMove;
        Node[] gestures =
        [
            Gesture("zoom", wheel: true, Arrow("ZoomArrowTop", new(zoom, zoom)), Arrow("ZoomArrowBottom", new(-zoom, -zoom))),
            Gesture("move", wheel: false, Arrow("MoveArrowTop", new(0, move)), Arrow("MoveArrowBottom", new(0, -move)),
                Arrow("MoveArrowRight", new(move, 0)), Arrow("MoveArrowLeft", new(-move, 0))),
        ];
        Node card = portrait ? new Column(Space.Large, Space.Large) : new Row(Space.Large, Space.Large, Align.Start);
        // Unlike the callouts' canvas, this one takes the pointer, and the catcher gives it
        // something to hit all over the screen.
        return new Node(TutorialSteps.InstanceName(portrait ? "TutorialStep7_1" : "TutorialStep7"))
        {
            new Canvas(SortingLayer.Tutorial, Order),
            Image.Catcher(),
            new TutorialSterZoomAndMove(),
            card.With(Kit.Paper()).Holding(gestures).Set(TutorialSteps.PopIn),
        }.Stretched();
    }

    public void OnPress(PointerEvent pointer)
    {
        // Earlier presses are swallowed without effect. Later ones each raise the event, so a
        // listener may hear it more than once.
        if (_playerCanClose)
            PlayerWasClicked?.Invoke();
    }

    protected override void OnEnabled() => Timer.Schedule(this, SecondsBeforeClosable, () => _playerCanClose = true);

    static Node Gesture(string term, bool wheel, params Node[] arrows) => new Column(Space.Tiny, align: Align.Stretch)
    {
        new Node("Demonstration") { new Panel { Colour = Palette.Pine, Radius = Space.Radius }, arrows }
            .Holding(Kit.Glyph(HintArt.Mouse(wheel), 72)).Tall(208),
        Kit.Label($"Tutorial/{term}", TextStyle.Heading).Tall(36),
        Kit.Label($"Tutorial/{term}-line", colour: Palette.InkSoft),
    }.Wide(320);

    /// <summary>
    /// Travel gives both the direction and the distance of the drift, with y upwards.
    /// </summary>
    static Node Arrow(string name, Vector2 travel)
    {
        const float cycle = SpeedAnimationArrows + RestSeconds;
        // Every arrow starts 54 from the centre whatever its travel, clear of the mouse. With a
        // travel of (0, 30) it runs from (0, 54) to (0, 84).
        var start = Vector2.Normalize(travel) * 54;
        var arrow = Kit.Glyph(Icon.Back, 28, Palette.BrassLight).Named(name).At(Anchor.Centre, start.X, start.Y);
        // The travel is negated because the unturned icon serves for moving left: (-30, 0) gives 0
        // degrees, and (0, 30) gives -90.
        arrow.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-travel.Y, -travel.X));
        // The tween counts seconds from 0 to 1.4, so it has to be linear; the easing is applied to
        // the movement inside. From 1.2 seconds on the Min holds the arrow at its far end for the
        // 0.2 seconds of rest, and then it jumps back to the start.
        Tween.Value(arrow, 0, cycle, cycle, seconds =>
            arrow.Offset = start + travel * Ease.OutQuad.At(Math.Min(1, seconds / SpeedAnimationArrows)))
            .Eased(Ease.Linear).Repeating();
        return arrow;
    }
}
