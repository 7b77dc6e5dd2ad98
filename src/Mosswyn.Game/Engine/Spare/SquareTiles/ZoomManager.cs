/*
 * The button, a pinch and the zoom-out tween change only the zoom number. OnFrame compares it with
 * the last one applied, and on a change scales the layers and updates the button's direction.
 * OnLateFrame then clamps the layers' positions, after whatever moved or scaled them earlier in
 * the frame.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Scales layers, pivoted at their bottom left, up to twice the board's size, and keeps them over it.</summary>
public sealed class ZoomManager(IReadOnlyList<Node> transforms, Node boardTr) : Component
{
    /// <summary>
    /// The square tile board also waits this long before it ends a game, so that the zoom-out has
    /// run.
    /// </summary>
    public const float ZoomOutSeconds = 0.3f;

    const float Closest = 2;
    const float PinchRate = 0.05f;

    float lastZoom = 1;

    public static ZoomManager? instance { get; private set; }

    public bool enableTouchZoom { get; init; }
    public float zoom { get; private set; } = 1;

    /// <summary>Which way the button goes next.</summary>
    public bool zoomIn { get; private set; } = true;

    public void ZoomOut() => Tween.Value(Node, zoom, 1, ZoomOutSeconds, value => zoom = value);

    /// <summary>Goes half of a long way, and all of a short one.</summary>
    public void OnZoomButtonClick()
    {
        // From 1 the way is 1, so the first click goes to 1.5. The way left is then 0.5, which is
        // taken whole and lands exactly on 2.
        var way = (zoomIn ? Closest : 1) - zoom;
        zoom += Math.Abs(way) > 0.5f ? way / 2 : way;
    }

    /// <summary>
    /// The direction turns only at the ends: in at 1, out at 2. Anywhere between it stays, so a
    /// click at 1.5 carries on the way it was going.
    /// </summary>
    public void UpdateZoomButton() => zoomIn = zoom == 1 || (zoomIn && zoom != Closest);

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (enableTouchZoom && Input.Touches is [var first, var second])
        {
            // Positions less their deltas give the fingers' distance a frame ago, so spreading
            // them zooms in and closing them zooms out.
            var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            var spread = Vector2.Distance(first.Position, second.Position) - before;
            zoom = Math.Clamp(zoom + spread * Clock.Delta * PinchRate, 1, Closest);
        }
        if (zoom == lastZoom)
            return;
        lastZoom = zoom;
        foreach (var layer in transforms)
            layer.Scale = new(zoom);
        UpdateZoomButton();
    }

    protected override void OnLateFrame()
    {
        var area = boardTr.Bounds;
        // How far a layer outgrows the board. At twice a width of 100 the slack is 100, so its
        // left edge may lie from 100 left of the board's edge up to that edge. With no slack it is
        // pinned to the corner.
        var slack = Vector2.Max(Vector2.Zero, transforms[0].Bounds.Size - area.Size);
        for (var i = 0; i < transforms.Count; i++)
            transforms[i].SetPosition2D(Vector2.Clamp(transforms[i].Position.XY(), area.Min - slack, area.Min));
    }
}
