namespace Mosswyn.Platform;

/// <summary>Sends the pointer's presses, clicks, drags and hovering to the nodes under it.</summary>
sealed class PointerRouter(Stage stage)
{
    readonly List<Node> _hits = [];
    List<Node> _hovered = [];
    List<Node> _wasHovered = [];
    readonly List<Canvas> _pressOrder = [];
    Canvas? _pressCanvas;
    Node? _pressed;

    public PointerEvent Pointer { get; } = new();
    public float DragThreshold { get; set; } = 6;

    public void Route(bool wentDown, bool wentUp, bool isHeld)
    {
        var moved = Pointer.Delta != Vector2.Zero;
        // What lies under a resting pointer changes only when the tree does.
        if (!moved && !wentDown && !wentUp && !stage.DrawOrder.TakeChange())
            return;
        if (isHeld && moved)
            Drag();
        var top = TopHit();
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

    public bool Scroll(float notches)
    {
        for (var node = TopHit(); node is not null; node = node.Parent)
        {
            if (node.Get<IWheelTarget>() is Component { IsRunning: true } target && ((IWheelTarget)target).OnWheel(notches))
                return true;
        }
        return false;
    }

    Node? TopHit()
    {
        HitTest.Collect(stage, Pointer.Position, _hits, limit: 1);
        return _hits is [var top] ? top : null;
    }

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
        Pointer.PressHit = top;
        _pressOrder.Clear();
        foreach (var entry in stage.DrawOrder.Sort())
        {
            if (entry.Member is Canvas canvas)
                _pressOrder.Add(canvas);
        }
        _pressCanvas = top is null ? null : DrawOrder.CanvasOf(top);
        Pointer.IsDragging = false;
        Pointer.Dragged = Nearest<IDragTarget>(top);
        _pressed = NearestPressable(top);
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPress(pointer));
    }

    int RankAtPress(Canvas? canvas) => canvas is null ? -1 : _pressOrder.IndexOf(canvas);

    void Drag()
    {
        if (Pointer.Dragged is null)
            return;
        if (!Pointer.IsDragging)
        {
            if (Vector2.Distance(Pointer.Position, Pointer.PressPosition) < DragThreshold)
                return;
            Pointer.IsDragging = true;
            if (_pressed != Pointer.Dragged)
                EndPress();
            Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDragBegin(pointer));
        }
        Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    void Release(Node? top)
    {
        var pressed = _pressed;
        EndPress();
        if (Pointer.IsDragging)
            Send<IDragTarget>(Pointer.Dragged, static (target, pointer) => target.OnDragEnd(pointer));
        else if (pressed == NearestPressable(top))
            Send<IClickTarget>(pressed, static (target, pointer) => target.OnClick(pointer));
        Pointer.IsDragging = false;
        Pointer.Dragged = null;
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

    static Node? NearestPressable(Node? node) =>
        node is null || Takes<IPressTarget>(node) || Takes<IClickTarget>(node) ? node : NearestPressable(node.Parent);

    static Node? Nearest<T>(Node? node) => node is null || Takes<T>(node) ? node : Nearest<T>(node.Parent);

    static bool Takes<T>(Node node) => node.Components.Exists(static component => component is T && component.IsRunning);
}
