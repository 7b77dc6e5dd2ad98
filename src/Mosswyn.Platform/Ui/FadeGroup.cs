namespace Mosswyn.Platform;

/// <summary>Fades a subtree, hides it from the pointer, or disables its controls.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Fade();
        }
    } = 1;

    /// <summary>When off, the pointer passes through the subtree.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When off, its controls still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The alpha that all the groups on and above a node leave it.</summary>
    public static float AlphaOf(Node? node) =>
        node is null ? 1 : AlphaOf(node.Parent) * (node.FadeGroup is { IsRunning: true } group ? group.Alpha : 1);

    internal static bool LetsPointerReach(Node? node) =>
        node is null || (node.FadeGroup is not { IsRunning: true, TakesPointer: false } && LetsPointerReach(node.Parent));

    internal static bool LetsAct(Node? node) =>
        node is null || (node.FadeGroup is not { IsRunning: true, Interactable: false } && LetsAct(node.Parent));

    private protected override void OnRunningChanged() => Fade();

    // Sprites and canvases below are entries of the draw order of their own, which the fade reaches too.
    void Fade()
    {
        NodeOrNull?.MarkTreeChanged();
        NodeOrNull?.InvalidateDrawing();
    }
}
