namespace Mosswyn.Game.Spare;

/// <summary>As wide as its parent less the padding on both sides, up to a limit.</summary>
public sealed class WidthLayout(float padding = 0, float maxWidth = float.PositiveInfinity) : Component
{
    protected override void OnLateFrame() => Node.Width = Math.Min(Node.Parent!.Width - 2 * padding, maxWidth);
}
