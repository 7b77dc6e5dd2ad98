namespace Mosswyn.Game.Spare;

/// <summary>
/// Switches parts of a list item off while the item is outside its viewport. The trays do without it, since the renderer
/// skips what is clipped; it pays for parts that do work of their own.
/// </summary>
/// <param name="rotatedRect">The item's rectangle, kept unturned.</param>
/// <param name="parts">What to switch.</param>
public sealed class UICullingBehaviour(Node rotatedRect, params Component[] parts) : Component
{
    bool? m_IsVisible;

    /// <summary>Without one, the item counts as out of view.</summary>
    public Node? m_Viewport { get; set; }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var isVisible = m_Viewport?.Bounds is { Width: > 0, Height: > 0 } view
            && rotatedRect.Bounds is { Width: > 0, Height: > 0 } item && item.Overlaps(view);
        if (isVisible == m_IsVisible)
            return;
        m_IsVisible = isVisible;
        foreach (var part in parts)
            part.Enabled = isVisible;
    }
}
