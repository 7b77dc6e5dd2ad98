namespace Mosswyn.Game.Spare;

/// <summary>A small window with the picture, which can be dragged about but not out of view.</summary>
public sealed class Preview : FadingPanel, IDragTarget
{
    Vector2 _halfView;
    Vector2 _grab;

    public void Close() => Hide();

    public bool OnDragBegin(PointerEvent pointer)
    {
        _grab = Node.ScreenPosition - pointer.PressPosition;
        return true;
    }

    public void OnDrag(PointerEvent pointer) => Node.ScreenPosition = pointer.Position + _grab;

    protected override void OnFirstFrame() => _halfView = new Vector2(Camera.Aspect, 1) * Camera.Main!.Size;

    protected override void OnLateFrame()
    {
        var (at, reach) = (Node.ScreenPosition, _halfView * Camera.Main!.PixelsPerUnit());
        var held = Vector2.Clamp(at, Display.Size / 2 - reach, Display.Size / 2 + reach);
        // Less than a pixel is rounding, which would have every frame drawn.
        if (Vector2.Distance(at, held) >= 1)
            Node.ScreenPosition = held;
    }
}
