/*
 * Assigning IsOn shows one button and hides the other; before the first assignment neither node is
 * touched.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Two buttons, of which one shows.</summary>
public sealed class ToggleButton(Button on, Button off) : Component
{
    public bool IsOn
    {
        get;
        set
        {
            field = on.Node.Active = value;
            off.Node.Active = !value;
        }
    }

    public void Toggle() => IsOn = !IsOn;
}
