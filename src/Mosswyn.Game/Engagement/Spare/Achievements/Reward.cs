/*
 * Holds one reward as plain settable data, with a blank type until one is set.
 */
namespace Mosswyn.Game.Spare;

public sealed class Reward
{
    public string type { get; set; } = "";
    public int number { get; set; }
    public bool received { get; set; }
}
