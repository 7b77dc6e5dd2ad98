using System.Diagnostics.CodeAnalysis;

namespace Mosswyn.Platform;

/// <summary>
/// A piece of behaviour on a node. When a subtree first becomes active, all of its components are created, in tree
/// order, and then all are enabled.
/// </summary>
// The stage asks each kind which frame hooks it overrides, so a trimmed copy must keep those methods.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    Node? _node;
    bool _enabled = true;
    bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once it, or its node, has been destroyed.</summary>
    public bool IsAlive => !IsRemoved && _node?.IsAlive != false;

    internal bool HadFirstFrame { get; set; }

    /// <summary>What the renderer found the last time it surveyed this canvas or sprite as an entry of the draw order.</summary>
    internal EntrySurvey? Surveyed { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Whether its node tells it of moves, and whether it is to be told of one late in this step.</summary>
    internal bool WatchesMoves { get; set; }
    internal bool IsMoveNoted { get; set; }

    /// <summary>Goes up whenever routines are stopped; a routine ends when it no longer matches.</summary>
    internal int RoutineEpoch { get; private set; }

    private protected Node? NodeOrNull => _node;

    bool IsRemoved { get; set; }

    /// <summary>
    /// Starts a routine, whose first step runs at once. It ends when this component is disabled or destroyed; on an
    /// inactive node it does not start.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsAlive && _node is { IsActiveInTree: true, Stage: { } stage })
            stage.Routines.Start(routine, stage);
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its node, at once.</summary>
    public void Destroy()
    {
        if (IsRemoved)
            return;
        IsRemoved = true;
        Refresh();
        StopRoutines();
        _node?.Forget(this);
        if (_created)
            Call(Hook.Destroyed);
        Release();
    }

    /// <summary>Once, when the node is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>
    /// Late in a step in which its node, or one above it, was moved, turned, scaled or put under another: once, however
    /// many changes there were, after every component's late frame. A change that this call makes waits for the next step.
    /// </summary>
    protected virtual void OnMoved() { }

    /// <summary>The app was paused (true) or resumed (false).</summary>
    protected virtual void OnPaused(bool paused) { }

    protected virtual void OnQuitting() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Frees native memory, whether or not the component ever ran.</summary>
    internal virtual void Release() { }

    /// <summary>The platform's own bookkeeping, which a subclass cannot lose by overriding a hook.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {_node.Name}.");

    internal void Create()
    {
        if (_created || IsRemoved || !Node.IsActiveInTree)
            return;
        _created = true;
        Call(Hook.Created);
    }

    internal void Refresh()
    {
        if (_node is { IsActiveInTree: false })
            StopRoutines();
        var running = _created && _enabled && !IsRemoved && _node is { IsActiveInTree: true };
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Node.Stage!.Calls.Add(this);
        else
            StopRoutines();
        if (!running && IsListed)
            _node?.Stage?.Calls.NoteStopped();
        if (!running && WatchesMoves)
        {
            WatchesMoves = false;
            _node?.Unwatch(this);
        }
        OnRunningChanged();
        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(Hook hook, bool paused = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Moved: OnMoved(); break;
                case Hook.Paused: OnPaused(paused); break;
                case Hook.Quitting: OnQuitting(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error)
        {
            Stage.Current.Host.Report(error);
        }
    }
}
