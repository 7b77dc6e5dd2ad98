/*
 * The keys an InputEvent can carry; None is its default.
 */
namespace Mosswyn.Platform;

public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
