namespace Mosswyn.Platform;

/// <summary>
/// A change over game time. It starts by itself, reads its starting value when its delay is over, and ends without its
/// callbacks when it is stopped or its target is destroyed.
/// </summary>
public abstract class Tween
{
    float _delay;
    Action? _then;
    bool _ended;

    private protected Tween(Node target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    public Node Target { get; }

    public bool IsRunning => !_ended && Target.IsAlive;

    /// <summary>The game time left before it starts to change anything.</summary>
    internal float Delay => _delay;

    /// <summary>A sequence drives it, instead of the stage.</summary>
    internal bool IsAdopted { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected bool Repeats { get; private set; }
    private protected bool Reverses { get; private set; }

    public static Tween Value(Node target, float from, float to, float seconds, Action<float> apply) =>
        Of(target, () => from, to, seconds, float.Lerp, apply);

    public static Tween Of<T>(Node target, Func<T> read, T to, float seconds, Func<T, T, float, T> mix, Action<T> apply) =>
        new ValueTween<T>(target, read, to, seconds, mix, apply);

    public static Sequence Sequence(Node target) => new(target);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Goes on until stopped, from the start each time or back and forth. Not for sequences.</summary>
    public Tween Repeating(bool backAndForth = false)
    {
        (Repeats, Reverses) = (true, backAndForth);
        return this;
    }

    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    public void Stop() => _ended = true;

    /// <summary>Jumps to the end and runs the callbacks. Not for one that repeats.</summary>
    public void Finish() => Advance(float.MaxValue);

    /// <summary>Uses up time, and returns what was left over at its end.</summary>
    internal float Advance(float seconds)
    {
        if (!IsRunning)
            return seconds;
        var waited = Math.Min(_delay, seconds);
        _delay -= waited;
        if (_delay > 0 || Play(seconds - waited) is not { } spare || !IsRunning)
            return 0;
        _ended = true;
        _then?.Invoke();
        return spare;
    }

    /// <summary>Null while there is more to play; then the time left over.</summary>
    private protected abstract float? Play(float seconds);
}
