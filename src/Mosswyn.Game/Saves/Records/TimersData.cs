/*
 * Wraps the waits as one record; TimerManager needs an entry for each reward kind.
 */
namespace Mosswyn.Game;

public sealed class TimersData
{
    public List<TimeInfoModel>? Timers;
}
