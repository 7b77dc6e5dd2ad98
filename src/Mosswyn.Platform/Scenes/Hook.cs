/*
 * Selects which overridable method Component.Call runs inside its exception guard.
 */
namespace Mosswyn.Platform;

enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    Frame,
    LateFrame,
    Moved,
    Paused,
    Quitting,
    Disabled,
    Destroyed,
}
