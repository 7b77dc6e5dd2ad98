/*
 * Keeps a number, shows it and reports it through an event at each assignment. The buttons' steps
 * are clamped to min and max; hasLimit affects only the text, as in "5/10".
 */
namespace Mosswyn.Game.Spare;

/// <summary>The number between a minus and a plus button.</summary>
public sealed class UpDownNumber(Text numberText, int min = 1, int max = 1000, bool hasLimit = false) : Component
{
    public event Action<int>? onNumberChanged;

    public int number
    {
        get;
        set
        {
            field = value;
            numberText.Value = FormattableString.Invariant($"{value}{(hasLimit ? $"/{max}" : "")}");
            onNumberChanged?.Invoke(value);
        }
    }

    public void OnNumberChanged(int delta)
    {
        Sound.instance.PlayButton();
        number = Math.Clamp(number + delta, min, max);
    }

    /// <summary>
    /// An unset number is 0, so with the default min it starts at 1.
    /// </summary>
    protected override void OnCreated() => number = Math.Clamp(number, min, max);
}
