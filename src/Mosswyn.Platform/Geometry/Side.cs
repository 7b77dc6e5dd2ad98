/*
 * Names a rectangle's four sides, clockwise from the left.
 */
namespace Mosswyn.Platform;

public enum Side
{
    Left,
    Top,
    Right,
    Bottom,
}
