namespace Mosswyn.Platform;

/// <summary>
/// Sends the pointer's presses, clicks, drags and hovering to the nodes under it. It is the only one that looks for what
/// lies under the pointer, at most once a frame, and the only one that says who holds a press or a drag; everyone else
/// reads its answers from <see cref="PointerEvent"/>.
/// </summary>
sealed class PointerRouter(Stage stage)
{
    readonly List<Node> _hits = [];
    List<Node> _hovered = [];
    List<Node> _wasHovered = [];
    readonly List<Canvas> _pressOrder = [];
    Canvas? _pressCanvas;
    Node? _pressed;
    bool _isHeld;

    // Where the wheel looked in this frame, so that the frame does not look there again.
    Vector2? _wheelAt;

    // The drag of this press has been offered, so a press that nobody claimed stays a press.
    bool _offered;

    bool _shifted;

    public PointerEvent Pointer { get; } = new();
    public float DragThreshold { get; set; } = 6;

    public void Route(bool wentDown, bool wentUp, bool isHeld)
    {
        _isHeld = isHeld;
        var wheelAt = _wheelAt;
        _wheelAt = null;
        if (Pointer.Dragged is { IsActiveInTree: false } gone)
            EndDrag(gone);
        var moved = Pointer.Delta != Vector2.Zero;
        var shifted = _shifted;
        _shifted = false;
        // What lies under a resting pointer changes only when the tree does, or when what it shows slides under it.
        if (!moved && !wentDown && !wentUp && !shifted && !stage.DrawOrder.TakeChange())
            return;
        if (isHeld && moved)
            Drag();
        var top = wheelAt == Pointer.Position ? TopOfHits() : TopHit();
        (Pointer.Over, Pointer.Beneath) = (top, _hits is [_, var beneath, ..] ? beneath : null);
        Hover(top);
        if (wentDown)
            Press(top);
        else if (wentUp)
            Release(top);
    }

    /// <summary>
    /// Judged by what was drawn over what at the press, so that an overlay that goes away on its own click still keeps
    /// that press, and its release, from what lay beneath it.
    /// </summary>
    public bool PressReaches(Node node)
    {
        if (Pointer.PressHit is not { } hit || hit.IsWithin(node))
            return true;
        return RankAtPress(_pressCanvas) <= RankAtPress(DrawOrder.CanvasOf(node));
    }

    /// <summary>The held pointer's drag goes on with another node, which gets no begin but will get the end.</summary>
    public void Hand(Node? holder)
    {
        if (!_isHeld)
            return;
        if (_pressed != holder)
            EndPress();
        (_offered, Pointer.IsDragging, Pointer.Dragged) = (true, true, holder);
        Log.Debug($"The drag is handed to {Named(holder)}");
    }

    /// <summary>Content slid, so that the next frame looks again at what lies under a resting pointer.</summary>
    public void Shifted() => _shifted = true;

    public bool Scroll(float notches)
    {
        _wheelAt = Pointer.Position;
        for (var node = TopHit(); node is not null; node = node.Parent)
        {
            if (node.Get<IWheelTarget>() is Component { IsRunning: true } target && ((IWheelTarget)target).OnWheel(notches))
                return true;
        }
        return false;
    }

    // The second hit says only whether the top one covers anything, which code that asks about the pointer needs.
    Node? TopHit()
    {
        HitTest.Collect(stage, Pointer.Position, _hits, limit: 2);
        return TopOfHits();
    }

    Node? TopOfHits() => _hits is [var top, ..] ? top : null;

    void Hover(Node? top)
    {
        (_hovered, _wasHovered) = (_wasHovered, _hovered);
        _hovered.Clear();
        for (var node = top; node is not null; node = node.Parent)
            _hovered.Add(node);
        foreach (var node in _wasHovered)
        {
            if (!_hovered.Contains(node))
                Send<IHoverTarget>(node, static (target, pointer) => target.OnPointerLeave(pointer));
        }
        foreach (var node in _hovered)
        {
            if (!_wasHovered.Contains(node))
                Send<IHoverTarget>(node, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }

    void Press(Node? top)
    {
        if (stage.Input.Focus is { } field && top?.IsWithin(field.Node) != true)
            field.Blur();
        Pointer.PressPosition = Pointer.Position;
        (Pointer.PressHit, Pointer.PressBeneath) = (top, Pointer.Beneath);
        _pressOrder.Clear();
        foreach (var entry in stage.DrawOrder.Sort())
        {
            if (entry.Member is Canvas canvas)
                _pressOrder.Add(canvas);
        }
        _pressCanvas = top is null ? null : DrawOrder.CanvasOf(top);
        (_offered, Pointer.IsDragging, Pointer.Dragged) = (false, false, null);
        _pressed = NearestPressable(top);
        Log.Debug($"A press on {Named(top)} is taken by {Named(_pressed)}");
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPress(pointer));
    }

    int RankAtPress(Canvas? canvas) => canvas is null ? -1 : _pressOrder.IndexOf(canvas);

    void Drag()
    {
        if (!Pointer.IsDragging)
        {
            if (_offered || Vector2.Distance(Pointer.Position, Pointer.PressPosition) < DragThreshold)
                return;
            _offered = true;
            if (Claimant(Pointer.PressHit) is not { } holder)
                return;
            (Pointer.IsDragging, Pointer.Dragged) = (true, holder);
            Log.Debug($"A drag from {Named(Pointer.PressHit)} is held by {Named(holder)}");
            if (_pressed != holder)
                EndPress();
        }
        Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    // The nearest node, from the press up, one of whose drag targets claims the drag.
    Node? Claimant(Node? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            var claimed = false;
            // Offered as if held, so that a target can tell a drag of its own from one that a nearer node passes on.
            Pointer.Dragged = node;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and IDragTarget target)
                    claimed |= Claims(target);
            }
            if (claimed)
                return node;
        }
        return Pointer.Dragged = null;
    }

    bool Claims(IDragTarget target)
    {
        try
        {
            return target.OnDragBegin(Pointer);
        }
        catch (Exception error)
        {
            stage.Host.Report(error);
            return false;
        }
    }

    void Release(Node? top)
    {
        var pressed = _pressed;
        EndPress();
        if (Pointer.IsDragging)
            EndDrag(Pointer.Dragged);
        else if (pressed == NearestPressable(top))
            Send<IClickTarget>(pressed, static (target, pointer) => target.OnClick(pointer));
    }

    // Every drag ends so, also when its holder went away: then those of its targets that still exist hear it.
    void EndDrag(Node? holder)
    {
        (Pointer.IsDragging, Pointer.Dragged) = (false, null);
        for (var i = 0; i < holder?.Components.Count; i++)
        {
            if (holder.Components[i] is { IsAlive: true } and IDragTarget target)
                stage.Guard(() => target.OnDragEnd(Pointer));
        }
    }

    void EndPress()
    {
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnRelease(pointer));
        _pressed = null;
    }

    void Send<T>(Node? node, Action<T, PointerEvent> notify)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { IsRunning: true } and T target)
                    notify(target, Pointer);
            }
            catch (Exception error)
            {
                stage.Host.Report(error);
            }
        }
    }

    // With its parent's name, since many nodes share one such as "Icon" or "Label".
    static string Named(Node? node) => node is null ? "nothing" : node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;

    static Node? NearestPressable(Node? node) =>
        node is null || Takes<IPressTarget>(node) || Takes<IClickTarget>(node) ? node : NearestPressable(node.Parent);

    static bool Takes<T>(Node node) => node.Components.Exists(static component => component is T && component.IsRunning);
}
