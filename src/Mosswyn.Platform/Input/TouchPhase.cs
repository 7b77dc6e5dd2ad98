/*
 * Ended lasts one frame, after which InputState drops the touch.
 */
namespace Mosswyn.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}
