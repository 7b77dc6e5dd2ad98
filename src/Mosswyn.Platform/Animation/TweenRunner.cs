/*
 * Holds the tweens in the order they were created and advances those that no sequence drives.
 * Stopping only marks a tween; Run removes it from the list, so callbacks may stop or create
 * tweens while Run is going through it.
 */
namespace Mosswyn.Platform;

sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool IsMoving(Node target) => _tweens.Exists(tween => tween.Target == target && tween.IsRunning);

    public void Stop(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    /// <summary>The game time before the soonest delayed one starts; infinite when none waits so.</summary>
    public float SoonestStart()
    {
        var soonest = float.PositiveInfinity;
        foreach (var tween in _tweens)
        {
            if (tween is { IsRunning: true, IsAdopted: false, Delay: > 0 })
                soonest = Math.Min(soonest, tween.Delay);
        }
        return soonest;
    }

    public void Run(float seconds)
    {
        // Those that a callback starts wait for the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                // Checked at its turn, since an earlier callback in this run may have put the
                // tween into a sequence.
                if (!tween.IsAdopted)
                    tween.Advance(seconds);
            }
            catch (Exception error)
            {
                // Stopped so that it doesn't throw again next frame; the tweens after it still get
                // their time.
                tween.Stop();
                Stage.Current.Host.Report(error);
            }
        }
        // Adopted tweens leave too, after which IsMoving and Stop find only their sequence.
        _tweens.RemoveAll(static tween => tween.IsAdopted || !tween.IsRunning);
    }
}
