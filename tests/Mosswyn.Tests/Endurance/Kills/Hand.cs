namespace Mosswyn.Tests.Endurance;

/// <summary>A mouse for a routine in the real window. It counts frames, so a slow machine only makes it slow.</summary>
static class Hand
{
    const int PatienceFrames = 5000;

    public static IEnumerable<Wait> Until(Func<bool> isSo, string what)
    {
        for (var frames = 0; !isSo(); frames++)
        {
            if (frames == PatienceFrames)
                throw new TimeoutException($"In the scene {Scenes.ActiveName}, this never came: {what}");
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Where a tap would reach the control with that name or term.</summary>
    public static Vector2? Find(string label) => Stage.Current.Root.Descendants()
        .Where(node => node.Name == label || node.Get<Text>()?.Term == label)
        .Where(node => node.FindAbove<Control>() is { CanAct: true } control
            && Input.HitsAt(node.ScreenBounds.Centre) is [var top, ..] && top.IsWithin(control.Node))
        .Select(Vector2? (node) => node.ScreenBounds.Centre)
        .FirstOrDefault();

    /// <summary>Waits until it is there and has stopped moving.</summary>
    public static IEnumerable<Wait> Tap(string label, Action? justBefore = null)
    {
        Vector2? at = null;
        yield return Wait.For(Until(() => at == (at = Find(label)) && at is not null, label));
        justBefore?.Invoke();
        yield return Wait.For(Drag(at!.Value));
    }

    /// <summary>Presses at the first point and lets go at the last.</summary>
    public static IEnumerable<Wait> Drag(params Vector2[] path)
    {
        yield return Wait.For(Take(path));
        yield return Wait.For(Send(InputEvent.Release(path[^1])));
    }

    public static IEnumerable<Wait> Take(params Vector2[] path) =>
        Send([InputEvent.Move(path[0]), InputEvent.Press(path[0]), .. path.Skip(1).Select(point => InputEvent.Move(point))]);

    /// <summary>One event in each frame.</summary>
    public static IEnumerable<Wait> Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Stage.Current.Post(input);
            yield return Wait.NextFrame;
        }
    }
}
