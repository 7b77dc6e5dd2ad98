namespace Mosswyn.Platform;

/// <summary>Gets the drags that start on its node or below it, unless a nearer node takes drags.</summary>
public interface IDragTarget
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
