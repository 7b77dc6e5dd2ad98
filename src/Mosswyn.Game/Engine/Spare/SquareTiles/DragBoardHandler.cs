namespace Mosswyn.Game.Spare;

/// <summary>Moves the layers of a zoomed board together with the pointer.</summary>
public sealed class DragBoardHandler(IReadOnlyList<Node> targets, ZoomManager zoomManager)
{
    Vector2 delta;

    public void OnBeginDrag() => delta = targets[0].ScreenPosition - Input.Pointer;

    public void OnDrag()
    {
        if (zoomManager.zoom == 1)
            return;
        foreach (var target in targets)
            target.ScreenPosition = Input.Pointer + delta;
    }
}
