namespace Mosswyn.Tests.Harness;

// Looking at the screen as a player does. A label is a node's name, a text as it is shown, or that text's term.
public partial class TestStage
{
    const float WaitSeconds = 10;

    public IReadOnlyList<string> VisibleTexts =>
        [.. Stage.Root.FindAll<Text>().Where(text => IsShown(text) && IsVisible(text.Node)).Select(text => text.Value)];

    /// <summary>Whether it is on the screen now, though perhaps behind something else.</summary>
    public bool Sees(string label) => Labelled(label).Any(IsVisible);

    /// <summary>Whether a tap would reach it now.</summary>
    public bool CanTap(string label) => Labelled(label).Any(CanTap);

    public bool CanTap(Node node) => Obstacle(node) is null;

    /// <summary>The active node with that label, now; one on the screen if there are several.</summary>
    public Node Find(string label) => Labelled(label).OrderBy(node => !IsVisible(node)).FirstOrDefault()
        ?? throw Failure($"Nothing is labelled \"{label}\".");

    /// <summary>The first text on or under the node with that label.</summary>
    public string TextOf(string label) => Find(label).Find<Text>()?.Value ?? throw Failure($"\"{label}\" holds no text.");

    /// <summary>Runs frames until it is on the screen.</summary>
    public Node WaitFor(string label, float seconds = 30)
    {
        Until(() => Sees(label), seconds, $"\"{label}\" is on the screen");
        return Find(label);
    }

    public void WaitForScene(string name, float seconds = 30) =>
        Until(() => Scenes.ActiveName == name, seconds, $"the scene is \"{name}\"");

    public bool IsVisible(Node node) =>
        node.IsActiveInTree && FadeGroup.AlphaOf(node) > 0.05f && node.FindAbove<Canvas>()?.Visible != false
        && VisiblePart(node) is { Width: >= 1, Height: >= 1 };

    /// <summary>The middle of what can be seen of a node, in screen pixels.</summary>
    public Vector2 CentreOf(Node node) => VisiblePart(node).Centre;

    static bool IsShown(Text text) => text is { IsRunning: true, Alpha: > 0.05f, Value: not "" };

    IEnumerable<Node> Labelled(string label) => Stage.Root.Descendants().Where(node =>
        node.Name == label || node.Get<Text>() is { } text && IsShown(text) && (text.Value == label || text.Term == label));

    Rect VisiblePart(Node node)
    {
        var part = Common(node.ScreenBounds, new(0, 0, Host.Screen.Width, Host.Screen.Height));
        // A canvas lifts its subtree out of the masks above it.
        for (var inner = node; inner.Get<Canvas>() is not { IsRunning: true } && inner.Parent is { } outer; inner = outer)
        {
            if (outer.Get<Mask>() is { IsRunning: true })
                part = Common(part, outer.ScreenBounds);
        }
        return part;
    }

    static Rect Common(Rect a, Rect b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));

    /// <summary>Why a tap would not reach the node, or null when it would.</summary>
    string? Obstacle(Node node)
    {
        if (!IsVisible(node))
            return $"{node} is hidden or off the screen, at {node.ScreenBounds}";
        if (Input.HitsAt(CentreOf(node)) is not [var top, ..])
            return $"{node} does not take the pointer";
        var target = PressableAround(node);
        return top.IsWithin(node) || target is not null && PressableAround(top) == target ? null : $"{node} is covered by {top}";
    }

    static Node? PressableAround(Node? node) =>
        node is null || node.Get<IClickTarget>() is not null || node.Get<IPressTarget>() is not null
            ? node
            : PressableAround(node.Parent);

    /// <summary>Waits, as a player would, for a node to come within reach and to stop sliding.</summary>
    Vector2 Reach(Func<IEnumerable<Node>> candidates, string label)
    {
        Vector2? before = null;
        Vector2? at = null;
        var reached = Within(WaitSeconds, () =>
        {
            // A heading may read the same as the button under it.
            var node = candidates().Where(node => Obstacle(node) is null).MinBy(node => node.FindAbove<Control>() is null);
            (before, at) = (at, node is null ? null : CentreOf(node));
            return before is { } from && at is { } to && Vector2.Distance(from, to) < 1;
        });
        if (reached)
            return at!.Value;
        var reasons = candidates().Select(node => Obstacle(node) ?? $"{node} keeps moving");
        throw Failure($"Cannot reach \"{label}\": {string.Join("; ", reasons.DefaultIfEmpty("nothing has that label"))}");
    }
}
