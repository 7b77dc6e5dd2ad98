namespace Mosswyn.Game.Spare;

/// <summary>Anchors its node inside the screen's safe area; in landscape only its left edge.</summary>
public sealed class SafeZone(bool portrait) : Component
{
    protected override void OnEnabled()
    {
        var (min, max) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        (Node.AnchorMin, Node.AnchorMax) = portrait ? (min, max) : (min with { Y = 0 }, Vector2.One);
    }
}
