namespace Mosswyn.Platform;

/// <summary>Why something that the game keeps did not reach the disk, from the least telling to the most.</summary>
public enum SaveFault
{
    None,
    Other,
    NoAccess,
    DiskFull,
}
