namespace Mosswyn.Platform;

/// <summary>Needs a graphic that takes the pointer, on its node or below it.</summary>
public sealed class Button : Control, IClickTarget
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public void OnClick(PointerEvent pointer)
    {
        if (CanAct)
            Clicked?.Invoke();
    }
}
