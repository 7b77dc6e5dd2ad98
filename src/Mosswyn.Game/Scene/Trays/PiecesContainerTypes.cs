/*
 * Whether a tray has one row of pieces or two.
 */
namespace Mosswyn.Game;

public enum PiecesContainerTypes
{
    Single,
    Double,
}
