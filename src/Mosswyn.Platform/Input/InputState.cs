/*
 * Applies the host's events in the order they came and holds some back for a later frame. Post
 * only queues; Process resets the per-frame state, applies what fits, works out the delta and the
 * touches, lets the front modal take the keys, and routes the pointer last, once all that is
 * settled. Real fingers stay in _fingers across frames, while Touches is rebuilt each time and may
 * hold emulated ones instead.
 */
namespace Mosswyn.Platform;

/// <summary>Turns the host's queue of events into one frame's input.</summary>
sealed class InputState(Stage stage)
{
    readonly Queue<InputEvent> _queue = [];
    readonly WheelGesture _gesture = new();
    readonly List<Touch> _fingers = [];
    int _pointerFinger;

    public PointerRouter Router { get; } = new(stage);
    public PointerEvent Pointer => Router.Pointer;
    public List<Touch> Touches { get; } = [];
    public List<Key> Keys { get; } = [];
    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public InputField? Focus { get; set; }
    public List<Modal> Modals { get; } = [];

    /// <summary>The latest press began on a <see cref="Modal"/>.</summary>
    public bool PressIsModal { get; private set; }

    public void Post(InputEvent input) => _queue.Enqueue(input);

    /// <summary>Lifts every finger, for when the window goes away in the middle of a drag.</summary>
    public void Cancel()
    {
        foreach (var touch in _fingers)
            Post(InputEvent.Release(touch.Position, touch.Finger));
    }

    public void Process()
    {
        BeginFrame();
        var start = Pointer.Position;
        // A press or release ends the frame's events, and a release waits for the frame after the last move, so that
        // polling code sees every stage of even the fastest click or drag.
        while (!WentDown && !WentUp && _queue.TryPeek(out var input))
        {
            // A press at (10, 10), a move to (40, 10) and a release there take a frame each: the
            // second frame stops here because the pointer has moved, and in the third start is
            // already (40, 10), so the release passes.
            if (input.Kind == InputKind.Release && IsHeld && input.Finger == _pointerFinger)
            {
                MoveFinger(input);
                if (Pointer.Position != start)
                    break;
            }
            // Keys tells only that a key went down, so a second stroke of it waits for the next
            // frame.
            if (input.Kind == InputKind.Key && Keys.Contains(input.Key))
                break;
            Apply(_queue.Dequeue());
        }
        // The jump to where a press lands is no movement, or it would count towards a drag.
        Pointer.Delta = WentDown ? Vector2.Zero : Pointer.Position - start;
        Touches.Clear();
        if (_fingers.Count > 1 || !_gesture.Emit(Pointer.Position, stage.Time.RealDelta, Touches))
            Touches.AddRange(_fingers);
        KeepForModal();
        Router.Route(WentDown, WentUp, IsHeld);
    }

    void KeepForModal()
    {
        // Settled at the press and kept until the next one, so that closing the modal in between
        // does not show the rest of that press to polling code.
        if (WentDown)
            PressIsModal = Modals.Count > 0;
        if (Modals is not [.., var front])
            return;
        if (Keys.Contains(Key.Escape))
            stage.Guard(front.Escape);
        else if (Keys.Contains(Key.Enter))
            stage.Guard(front.Enter);
        // Cleared even when the answer has just closed the modal, so that the same key does not
        // also act behind it.
        Keys.Clear();
        Touches.Clear();
    }

    void BeginFrame()
    {
        WentDown = WentUp = false;
        Keys.Clear();
        _fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < _fingers.Count; i++)
            _fingers[i] = _fingers[i] with { Delta = default, Phase = TouchPhase.Still };
    }

    void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press when IndexOf(input.Finger) < 0:
                // Only a finger that comes down alone becomes the pointer; when it lifts, others
                // still down do not take over.
                if (_fingers.Count == 0)
                    (_pointerFinger, Pointer.Position, IsHeld, WentDown) = (input.Finger, input.Position, true, true);
                _fingers.Add(new(input.Finger, input.Position, default, TouchPhase.Began));
                break;
            case InputKind.Move:
                MoveFinger(input);
                break;
            case InputKind.Release when IndexOf(input.Finger) is >= 0 and var index:
                _fingers[index] = _fingers[index] with { Phase = TouchPhase.Ended };
                if (IsHeld && input.Finger == _pointerFinger)
                    (IsHeld, WentUp) = (false, true);
                break;
            case InputKind.Wheel:
                TurnWheel(input);
                break;
            case InputKind.Pinch:
                _gesture.Pinch(input.Amount);
                break;
            case InputKind.Key when Focus?.HandleKey(input.Key, input.Modifiers) != true:
                Keys.Add(input.Key);
                break;
            case InputKind.Text:
                Focus?.Type(input.Text ?? "");
                break;
        }
    }

    void MoveFinger(InputEvent input)
    {
        // While the pointer is held, other fingers move only their own touch.
        if (!IsHeld || input.Finger == _pointerFinger)
            Pointer.Position = input.Position;
        var index = IndexOf(input.Finger);
        if (index < 0)
            return;
        var touch = _fingers[index];
        if (touch.Position == input.Position)
            return;
        // A touch that began in this frame stays Began when it also moves, and the deltas of
        // several moves add up.
        var phase = touch.Phase == TouchPhase.Still ? TouchPhase.Moved : touch.Phase;
        _fingers[index] = new(touch.Finger, input.Position, touch.Delta + input.Position - touch.Position, phase);
    }

    void TurnWheel(InputEvent input)
    {
        if (!IsHeld)
            Pointer.Position = input.Position;
        if (input.Modifiers.HasFlag(Modifiers.Shift))
            _gesture.Twist(input.Amount);
        else if (input.Modifiers.HasFlag(Modifiers.Control) || !Router.Scroll(input.Amount))
            _gesture.Spread(input.Amount);
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < _fingers.Count; i++)
        {
            // An ended touch stays listed until the next frame, when its finger may already be
            // down again in another entry.
            if (_fingers[i].Finger == finger && _fingers[i].Phase != TouchPhase.Ended)
                return i;
        }
        return -1;
    }
}
