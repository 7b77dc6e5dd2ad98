/*
 * Names what a Control can report; Normal, being zero, comes first.
 */
namespace Mosswyn.Platform;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
