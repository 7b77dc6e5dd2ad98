/*
 * Names two anchor points: a top left corner and a centre.
 */
namespace Mosswyn.Game;

public enum PuzzleAnchor
{
    TopLeft,
    Center,
}
