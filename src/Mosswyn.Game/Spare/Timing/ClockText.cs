namespace Mosswyn.Game.Spare;

/// <summary>Shows, in its node's text, how long it is until a timed action is available again.</summary>
public sealed class ClockText(string action, int duration, bool availableFirstTime = true, string contentWhenComplete = "")
    : Component
{
    public event Action? onClockComplete;

    protected override void OnFirstFrame() => Run(CountDown());

    IEnumerable<Wait> CountDown()
    {
        while (!ActionTimes.IsActionAvailable(action, duration, availableFirstTime))
        {
            var passed = ActionTimes.GetCurrentTime() - ActionTimes.GetActionTime(action)!.Value;
            Node.SetText(TimerText.Format(duration - (int)passed));
            // Wakes just after the next whole second, so that no figure is skipped or shown twice.
            yield return Wait.Seconds(1 - (float)(passed % 1));
        }
        Node.SetText(contentWhenComplete);
        onClockComplete?.Invoke();
    }
}
