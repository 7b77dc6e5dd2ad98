namespace Mosswyn.Game;

/// <summary>A press and release without travelling activates the centred card, and brings any other to the centre.</summary>
public sealed class TouchHandler(Menu menu) : Component
{
    const float CLICK_OFFSET = 5;

    public bool handleTouches = true;

    Vector2 _pressPosition;
    bool _clicked;

    protected override void OnEnabled() => (handleTouches, _clicked) = (true, false);

    protected override void OnLateFrame()
    {
        if (!handleTouches)
            return;
        // Checked at the press too: the press that dismisses a dialog must not open the card behind it.
        if (Input.WentDown)
            (_pressPosition, _clicked) = (Input.Pointer, menu.CardUnderPointer() is not null);
        _clicked &= Vector2.Distance(Input.Pointer, _pressPosition) <= CLICK_OFFSET;
        if (!Input.WentUp || !_clicked)
            return;
        _clicked = false;
        if (menu.CardUnderPointer() is not { } card)
            return;
        if (card == menu.SelectedItem)
            menu.ActivateSelectedMenuItem(card);
        else
            menu.AnimateToTargetItem(card);
    }
}
