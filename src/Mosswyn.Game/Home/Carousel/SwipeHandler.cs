namespace Mosswyn.Game;

/// <summary>Keeps the card that was grabbed under the pointer, and lets the strip coast or snap when it is let go.</summary>
public sealed class SwipeHandler(Menu menu) : Component
{
    public enum FlickType
    {
        Inertia,
        MoveOne,
    }

    public bool handleSwipes = true;
    public bool handleFlicks = true;
    public float requiredForceForFlick = 1;
    public FlickType flickType = FlickType.Inertia;
    public bool lockToClosest = true;

    MenuItem? _grabbed;
    float _startTime;
    float _startOffset;
    float _grip;
    float _lastX;

    public bool IsSwiping => _grabbed is { IsAlive: true };

    // Where the pointer would have the grabbed card, whether or not the strip can go that far.
    float WantedOffset => menu.OffsetAt(Input.Pointer.X + _grip);

    protected override void OnFrame()
    {
        if (Input.WentDown)
            Grab(menu.CardUnderPointer());
        else if (IsSwiping && Input.IsHeld)
            Follow();
        else if (IsSwiping)
            LetGo();
    }

    protected override void OnDisabled()
    {
        if (IsSwiping)
            menu.LockToClosest();
        _grabbed = null;
    }

    void Grab(MenuItem? card)
    {
        _grabbed = card;
        if (card is null)
            return;
        _startTime = Clock.Time;
        _startOffset = menu.OffsetOf(card);
        _lastX = Input.Pointer.X;
        _grip = card.Node.ScreenPosition.X - _lastX;
    }

    void Follow()
    {
        if (!handleSwipes || Input.Pointer.X == _lastX)
            return;
        _lastX = Input.Pointer.X;
        menu.Constant(menu.OffsetOf(_grabbed!) - WantedOffset);
    }

    void LetGo()
    {
        var length = _startOffset - WantedOffset;
        var force = length / Math.Max(Clock.Time - _startTime, 0.001f);
        _grabbed = null;
        if (handleFlicks && Math.Abs(force) > requiredForceForFlick)
        {
            if (flickType == FlickType.MoveOne)
                menu.MoveLeftRightByAmount(Math.Sign(length));
            else
                menu.Inertia(length);
        }
        else if (lockToClosest && !menu.IsMoving)
        {
            menu.LockToClosest();
        }
    }
}
