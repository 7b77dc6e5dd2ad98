/*
 * Single bits, so Shift and Control held together make 3.
 */
namespace Mosswyn.Platform;

[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
