/*
 * Runs the timed actions and clock texts against the stage's own clock, which tests move on with
 * Seconds or shift with Jump. Handlers count into _raised, and RaisedAfter lets time pass and then
 * reads that count.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Spare;

public sealed class TimingTests : IDisposable
{
    readonly TestStage _stage = new();
    int _raised;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ARepeatingActionWaitsItsLeadAndThenItsRate()
    {
        var action = new RepeatingAction("gift", repeatRateSeconds: 5, inTimeSeconds: 2);
        action.onActionReached += () => _raised++;
        _stage.Add(new Node { action });

        // The steps add up to 1.8, 2.3, 6.8 and 7.4 seconds, around the due times 2 and 2 + 5 = 7.
        Assert.Equal([0, 1, 1, 2], ((float[])[1.8f, 0.5f, 4.5f, 0.6f]).Select(RaisedAfter));
    }

    [Fact]
    public void ADayActionCountsCalendarDays()
    {
        // The jumps add up to 0, 24, 31 and 51 hours. At 31 hours two full days have not passed,
        // yet the action is due, because midnights count and not hours.
        Assert.Equal([1, 1, 2, 2], ((int[])[0, 24, 7, 20]).Select(hours =>
        {
            _stage.Host.Time.Jump(TimeSpan.FromHours(hours));
            var action = new DayAction("tip", dayInterval: 2);
            action.onActionReached += () => _raised++;
            _stage.Add(new Node { action });
            return _raised;
        }));
    }

    [Fact]
    public void AClockCountsDownFromTheStoredTime()
    {
        // 100 of the 3762 seconds are already gone, which leaves 3662, or 01:01:02.
        ActionTimes.SetActionTime("chest", ActionTimes.GetCurrentTime() - 100);
        var (text, clock) = (new Text(), new ClockText("chest", 3762, contentWhenComplete: "Ready"));
        clock.onClockComplete += () => _raised++;
        _stage.Add(new Node { text, clock });
        Assert.Equal("01:01:02", text.Value);
        _stage.Seconds(3.1f);
        Assert.Equal("01:00:59", text.Value);

        _stage.Host.Time.Jump(TimeSpan.FromHours(2));
        Assert.Equal((1, "Ready"), (RaisedAfter(3), text.Value));
    }

    [Fact]
    public void ACountdownStopsWhenToldAndAtZero()
    {
        var text = new Text();
        var timer = new TimerText { countUp = false, runOnStart = true, showHour = false, timeValue = 3661 };
        timer.onCountDownComplete += () => _raised++;
        _stage.Add(new Node { text, timer });
        _stage.Seconds(2.1f);
        timer.Stop();
        // Without hours the minutes run past 59: 3661 seconds less 2 give 60:59.
        Assert.Equal((0, "60:59"), (RaisedAfter(2), text.Value));

        timer.SetTime(2);
        timer.Run();
        Assert.Equal((1, "00:00"), (RaisedAfter(4), text.Value));
    }

    /// <summary>
    /// Returns the total since the test began, not the number raised within this wait.
    /// </summary>
    int RaisedAfter(float seconds)
    {
        _stage.Seconds(seconds);
        return _raised;
    }
}
