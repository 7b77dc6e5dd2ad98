namespace Mosswyn.Game.Spare;

/// <summary>Raises an event every so many seconds of the calendar, counting the time that the app was closed.</summary>
public sealed class RepeatingAction(string actionName = "", int repeatRateSeconds = 1, int inTimeSeconds = 0) : Component
{
    const float PollSeconds = 0.1f;

    public event Action? onActionReached;

    protected override void OnFirstFrame()
    {
        if (ActionTimes.GetActionTime(actionName) is null)
            ActionTimes.SetActionTime(actionName, ActionTimes.GetCurrentTime() - repeatRateSeconds + inTimeSeconds);
        Run(Watch());
    }

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            if (ActionTimes.IsActionAvailable(actionName, repeatRateSeconds))
            {
                ActionTimes.SetActionTime(actionName);
                onActionReached?.Invoke();
            }
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
