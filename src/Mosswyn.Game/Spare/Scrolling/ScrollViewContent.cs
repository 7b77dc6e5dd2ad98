namespace Mosswyn.Game.Spare;

/// <summary>On the content of a paged view, pivoted at its left edge: a tap on an item goes to that item's page.</summary>
public sealed class ScrollViewContent(SnapScrollRect snapScroll, int numItems = 1) : Component, IClickTarget
{
    public void OnClick(PointerEvent pointer)
    {
        if (Node.FromScreen(pointer.Position) is { } point)
            snapScroll.MoveToPage((int)(point.X / (Node.Width / numItems)));
    }
}
