namespace Mosswyn.Platform;

/// <summary>
/// While it runs, components that poll <see cref="Input"/> see no new presses, touches or keys, as if another window
/// were in front. Buttons still work, so its node should cover the screen. Escape calls its answer, and Enter presses
/// its default button.
/// </summary>
public sealed class Modal(Action onEscape) : Component
{
    internal void Escape() => onEscape();

    internal void Enter() => Button.PressDefaultIn(Node);

    private protected override void OnRunningChanged()
    {
        var modals = Node.Stage!.Input.Modals;
        if (IsRunning)
            modals.Add(this);
        else
            modals.Remove(this);
    }
}
