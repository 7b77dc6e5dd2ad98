/*
 * Advances listed routines in order; stopped ones stay listed until RunEndOfFrame unwinds and
 * drops them, so indices hold during a pass.
 */
namespace Mosswyn.Platform;

sealed class RoutineRunner
{
    readonly List<Routine> _routines = [];

    public void Start(Routine routine, Stage stage)
    {
        routine.Advance(stage, starting: true);
        _routines.Add(routine);
    }

    public void Run() => Advance(endOfFrame: false);

    public double SoonestDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var routine in _routines)
            soonest = Math.Min(soonest, routine.DueAt);
        return soonest;
    }

    public void RunEndOfFrame()
    {
        Advance(endOfFrame: true);
        // Compacts in place, keeping order: with A, a stopped B and C, C moves to slot 1 and the
        // last slot is cut.
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[kept++] = _routines[i];
            else
                _routines[i].Unwind(Stage.Current);
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    void Advance(bool endOfFrame)
    {
        var stage = Stage.Current;
        // By index, because a step may start a routine and so grow the list, at which foreach
        // would throw.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Advance(stage, endOfFrame);
    }
}
