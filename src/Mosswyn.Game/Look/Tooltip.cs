namespace Mosswyn.Game;

/// <summary>Says what an icon button does, once the pointer has rested on it.</summary>
/// <param name="side">Of the button: left, right, or else below.</param>
public sealed class Tooltip(string term, Side side = Side.Bottom) : Component, IHoverTarget, IPressTarget
{
    const float DelaySeconds = 0.5f;

    Node? _bubble;

    public void OnPointerEnter(PointerEvent pointer)
    {
        // Not for a piece that is carried past, nor for a resting pointer that a dialog has just uncovered.
        if (!Input.IsHeld && pointer.Delta != Vector2.Zero)
            Timer.Schedule(this, DelaySeconds, Show);
    }

    public void OnPointerLeave(PointerEvent pointer) => Hide();

    public void OnPress(PointerEvent pointer) => Hide();

    public void OnRelease(PointerEvent pointer) { }

    protected override void OnDisabled() => Hide();

    void Show()
    {
        // Below, it leans as far as the button is off the middle, which keeps it on the screen.
        var lean = Node.ScreenPosition.X / Display.Width;
        var (anchor, pivot) = side switch
        {
            Side.Left => (Anchor.Left, Anchor.Right),
            Side.Right => (Anchor.Right, Anchor.Left),
            _ => (new Vector2(lean, 0), new Vector2(lean, 1)),
        };
        var gap = (anchor - pivot) * Space.Medium;
        _bubble = Kit.Sticker(Kit.Label(term, TextStyle.Small, Palette.Ink), Palette.Paper).Named("Tooltip")
            .With(new Canvas(SortingLayer.Overlay) { TakesPointer = false }).At(anchor, gap.X, gap.Y);
        _bubble.Pivot = pivot;
        _bubble.Get<Panel>()!.Elevation = 4;
        Node.Add(_bubble);
    }

    void Hide()
    {
        StopRoutines();
        _bubble?.Destroy();
        _bubble = null;
    }
}
