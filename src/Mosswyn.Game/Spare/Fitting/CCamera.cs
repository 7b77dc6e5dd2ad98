/*
 * Works out a design area whose shape follows the screen within the given limits, then sizes the
 * camera so that the whole area is visible. It fits once on creation and again whenever the
 * display size changes. Each fit updates both the design size and the visible size before raising
 * onScreenSizeChanged, so subscribers read matching values.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Keeps a design area in view of its node's camera, whatever the shape of the screen.</summary>
public class CCamera : Component
{
    public const float UnitsPerWorldUnit = 200;

    Vector2 _fittedScreen;

    public event Action? onScreenSizeChanged;

    public bool landscape { get; init; }
    public required float minWidth { get; init; }
    public required float minHeight { get; init; }
    public required float maxWidth { get; init; }
    public required float maxHeight { get; init; }

    /// <summary>The visible screen, in interface units.</summary>
    public float virtualWidth { get; private set; }

    public float virtualHeight { get; private set; }

    /// <summary>The fitted design area, in world units.</summary>
    public float width { get; private set; }

    public float height { get; private set; }

    public Vector2 DesignSize => new Vector2(width, height) * UnitsPerWorldUnit;

    public Vector2 VirtualSize => new(virtualWidth, virtualHeight);

    /// <summary>
    /// Aspects are width over height in landscape and height over width in portrait, so both limits
    /// swap their sides with the mode.
    /// </summary>
    float minAspect => landscape ? minWidth / Math.Min(minHeight, maxHeight) : minHeight / Math.Max(minWidth, maxWidth);

    float maxAspect => landscape ? maxWidth / Math.Max(minHeight, maxHeight) : maxHeight / Math.Min(minWidth, maxWidth);

    public float GetWidth() => width;

    public float GetHeight() => height;

    protected override void OnCreated() => Fit();

    protected override void OnFrame()
    {
        if (_fittedScreen != Display.Size)
            Fit();
    }

    void Fit()
    {
        _fittedScreen = Display.Size;
        var aspect = landscape ? Camera.Aspect : 1 / Camera.Aspect;
        var clamped = aspect < minAspect ? minAspect : Math.Min(aspect, maxAspect);
        var widthOverHeight = landscape ? clamped : 1 / clamped;
        // Equal width limits fix the width and let the height follow; otherwise minHeight is fixed
        // and the width follows.
        var matchWidth = minWidth == maxWidth;
        width = (matchWidth ? minWidth : minHeight * widthOverHeight) / UnitsPerWorldUnit;
        height = width / widthOverHeight;
        // Marks a screen too narrow for the design, where the camera must be sized by width and
        // shows more above and below.
        var narrow = landscape ? aspect < minAspect : aspect >= maxAspect;
        var camera = Node.Get<Camera>()!;
        // Take portrait with width 800 and heights 1200 to 1600, so aspects from 1.5 to 2. A
        // screen of aspect 2.2 is clamped to 2, the design becomes 4 by 8 world units, and the
        // size is 4 * 2.2 = 8.8. That shows 800 by 1760 interface units around a design of 800 by
        // 1600.
        camera.Size = narrow ? width / Camera.Aspect : height;
        virtualHeight = camera.Size * UnitsPerWorldUnit;
        virtualWidth = virtualHeight * Camera.Aspect;
        onScreenSizeChanged?.Invoke();
    }
}
