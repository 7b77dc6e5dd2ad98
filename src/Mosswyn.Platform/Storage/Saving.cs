using Microsoft.Data.Sqlite;

namespace Mosswyn.Platform;

/// <summary>
/// Whether what the game keeps reaches the disk. Every store reports each write here, so that the player can be told the
/// moment saving fails, and again once it works. The stores try again by themselves.
/// </summary>
public static class Saving
{
    // The system's numbers for a full disk or quota, and for a read-only one.
    static readonly int[] s_full = OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsMacOS() ? [28, 69] : [28, 122];
    static readonly int[] s_readOnly = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];

    /// <summary>The most telling fault of the stores that fail now; <see cref="SaveFault.None"/> when all of them work.</summary>
    public static SaveFault Fault => Report.Fault;

    /// <summary>Raised on the game's thread when <see cref="Fault"/> changes.</summary>
    public static event Action Changed { add => Report.Listeners += value; remove => Report.Listeners -= value; }

    static SaveReport Report => Stage.Current.Saves;

    public static void Failed(string store, Exception error) => Report.Failed(store, FaultOf(error));

    public static void Worked(string store) => Report.Worked(store);

    public static SaveFault FaultOf(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: 13 } => SaveFault.DiskFull,
        // Read-only, no permission, or a file that cannot be opened.
        SqliteException { SqliteErrorCode: 3 or 8 or 14 } or UnauthorizedAccessException => SaveFault.NoAccess,
        IOException io when s_full.Contains(io.HResult) => SaveFault.DiskFull,
        IOException io when s_readOnly.Contains(io.HResult) => SaveFault.NoAccess,
        _ => SaveFault.Other,
    };
}
