/*
 * Names the choices of anchor: none, top left, centre, bottom left.
 */
namespace Mosswyn.Game;

public enum ScreenAnchor
{
    None,
    TopLeft,
    Center,
    BottomLeft,
}
