namespace Mosswyn.Platform;

/// <summary>A flow that spans frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // A sum of frame lengths falls a hair short of a round duration.
    const double Tolerance = 1e-5;

    readonly Component _owner;
    readonly int _epoch;
    readonly Stack<IEnumerator<Wait>> _steps = [];
    Wait _wait;
    long _waitingSinceFrame;
    double _dueAt;
    bool _stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !_stopped && _epoch == _owner.RoutineEpoch;

    public void Stop() => _stopped = true;

    /// <summary>The game time at which its wait for so many seconds ends; infinite while it waits for anything else.</summary>
    internal double DueAt => IsRunning && _wait.Kind == WaitKind.Seconds ? _dueAt : double.PositiveInfinity;

    internal void Advance(Stage stage, bool endOfFrame = false, bool starting = false)
    {
        try
        {
            if (IsRunning && (starting || IsDue(stage.Time, endOfFrame)))
                RunToNextWait(stage.Time);
        }
        catch (Exception error)
        {
            Stop();
            stage.Host.Report(error);
        }
    }

    /// <summary>Runs the pending finally blocks of a routine that was cut short.</summary>
    internal void Unwind(Stage stage)
    {
        while (_steps.TryPop(out var steps))
            stage.Guard(steps.Dispose);
    }

    bool IsDue(GameTime time, bool endOfFrame)
    {
        if (endOfFrame || _wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame && _wait.Kind == WaitKind.EndOfFrame;
        return time.Frame > _waitingSinceFrame && _wait.Kind switch
        {
            WaitKind.Seconds => time.Elapsed >= _dueAt - Tolerance,
            WaitKind.Condition => ConditionHolds(),
            _ => true,
        };
    }

    void RunToNextWait(GameTime time)
    {
        while (IsRunning)
        {
            if (!_steps.Peek().MoveNext())
            {
                _steps.Pop().Dispose();
                _stopped |= _steps.Count == 0;
                continue;
            }
            _wait = _steps.Peek().Current;
            if (_wait.Kind == WaitKind.Steps)
            {
                _steps.Push(((IEnumerable<Wait>)_wait.Subject!).GetEnumerator());
            }
            else if (_wait.Kind != WaitKind.Condition || !ConditionHolds())
            {
                _waitingSinceFrame = time.Frame;
                _dueAt = time.Elapsed + _wait.Duration;
                return;
            }
        }
    }

    bool ConditionHolds() => ((Func<bool>)_wait.Subject!)();
}
