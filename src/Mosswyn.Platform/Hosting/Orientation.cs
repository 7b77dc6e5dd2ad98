/*
 * Each position is one bit, so sets combine: Landscape is 12, Any 15.
 */
namespace Mosswyn.Platform;

[Flags]
public enum Orientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    Landscape = LandscapeLeft | LandscapeRight,
    Any = Portrait | PortraitUpsideDown | Landscape,
}
