using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Mosswyn.Platform;

/// <summary>
/// The components that want a call each frame, in the order in which they were enabled, and those that want one after
/// their node moved.
/// </summary>
sealed class FrameCalls
{
    readonly Dictionary<Type, (bool Frame, bool Late, bool Moved)> _wants = [];
    readonly List<Component> _newcomers = [];
    readonly List<(Component Component, bool Frame, bool Late)> _listed = [];
    List<Component> _moved = [];
    List<Component> _telling = [];

    // Whether a listed component has stopped since the list was last swept, so that a still frame does not sweep it.
    bool _hasStopped;

    public void Add(Component component)
    {
        if (!component.HadFirstFrame)
            _newcomers.Add(component);
        var type = component.GetType();
        if (!_wants.TryGetValue(type, out var wants))
            _wants[type] = wants = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"), Overrides(type, "OnMoved"));
        if (wants.Moved && !component.WatchesMoves)
        {
            component.WatchesMoves = true;
            component.Node.Watch(component);
        }
        if (component.IsListed || (!wants.Frame && !wants.Late))
            return;
        component.IsListed = true;
        _listed.Add((component, wants.Frame, wants.Late));
    }

    public void RunFirstFrames()
    {
        for (var i = 0; i < _newcomers.Count; i++)
        {
            var component = _newcomers[i];
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
        }
        _newcomers.Clear();
    }

    public void RunFrames()
    {
        DropStopped();
        for (var i = 0; i < _listed.Count; i++)
        {
            if (_listed[i] is { Frame: true, Component: { IsRunning: true, HadFirstFrame: true } component })
                component.Call(Hook.Frame);
        }
    }

    public void RunLateFrames()
    {
        for (var i = 0; i < _listed.Count; i++)
        {
            if (_listed[i] is { Late: true, Component: { IsRunning: true, HadFirstFrame: true } component })
                component.Call(Hook.LateFrame);
        }
        (_telling, _moved) = (_moved, _telling);
        foreach (var component in _telling)
        {
            component.IsMoveNoted = false;
            if (!component.IsRunning)
                continue;
            // A settled node tells of its next move; a dirty one has told of its last already.
            component.Node.Resolve();
            component.Call(Hook.Moved);
        }
        _telling.Clear();
    }

    public void NoteMoved(Component component)
    {
        if (component.IsMoveNoted)
            return;
        component.IsMoveNoted = true;
        _moved.Add(component);
    }

    public void NoteStopped() => _hasStopped = true;

    void DropStopped()
    {
        if (!_hasStopped)
            return;
        _hasStopped = false;
        _listed.RemoveAll(static entry => !(entry.Component.IsListed = entry.Component.IsRunning));
    }

    static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
