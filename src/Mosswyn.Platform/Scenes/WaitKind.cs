/*
 * Tells which kind of wait a Wait holds, and so whether its Duration or its Subject counts.
 */
namespace Mosswyn.Platform;

enum WaitKind
{
    /// <summary>
    /// Must stay zero, since Wait.NextFrame is the default struct.
    /// </summary>
    NextFrame,
    EndOfFrame,
    Seconds,
    Condition,
    Steps,
}
