/*
 * Holds a whole number and rewrites its node's text at each assignment, beginning with the default
 * at creation.
 */
namespace Mosswyn.Game.Spare;

public sealed class CTextNumber(int defaultValue = 0) : Component
{
    public int Number
    {
        get;
        set
        {
            field = value;
            Node.SetText(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnCreated() => Number = defaultValue;
}
