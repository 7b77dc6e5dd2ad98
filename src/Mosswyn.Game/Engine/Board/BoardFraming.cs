namespace Mosswyn.Game;

/// <summary>
/// Keeps the camera's home view such that the whole board shows in the part of the screen that trays, banner and buttons
/// leave free. A player who has zoomed or panned away is left there.
/// </summary>
public sealed class BoardFraming(Camera camera, CameraController controller, Node board, Node freeArea) : Component
{
    // The camera size that the controller's zoom limits are meant for.
    const float NominalSize = 5.8f;

    (Rect Area, Vector2 Screen) _framed;
    (Vector3 Position, float Size)? _home;
    Vector2 _nominalLimits;

    protected override void OnFirstFrame() => _nominalLimits = controller.zoomLimits;

    protected override void OnLateFrame()
    {
        var area = freeArea.Bounds;
        if (_framed == (area, Display.Size) || area.Width <= 0 || area.Height <= 0)
            return;
        _framed = (area, Display.Size);

        var pixelsPerUnit = Math.Min(area.Width / board.Width, area.Height / board.Height);
        var position = ((Display.Size / 2 - area.Centre) / pixelsPerUnit).WithZ(camera.Node.Position.Z);
        var size = Display.Height / 2f / pixelsPerUnit;
        var wasHome = _home is null || _home == (camera.Node.Position, camera.Size);
        _home = (position, size);
        controller.SetInitialPosition(position);
        controller.SetInitialZoom(size);
        controller.zoomLimits = _nominalLimits * size / NominalSize;
        if (wasHome)
            controller.ReturnCamera(resetZoom: true);
    }
}
