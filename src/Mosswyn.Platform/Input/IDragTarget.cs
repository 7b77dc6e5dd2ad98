namespace Mosswyn.Platform;

/// <summary>
/// Is offered the drags that start on its node or below it, once the pointer has moved far enough, unless a nearer node
/// claims them first.
/// </summary>
public interface IDragTarget
{
    /// <summary>True claims the drag: from now on only this node hears it, up to its end. False lets it go further up.</summary>
    bool OnDragBegin(PointerEvent pointer) => true;

    void OnDrag(PointerEvent pointer);

    /// <summary>
    /// Always comes: when the pointer is let go, wherever that is, when the window loses it, or when this node goes away.
    /// </summary>
    void OnDragEnd(PointerEvent pointer) { }
}
