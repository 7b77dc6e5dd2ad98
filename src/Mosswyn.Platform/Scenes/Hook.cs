namespace Mosswyn.Platform;

enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    Frame,
    LateFrame,
    Paused,
    Quitting,
    Disabled,
    Destroyed,
}
