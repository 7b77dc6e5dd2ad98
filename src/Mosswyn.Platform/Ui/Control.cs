/*
 * Turns pointer calls and Interactable into one ControlState. Each change to them goes through
 * UpdateState, which raises StateChanged only when the result differs. CanAct also asks the fade
 * groups, which State does not reflect.
 */
namespace Mosswyn.Platform;

/// <summary>Something to press. It draws nothing: a look listens to <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IPressTarget, IHoverTarget
{
    bool _hovered;
    bool _pressed;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Interactable, and under no fade group that is not.</summary>
    public bool CanAct => Interactable && FadeGroup.LetsAct(Node);

    public virtual void OnPress(PointerEvent pointer) => Set(ref _pressed, true);

    public void OnRelease(PointerEvent pointer) => Set(ref _pressed, false);

    public void OnPointerEnter(PointerEvent pointer) => Set(ref _hovered, true);

    public void OnPointerLeave(PointerEvent pointer) => Set(ref _hovered, false);

    private protected override void OnRunningChanged()
    {
        // Cleared whenever running changes, so that a control stopped in mid-press does not come
        // back pressed.
        _hovered = _pressed = false;
        UpdateState();
    }

    void Set(ref bool flag, bool value)
    {
        flag = value;
        UpdateState();
    }

    void UpdateState()
    {
        // Disabled wins over the pointer. A press dragged off the control reads as Normal, and as
        // Pressed again if the pointer returns before the release.
        var state = !Interactable ? ControlState.Disabled
            : _pressed && _hovered ? ControlState.Pressed
            : _hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
