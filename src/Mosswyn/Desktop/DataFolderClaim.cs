namespace Mosswyn.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lifts the lock however the process ends.</summary>
public static class DataFolderClaim
{
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartupException($"Another copy is already running on the data folder {folder}.");
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw new StartupException($"The data folder {folder} cannot be written to. {error.Message}");
        }
    }

    // Windows has a code of its own for it; elsewhere it is the system's number for "would block".
    static bool IsSharingViolation(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
