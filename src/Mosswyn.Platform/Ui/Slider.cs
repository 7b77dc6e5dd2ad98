namespace Mosswyn.Platform;

/// <summary>
/// A value from 0 to 1, shown by how much of the track the fill covers. Not interactable, it is a progress bar.
/// </summary>
public sealed class Slider(Node fill) : Control, IDragTarget
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (field == clamped)
                return;
            field = clamped;
            ShowValue();
            Changed?.Invoke(clamped);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanAct && Node.FromScreen(pointer.Position) is { } local)
            Value = (local.X - Node.LocalRect.Left) / Node.Width;
    }

    protected override void OnCreated() => ShowValue();

    void ShowValue() => fill.AnchorMax = fill.AnchorMax with { X = Value };
}
