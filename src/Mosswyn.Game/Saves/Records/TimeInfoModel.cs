/*
 * Holds one reward's wait, which TimerManager finds by the reward's enum name.
 */
namespace Mosswyn.Game;

public sealed class TimeInfoModel
{
    /// <summary>
    /// Null, past or unreadable text leaves no time to wait.
    /// </summary>
    public string? WaitUntilTime;
    public bool StartedTimer;
    public string RewardType = "";
}
