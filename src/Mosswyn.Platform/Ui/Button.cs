namespace Mosswyn.Platform;

/// <summary>Needs a graphic that takes the pointer, on its node or below it.</summary>
public sealed class Button : Control, IClickTarget
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>The one that Enter presses in the dialog or form that holds it.</summary>
    public bool IsDefault { get; set; }

    public void OnClick(PointerEvent pointer) => Press();

    public void Press()
    {
        if (CanAct)
            Clicked?.Invoke();
    }

    /// <summary>Presses the default button that can act within the node, as Enter does; false when there is none.</summary>
    public static bool PressDefaultIn(Node scope)
    {
        if (scope.FindAll<Button>().FirstOrDefault(button => button.IsDefault && button.IsRunning && button.CanAct) is not { } main)
            return false;
        main.Press();
        return true;
    }
}
