namespace Mosswyn.Platform;

/// <summary>A few named states, each with a clip made of tweens. Entering a state cuts the running clip short.</summary>
public sealed class Animator : Component
{
    public const string Idle = "Idle";

    readonly Dictionary<string, (string State, Func<Tween> Clip)> _triggers = [];
    readonly Dictionary<string, bool> _switches = [];
    Tween? _clip;

    /// <summary>The state entered last, whether or not its clip has ended.</summary>
    public string State { get; private set; } = Idle;

    public bool IsPlaying => _clip is { IsRunning: true };

    /// <summary>
    /// A call at the end of a clip is that clip's <see cref="Tween.Then"/>. The state defaults to the trigger's name.
    /// </summary>
    public Animator On(string trigger, Func<Tween> clip, string? state = null)
    {
        _triggers[trigger] = (state ?? trigger, clip);
        return this;
    }

    /// <summary>A pair of clips for <see cref="Set"/>. A switch starts off.</summary>
    public Animator OnSwitch(string name, Func<Tween> on, Func<Tween> off) => On(name, on).On("not " + name, off);

    /// <summary>An unknown trigger does nothing, and neither does any while the animator is disabled.</summary>
    public void Trigger(string trigger)
    {
        if (!Enabled || !_triggers.TryGetValue(trigger, out var next))
            return;
        _clip?.Stop();
        State = next.State;
        _clip = next.Clip();
    }

    public void Set(string name, bool on)
    {
        if (_switches.GetValueOrDefault(name) == on)
            return;
        _switches[name] = on;
        Trigger(on ? name : "not " + name);
    }

    protected override void OnDisabled()
    {
        _clip?.Stop();
        _switches.Clear();
        State = Idle;
    }
}
