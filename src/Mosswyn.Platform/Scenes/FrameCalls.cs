using System.Reflection;

namespace Mosswyn.Platform;

/// <summary>The components that want a call each frame, in the order in which they were enabled.</summary>
sealed class FrameCalls
{
    readonly Dictionary<Type, (bool Frame, bool Late)> _wants = [];
    readonly List<Component> _newcomers = [];
    readonly List<(Component Component, bool Frame, bool Late)> _listed = [];

    // Whether a listed component has stopped since the list was last swept, so that a still frame does not sweep it.
    bool _hasStopped;

    public void Add(Component component)
    {
        if (!component.HadFirstFrame)
            _newcomers.Add(component);
        if (component.IsListed)
            return;
        var type = component.GetType();
        if (!_wants.TryGetValue(type, out var wants))
            _wants[type] = wants = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
        if (!wants.Frame && !wants.Late)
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
    }

    public void NoteStopped() => _hasStopped = true;

    void DropStopped()
    {
        if (!_hasStopped)
            return;
        _hasStopped = false;
        _listed.RemoveAll(static entry => !(entry.Component.IsListed = entry.Component.IsRunning));
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
