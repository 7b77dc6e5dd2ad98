/*
 * Each frame compares the display size with the last one handled and, when they differ, stores it
 * and resets both anchors. ON_UPDATE_AREA is raised at the first frame and only if _updatePanel is
 * set.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Keeps its node anchored to the whole screen.</summary>
public sealed class SetCanvasBoundsVertical(bool _updatePanel = false) : Component
{
    Vector2 lastSafeArea;

    public Action? ON_UPDATE_AREA { get; set; }

    protected override void OnCreated() => OnFrame();

    protected override void OnFirstFrame()
    {
        if (_updatePanel)
            ON_UPDATE_AREA?.Invoke();
    }

    protected override void OnFrame()
    {
        if (lastSafeArea != Display.Size)
            (lastSafeArea, Node.AnchorMin, Node.AnchorMax) = (Display.Size, Vector2.Zero, Vector2.One);
    }
}
