namespace Mosswyn.Game;

/// <summary>
/// Claims a drag that starts on a card, keeps that card under the pointer, and lets the strip coast or snap when it is let
/// go.
/// </summary>
public sealed class SwipeHandler(Menu menu) : Component, IDragTarget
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

    public bool OnDragBegin(PointerEvent pointer)
    {
        // One on the tutorial's sheet swipes only while the carousel's own may.
        if (!handleSwipes || menu.Node.Get<SwipeHandler>() is not { Enabled: true }
            || menu.CardOf(pointer.PressHit, pointer.PressBeneath) is not { } card)
            return false;
        Grab(card, pointer.PressPosition.X);
        return true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsSwiping)
            Follow();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (IsSwiping)
            LetGo();
    }

    protected override void OnDisabled()
    {
        if (IsSwiping)
            menu.LockToClosest();
        _grabbed = null;
    }

    // From where it was pressed, so that the card catches up with the pointer as the drag begins.
    void Grab(MenuItem card, float pressX)
    {
        _grabbed = card;
        _startTime = Clock.Time;
        _startOffset = menu.OffsetOf(card);
        _lastX = pressX;
        _grip = card.Node.ScreenPosition.X - pressX;
    }

    void Follow()
    {
        if (Input.Pointer.X == _lastX)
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
