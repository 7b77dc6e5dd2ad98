/*
 * Reads its starting value at the first step, then applies eased mixes until it applies the exact
 * end value and returns the unused time.
 */
namespace Mosswyn.Platform;

sealed class ValueTween<T>(Node target, Func<T> read, T to, float duration, Func<T, T, float, T> mix, Action<T> apply)
    : Tween(target)
{
    const float Tolerance = 1e-5f;

    bool _started;
    T _from = default!;
    float _elapsed;

    private protected override float? Play(float seconds)
    {
        if (!_started)
            (_started, _from) = (true, read());
        _elapsed += seconds;
        if (!Repeats && _elapsed >= duration - Tolerance)
        {
            apply(to);
            return Math.Max(0, _elapsed - duration);
        }
        // Back and forth, a cycle lasts two durations: with 1 s, 1.5 s elapsed gives 2 - 1.5 =
        // 0.5, halfway back.
        _elapsed %= Reverses ? 2 * duration : duration;
        var t = _elapsed / duration;
        apply(mix(_from, to, Ease.At(t > 1 ? 2 - t : t)));
        return null;
    }
}
