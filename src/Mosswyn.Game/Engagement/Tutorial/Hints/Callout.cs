namespace Mosswyn.Game;

/// <summary>Follows a target with a halo around it, a hand that points at it, and a bubble beyond the hand.</summary>
/// <param name="target">In screen pixels; null while there is nothing to point at.</param>
/// <param name="side">Where the hand comes from; above or below, whichever has more room, unless given.</param>
public sealed class Callout(Func<Rect?> target, Side? side = null) : Component
{
    public const int Order = 6000;

    const float Clearance = 10;
    const float Bob = 9;
    const float Reach = Clearance + HintArt.HandLength + Bob;
    const float FadeSeconds = 0.25f;

    // Longer than anything takes to ease in.
    const float SettleSeconds = 0.5f;

    readonly FadeGroup _group = new() { Alpha = 0 };
    readonly Node _halo = new("Halo") { new Halo() };
    readonly Node _pointer = new("Pointer");
    Node _bubble = null!;
    Rect? _target;
    float _stillFor;

    /// <summary>Raised when the hint has come to rest at its target.</summary>
    public event Action? Settled;

    public static Callout At(Node target, Side? side = null) => new(() => target.ScreenBounds, side);

    /// <summary>A screen point as the window system counts it, from the top left.</summary>
    public static string Describe(Vector2 point) => FormattableString.Invariant($"{point.X:F0} {Display.Height - point.Y:F0}");

    public Node Build(string asset, Node bubble)
    {
        var hand = new Node("Hand") { new Image(HintArt.Hand) }
            .Sized(HintArt.Hand.Size.X, HintArt.HandLength).Pivoted(HintArt.Fingertip);
        hand.SlideTo(new(0, -Bob), 0.6f).Eased(Ease.InOutSine).Repeating(backAndForth: true);
        return new Node(TutorialSteps.InstanceName(asset))
        {
            new Canvas(SortingLayer.Tutorial, Order) { TakesPointer = false },
            _group,
            this,
            _halo,
            bubble.Named("Bubble").As(out _bubble),
            _pointer.Holding(hand),
        }.Stretched();
    }

    protected override void OnDisabled() => (_target, _group.Alpha) = (null, 0);

    protected override void OnLateFrame()
    {
        var before = _target;
        _target = FadeGroup.AlphaOf(Node.Parent) > 0 ? target() : null;
        _group.Alpha = Math.Clamp(_group.Alpha + (_target is null ? -1 : 1) * Clock.Delta / FadeSeconds, 0, 1);
        if (_target is not { } area)
            return;
        if (before is null)
        {
            Node.UpdateLayout();
            TutorialSteps.PopIn(_bubble);
        }
        var aim = Arrange(Rect.Around(Node.ToLocal(area.Min), Node.ToLocal(area.Max)));
        var wasSettled = _stillFor >= SettleSeconds;
        _stillFor = area == before ? _stillFor + Clock.Delta : 0;
        if (wasSettled || _stillFor < SettleSeconds)
            return;
        Log.Info($"{Node.Name} points at {Describe(Node.ToScreen(aim))}");
        Settled?.Invoke();
    }

    /// <summary>Gives the point aimed at: the middle of as much of the target as is on the screen.</summary>
    Vector2 Arrange(Rect area)
    {
        _halo.Sized(area.Width, area.Height).Offset = area.Centre;
        var screen = Node.LocalRect;
        var seen = Rect.Around(Vector2.Max(area.Min, screen.Min), Vector2.Min(area.Max, screen.Max));
        var (away, angle) = (side ?? (seen.Centre.Y < 0 ? Side.Top : Side.Bottom)) switch
        {
            Side.Top => (Vector2.UnitY, 180),
            Side.Right => (Vector2.UnitX, 90),
            Side.Left => (-Vector2.UnitX, 270),
            _ => (-Vector2.UnitY, 0),
        };
        var edge = seen.Centre + away * seen.Size / 2;
        var depth = Vector2.Dot(screen.Max, Vector2.Abs(away)) - Vector2.Dot(edge, away);
        var scale = Math.Clamp((depth - Space.Tiny) / Reach, 0.5f, 1);
        (_pointer.Offset, _pointer.LocalAngle, _pointer.Scale) = (edge + away * Clearance * scale, angle, new(scale));

        var half = _bubble.Size / 2;
        var room = Vector2.Max(Vector2.Zero, screen.Max - half - new Vector2(Space.Small));
        var place = edge + away * (half + new Vector2(Reach + Space.Tiny));
        // Where the screen ends too soon, it goes beside the hand.
        if (Vector2.Dot(place, away) > Vector2.Dot(room, Vector2.Abs(away)))
            place = edge + away * depth / 2 - Vector2.UnitX * (half.X + HintArt.Hand.Size.X / 2);
        _bubble.Offset = Vector2.Clamp(place, -room, room);
        return seen.Centre;
    }
}
