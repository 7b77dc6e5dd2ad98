/*
 * Plays its steps in order, advancing the tweens of the current step itself and handing the time a
 * step leaves over to the next, so that short steps lose no time between frames.
 */
namespace Mosswyn.Platform;

/// <summary>Tweens, pauses and calls, one after another.</summary>
public sealed class Sequence : Tween
{
    readonly List<List<Tween>> _steps = [];
    int _current;

    internal Sequence(Node target) : base(target) { }

    /// <summary>Appends one step, whose tweens play together.</summary>
    public Sequence Add(params ReadOnlySpan<Tween> tweens)
    {
        // Each tween joined the stage's list when it was built; the flag keeps the runner from
        // advancing it as well.
        foreach (var tween in tweens)
            tween.IsAdopted = true;
        _steps.Add([.. tweens]);
        return this;
    }

    public Sequence Pause(float seconds) => Add(Value(Target, 0, 0, seconds, static _ => { }));

    public Sequence Call(Action action) => Add(Value(Target, 0, 0, 0, _ => action()));

    private protected override float? Play(float seconds)
    {
        for (; _current < _steps.Count && IsRunning; _current++)
        {
            var (spare, busy) = (seconds, false);
            foreach (var tween in _steps[_current])
            {
                // The slowest tween decides: 0.5 s given to tweens of 0.2 s and 0.3 s leaves 0.2
                // s. One that ended earlier returns the full time, so it doesn't count.
                spare = Math.Min(spare, tween.Advance(seconds));
                busy |= tween.IsRunning;
            }
            if (busy)
                return null;
            seconds = spare;
        }
        return seconds;
    }
}
