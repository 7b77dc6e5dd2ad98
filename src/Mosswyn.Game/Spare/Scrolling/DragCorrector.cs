namespace Mosswyn.Game.Spare;

/// <summary>On a dense screen, lets a press wander more pixels before it becomes a drag.</summary>
public sealed class DragCorrector : Component
{
    const float BaseDpi = 160;

    protected override void OnFirstFrame() => Input.DragThreshold *= Math.Max(1, DpiHandler.dpi / BaseDpi);
}
