namespace Mosswyn.Platform;

public sealed class Toggle(bool isOn = false) : Control, IClickTarget
{
    /// <summary>Raised for a click and for a change by code alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = isOn;

    public void OnClick(PointerEvent pointer)
    {
        if (CanAct)
            IsOn = !IsOn;
    }
}
