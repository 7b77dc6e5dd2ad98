namespace Mosswyn.Game.Spare;

/// <summary>A button with a collider on a card, which works only while that card is centred.</summary>
public sealed class SubMenuItem(MenuItem owner) : Component
{
    public event Action? OnClick;

    public MenuItem OwnerMenu { get; } = owner;

    protected override void OnFrame()
    {
        if (Menu.MenuCentred(OwnerMenu) && Input.Touches is [{ Phase: TouchPhase.Ended } touch, ..]
            && Physics.Cast(touch.Position)?.Node == Node && Input.PressReaches(Node))
            OnClick?.Invoke();
    }
}
