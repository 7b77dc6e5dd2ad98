/*
 * Selects how InputState.Apply treats an event and which fields it reads.
 */
namespace Mosswyn.Platform;

public enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    Pinch,
    Key,
    Text,
}
