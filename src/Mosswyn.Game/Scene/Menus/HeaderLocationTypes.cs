/*
 * Places the header bar, which decides its orientation, tooltip side and slide direction.
 */
namespace Mosswyn.Game;

public enum HeaderLocationTypes
{
    Top,
    Left,
    Right,
}
