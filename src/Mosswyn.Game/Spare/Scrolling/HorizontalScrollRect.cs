/*
 * Chooses the receiver once, when a drag begins, and sends the rest of that drag to the same view,
 * so that neither view gets a move or an end without its beginning.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A strip that hands its mostly vertical drags to a list of the scene's choosing.</summary>
public sealed class HorizontalScrollRect(Node content) : ScrollView(content, horizontal: true)
{
    bool _useParentScroll;

    public ScrollView? ParentScrollRect { get; set; }

    public override void OnDragBegin(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // A travel of (3, 8) goes to the other list, while (8, 3) and an even (5, 5) stay here, as
        // does everything when no other list is set.
        _useParentScroll = travel.X < travel.Y && ParentScrollRect is not null;
        if (_useParentScroll)
            ParentScrollRect?.OnDragBegin(pointer);
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_useParentScroll)
            ParentScrollRect?.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (_useParentScroll)
            ParentScrollRect?.OnDragEnd(pointer);
        else
            base.OnDragEnd(pointer);
        _useParentScroll = false;
    }
}
