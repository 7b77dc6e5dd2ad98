/*
 * The side a tray is laid out for; Bottom is the zero value.
 */
namespace Mosswyn.Game;

public enum PiecesContainerLocationTypes
{
    Bottom,
    Left,
    Right,
}
