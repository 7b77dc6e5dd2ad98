/*
 * Shows the time left on one reward timer, refreshed each second. EnableTimer reads the timer's
 * state afresh, shows or hides the tag and starts the count; it runs whenever the component is
 * enabled, and can be called again once a timer has been started.
 */
namespace Mosswyn.Game;

/// <summary>Counts a reward timer down, and tells the timer's listeners when it has run out.</summary>
public sealed class TimerComponent(eRewardType _rewardType, Node _timer, Text _timerText) : Component
{
    static TimerManager Timers => GeneralContext.GameManagers.TimerManager;

    /// <summary>A small tag across the bottom edge of its parent.</summary>
    public static Node Build(eRewardType rewardType)
    {
        var tag = new Row(padding: Edges.Of(Space.Small, 1))
        {
            new Panel { Colour = Palette.Night, Radius = Space.Round, Border = Palette.Moss, BorderWidth = 1 },
            Kit.Words("", TextStyle.Small, Palette.Cream).Take(out Text text),
        }.Named("Countdown");
        text.Wraps = false;
        return new Node("Timer") { new TimerComponent(rewardType, tag, text), tag }.At(Anchor.Bottom);
    }

    public void EnableTimer()
    {
        // Without this, a second call would leave two counts running, and the listeners would be
        // told twice.
        StopRoutines();
        // Hides only the tag, a child of this component's node, so the component stays enabled and
        // can show it again.
        _timer.Active = Timers.StartedTimer(_rewardType);
        if (_timer.Active)
            Run(CountDown());
    }

    protected override void OnEnabled() => EnableTimer();

    IEnumerable<Wait> CountDown()
    {
        while (Timers.StillWait(_rewardType))
        {
            var (hours, minutes) = (Timers.ReturnHours(_rewardType), Timers.ReturnMinutes(_rewardType));
            // One hour or more shows hours and minutes; below that the hours give way to seconds.
            _timerText.Value = hours > 0
                ? Texts.Format("Home/lucky:wait_time_hours", hours, minutes)
                : Texts.Format("Home/lucky:wait_time_minutes", minutes, Timers.ReturnSeconds(_rewardType));
            yield return Wait.Seconds(1);
        }
        Timers.OnWaitingEnded?.Invoke();
        _timer.Active = false;
    }
}
