namespace Mosswyn.Game;

/// <summary>Reports taps on the text field that shares its node.</summary>
public sealed class ClickEventInputField : Component, IClickTarget
{
    public event Action? OnClickInputField;

    public void OnClick(PointerEvent pointer) => OnClickInputField?.Invoke();
}
