namespace Mosswyn.Game.Spare;

/// <summary>A stopwatch or a countdown in its node's text.</summary>
public sealed class TimerText : Component
{
    Routine? _ticking;

    public event Action? onCountDownComplete;

    public bool countUp { get; init; } = true;
    public bool runOnStart { get; init; }
    public bool showHour { get; init; } = true;
    public bool showMinute { get; init; } = true;
    public bool showSecond { get; init; } = true;

    /// <summary>In seconds.</summary>
    public int timeValue { get; set; }

    /// <summary>Hours, minutes and seconds; without the hours, the minutes go on past 59.</summary>
    public static string Format(int time, bool hours = true, bool minutes = true, bool seconds = true)
    {
        var belowHours = hours ? time % 3600 : time;
        int?[] parts = [hours ? time / 3600 : null, minutes ? belowHours / 60 : null, seconds ? time % 60 : null];
        return string.Join(':', parts.OfType<int>().Select(part => part.ToString("D2", CultureInfo.InvariantCulture)));
    }

    public void Run()
    {
        if (_ticking is not { IsRunning: true })
            _ticking = Run(Tick());
    }

    public void Stop() => _ticking?.Stop();

    public void SetTime(int value)
    {
        timeValue = Math.Max(0, value);
        Node.SetText(Format(timeValue, showHour, showMinute, showSecond));
    }

    public void AddTime(int seconds) => SetTime(timeValue + seconds);

    protected override void OnFirstFrame()
    {
        SetTime(timeValue);
        if (runOnStart)
            Run();
    }

    IEnumerable<Wait> Tick()
    {
        while (countUp || timeValue > 0)
        {
            yield return Wait.Seconds(1);
            AddTime(countUp ? 1 : -1);
        }
        // Stopped first, so that a listener can start it again.
        Stop();
        onCountDownComplete?.Invoke();
    }
}
