namespace Mosswyn.Game;

/// <summary>Pans the board's camera by a drag, and zooms it by a pinch or a double tap.</summary>
public sealed class CameraController : Component
{
    /// <summary>Whatever the limits allow: near zero the view would turn inside out.</summary>
    public const float SmallestSize = 1;

    const float DoubleClickMaxDelay = 0.3f;
    const float LeastPanStep = 0.001f;

    public static InputChecker? inputChecker { get; private set; }

    public Camera? controlledCamera;
    public float zoomSpeed = 1;

    /// <summary>How far the size may grow (X) and shrink (Y) from the initial size.</summary>
    public Vector2 zoomLimits = new(3, -3);

    public bool doubleClickZooming = true;
    public bool disableZooming;
    public Vector2 panLimits = new(10, 8);
    public bool disablePanning;

    float initialZoom;
    Vector3 initialPosition;
    Vector2? oldPointerPosition;
    float doubleClickDelay;
    bool inMovement;
    bool inMovementReady;
    bool _tapped;
    bool _pressedOnInterface;

    public IReadOnlyList<Canvas> _graphicRaycasters { get; init; } = [];

    float ClosestSize => Math.Max(SmallestSize, initialZoom + zoomLimits.Y);

    /// <summary>Takes the present view as the one that the limits are measured from.</summary>
    public void ReInit()
    {
        controlledCamera ??= Node.Get<Camera>() ?? BorrowMainCamera();
        if (controlledCamera is not null)
            (initialZoom, initialPosition) = (controlledCamera.Size, controlledCamera.Node.Position);
    }

    public void ReturnCamera(bool resetZoom)
    {
        controlledCamera?.Node.Position = initialPosition;
        if (resetZoom)
            SetCameraSize(initialZoom);
    }

    public bool IsCameraMoved() => inMovement;

    /// <summary>
    /// What a part of the screen shows when the camera is zoomed out as far as the limits allow, about a point of the home
    /// view, which stays where it is.
    /// </summary>
    /// <param name="screenArea">In screen pixels.</param>
    /// <param name="about">In screen pixels; the middle of the area when not given.</param>
    public Rect WidestView(Rect screenArea, Vector2? about = null)
    {
        var centre = about ?? screenArea.Centre;
        var (home, widest) = (2 * initialZoom / Display.Height, 2 * (initialZoom + zoomLimits.X) / Display.Height);
        var still = initialPosition.XY() + (centre - Display.Size / 2) * home;
        return new(still + (screenArea.Min - centre) * widest, screenArea.Size * widest);
    }

    /// <summary>Zooms out as far as the limits allow, about a point of the home view: the view that <see cref="WidestView"/> describes.</summary>
    /// <param name="about">In screen pixels.</param>
    public void ShowWidest(Vector2 about)
    {
        if (controlledCamera is not { } camera)
            return;
        var (home, widest) = (2 * initialZoom / Display.Height, 2 * (initialZoom + zoomLimits.X) / Display.Height);
        var position = initialPosition.XY() + (about - Display.Size / 2) * (home - widest);
        camera.Node.Position = position.WithZ(initialPosition.Z);
        camera.Size = initialZoom + zoomLimits.X;
    }

    public void SetCameraSize(float value) => controlledCamera?.Size = value;

    public void SetInitialZoom(float value) => initialZoom = value;

    public void SetInitialPosition(Vector3 value) => initialPosition = value;

    protected override void OnCreated()
    {
        if (DifficultyGrid.Has(Prefs.CurrentDiff))
            zoomLimits = DifficultyTable.Of(Prefs.CurrentDiff).ZoomLimits;
        inputChecker = new(_graphicRaycasters) { _inputMode = InputChecker.InputMode.normal };
    }

    protected override void OnFirstFrame() => ReInit();

    protected override void OnFrame()
    {
        // Only a press that stayed on the bare board is a tap: two quick ones on a button, or to turn a piece, don't zoom.
        _tapped = Input.WentUp && inMovementReady;
        if (Input.WentDown)
            inMovementReady = true;
        if (Input.WentUp)
            LetGo();
    }

    protected override void OnLateFrame()
    {
        if (Input.WentDown && inputChecker is not null)
            _pressedOnInterface = inputChecker.RaycastUI(inputChecker.GetInputPosition());
        if (controlledCamera is not { } camera || inputChecker is null || IsOverInterface(inputChecker))
        {
            LetGo();
            return;
        }
        if (!disablePanning && Input.Touches.Count <= 1 && inMovementReady)
            Pan(camera);
        if (disableZooming)
            return;
        if (Input.Touches.Count >= 2)
            Pinch(camera, Input.Touches[0], Input.Touches[1]);
        if (doubleClickZooming && _tapped && Clock.Scale > 0)
            Tap(camera);
        camera.Size = WithinLimits(camera.Size);
    }

    protected override void OnDisabled() => LetGo();

    // A held pointer is judged where it went down, so that a pan from the table goes on over the tray. The wheel pinches
    // without holding the pointer, wherever it is.
    bool IsOverInterface(InputChecker checker) => checker.IsInputting()
        ? _pressedOnInterface
        : Input.Touches.Count >= 2 && checker.RaycastUI(checker.GetInputPosition());

    static Vector2 PointerIn(Camera camera) => camera.ScreenToWorld(Input.Pointer).XY();

    float WithinLimits(float size) => Math.Max(ClosestSize, Math.Min(size, initialZoom + zoomLimits.X));

    void LetGo() => inMovement = inMovementReady = false;

    void Pan(Camera camera)
    {
        if (Input.WentDown || oldPointerPosition is null)
            oldPointerPosition = PointerIn(camera);
        inMovement = Input.IsHeld;
        var step = oldPointerPosition.Value - PointerIn(camera);
        if (!inMovement || Math.Max(Math.Abs(step.X), Math.Abs(step.Y)) <= LeastPanStep)
            return;
        LookAt(camera, camera.Node.Position.XY() + step);
        oldPointerPosition = PointerIn(camera);
    }

    void Pinch(Camera camera, Touch first, Touch second)
    {
        oldPointerPosition = null;
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var aim = PointerIn(camera);
        camera.Size = WithinLimits(camera.Size + (before - Vector2.Distance(first.Position, second.Position)) * zoomSpeed / 100);
        // With a mouse one points at what should come closer, so that spot stays under the pointer.
        if (first.IsEmulated && !disablePanning)
            LookAt(camera, camera.Node.Position.XY() + aim - PointerIn(camera));
    }

    void Tap(Camera camera)
    {
        var isSecond = doubleClickDelay > Clock.Time;
        doubleClickDelay = isSecond ? 0 : Clock.Time + DoubleClickMaxDelay;
        if (!isSecond)
            return;
        if (camera.Size < initialZoom)
        {
            camera.Size = initialZoom;
            return;
        }
        LookAt(camera, PointerIn(camera));
        camera.Size = ClosestSize;
    }

    void LookAt(Camera camera, Vector2 point) => camera.Node.Position =
        Vector2.Clamp(point, initialPosition.XY() - panLimits, initialPosition.XY() + panLimits).WithZ(camera.Node.Position.Z);

    Camera? BorrowMainCamera()
    {
        if (Camera.Main is null)
        {
            Log.Error("We can't find any camera in scene - please add it");
            return null;
        }
        Log.Warning($"There's no <i>camera</i> attached/assigned for <b>CameraController<b> component {Node.Name}. "
            + "We'll use first found Main Camera.");
        return Camera.Main;
    }
}
