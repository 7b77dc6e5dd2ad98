/*
 * Computes the camera's size once, on creation, so a later change of the display's shape is not
 * followed.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Sizes a camera so that a fixed design fits the screen.</summary>
public sealed class LetterBox(Camera _camera, bool _isPortrait) : Component
{
    public const float TARGET_WIDTH = 700;
    public const float TARGET_HEIGHT = 1920;
    public const float PIXEL_PER_UNIT = 142;

    protected override void OnCreated()
    {
        var (across, up) = _isPortrait ? (TARGET_HEIGHT, TARGET_WIDTH) : (TARGET_WIDTH, TARGET_HEIGHT);
        var fits = across / Display.Width <= up / Display.Height;
        // With 700 across and 1920 up, a 1000 by 2000 screen fits (0.7 against 0.96) and the size
        // is 1920 / 2 / 142, about 6.76. On 500 by 2000 the width is tighter (1.4), so the height
        // grows to 2800 and the size to about 9.86.
        _camera.Size = (fits ? up : MathF.Round(across / Display.Width * Display.Height)) / 2 / PIXEL_PER_UNIT;
    }
}
