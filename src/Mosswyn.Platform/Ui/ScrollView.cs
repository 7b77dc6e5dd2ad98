namespace Mosswyn.Platform;

/// <summary>
/// Moves a child of its node by dragging, with inertia and elastic ends, and by the wheel. The node needs a
/// <see cref="Mask"/> and a graphic that takes the pointer. Content that fits stays where its anchors put it.
/// </summary>
public class ScrollView(Node content, bool horizontal = false, bool vertical = false) : Component, IDragTarget, IWheelTarget
{
    const float WheelStep = 110;
    const float WheelRate = 16;
    const float SpeedKeptAfterASecond = 0.1f;
    const float RestingSpeed = 6;

    Vector2 _grab;
    Vector2 _lastOffset;
    Vector2 _wheel;
    (Vector2 Min, Vector2 Max) _range;
    ScrollView? _outer;

    public event Action? Scrolled;

    public Node Content { get; } = content;
    public bool Horizontal { get; set; } = horizontal;
    public bool Vertical { get; set; } = vertical;

    /// <summary>About how many seconds the content takes to spring back; 0 gives hard ends.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>When off, the wheel passes it by.</summary>
    public bool UsesWheel { get; set; } = true;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left and (1, 1) its upper right.</summary>
    public Vector2 Position
    {
        get
        {
            var (min, max) = Range();
            var (at, span) = (max - Content.Offset, max - min);
            return new(span.X > 0 ? at.X / span.X : 0, span.Y > 0 ? at.Y / span.Y : 0);
        }
        set
        {
            Node.UpdateLayout();
            var (min, max) = Range();
            Stop();
            MoveContent(max - (max - min) * value);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void Stop() => Velocity = _wheel = Vector2.Zero;

    /// <summary>Scrolls just far enough for a descendant of the content to be in view.</summary>
    public void Reveal(Node item, float margin = 0)
    {
        Node.UpdateLayout();
        var view = Node.LocalRect;
        var bounds =
            Rect.Around(Node.ToLocal(item.Bounds.Min) - new Vector2(margin), Node.ToLocal(item.Bounds.Max) + new Vector2(margin));
        var shift = Vector2.Max(Vector2.Zero, view.Min - bounds.Min) + Vector2.Min(Vector2.Zero, view.Max - bounds.Max);
        Stop();
        MoveContent(Clamped(Content.Offset + shift));
    }

    bool IDragTarget.OnDragBegin(PointerEvent pointer)
    {
        OnDragBegin(pointer);
        return true;
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        if (!IsRunning)
            return;
        // A drag across a one-way strip belongs to the list that the strip sits in.
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        _outer = pointer.Dragged == Node && !(travel.X >= travel.Y ? Horizontal : Vertical)
            ? Node.Parent?.FindAbove<ScrollView>()
            : null;
        if (_outer is not null)
        {
            _outer.OnDragBegin(pointer);
            return;
        }
        IsDragging = true;
        Stop();
        _grab = Content.Offset - Node.FromScreen(pointer.Position).GetValueOrDefault();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        _outer?.OnDrag(pointer);
        if (!IsDragging)
            return;
        var wanted = _grab + Node.FromScreen(pointer.Position).GetValueOrDefault();
        var inside = Clamped(wanted);
        var (over, room) = (wanted - inside, Vector2.Max(Node.Size, Vector2.One));
        // The further past its end, the less the content follows.
        MoveContent(Elasticity > 0 ? inside + over * room / (2 * room + 3 * Vector2.Abs(over)) : inside);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        _outer?.OnDragEnd(pointer);
        _outer = null;
        IsDragging = false;
    }

    public bool OnWheel(float notches)
    {
        if (!UsesWheel)
            return false;
        var step = Vertical ? new Vector2(0, -notches * WheelStep) : new(notches * WheelStep, 0);
        var before = _wheel;
        Velocity = Vector2.Zero;
        _wheel = (Clamped(Content.Offset + _wheel + step) - Content.Offset) * Axes;
        // A strip inside a list leaves the wheel to the list once it can go no further.
        return _wheel != before || Node.Parent?.FindAbove<ScrollView>() is null;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (seconds <= 0)
            return;
        IsDragging &= Input.IsHeld;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.Offset - _lastOffset) / seconds, Math.Min(1, seconds * 20));
        else
            Coast(seconds);
        if (_lastOffset == Content.Offset)
            return;
        _lastOffset = Content.Offset;
        // Hovering follows what now lies under the pointer, though the pointer itself kept still.
        Node.Stage!.Input.Router.Shifted();
        Scrolled?.Invoke();
    }

    private protected override void OnRunningChanged()
    {
        IsDragging = false;
        Stop();
    }

    void Coast(float seconds)
    {
        Node.UpdateLayout();
        if (Input.WentDown && Input.Pressed?.IsWithin(Node) == true)
            Stop();
        var turned = _wheel.Length() < 0.5f ? _wheel : _wheel * (1 - MathF.Exp(-WheelRate * seconds));
        _wheel -= turned;
        var offset = Content.Offset + turned;
        var over = (offset - Clamped(offset)) * Axes;
        var range = Range();
        var settled = range == _range;
        _range = range;
        if (over == Vector2.Zero)
        {
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptAfterASecond, seconds);
            offset += Velocity * seconds;
        }
        // The ends moved, as in a resize, whose parts may settle a frame apart: the content waits for them, where a
        // spring would carry it off.
        else if (!settled)
        {
            Velocity = Vector2.Zero;
        }
        else if (Elasticity <= 0 || (over.Length() < 0.25f && Velocity.Length() < 10 * RestingSpeed))
        {
            (offset, Velocity) = (Clamped(offset), Vector2.Zero);
        }
        else
        {
            var velocity = Velocity.WithZ();
            offset = Maths.Glide(offset.WithZ(), (offset - over).WithZ(), ref velocity, Elasticity, seconds).XY();
            Velocity = velocity.XY();
        }
        MoveContent(Elasticity > 0 ? offset : Clamped(offset));
    }

    void MoveContent(Vector2 offset) =>
        Content.Offset = new(Horizontal ? offset.X : Content.Offset.X, Vertical ? offset.Y : Content.Offset.Y);

    Vector2 Clamped(Vector2 offset) => Range() is var (min, max) ? Vector2.Clamp(offset, min, max) : offset;

    /// <summary>The offsets between which the content covers the view.</summary>
    (Vector2 Min, Vector2 Max) Range()
    {
        var size = Content.Size * Content.Scale;
        var anchor = Content.AnchorMin + (Content.AnchorMax - Content.AnchorMin) * Content.Pivot;
        var max = size * Content.Pivot - Node.Size * anchor;
        var min = max - (size - Node.Size);
        return (
            new(min.X < max.X ? min.X : 0, min.Y < max.Y ? min.Y : 0), new(min.X < max.X ? max.X : 0, min.Y < max.Y ? max.Y : 0));
    }
}
