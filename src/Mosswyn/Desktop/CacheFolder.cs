using Mosswyn.Game;

namespace Mosswyn.Desktop;

/// <summary>Keeps what can be fetched again apart from the saves, where the system expects it.</summary>
public static class CacheFolder
{
    // The copies of the content documents, and the folders of downloads; anything else is the player's own.
    static readonly string[] Documents = ["main.json", "categories.json", "packs.json", "promo.json"];

    /// <summary>The system's cache folder for the game, or one inside a data folder that was asked for.</summary>
    public static string For(string? askedDataFolder, Func<string, string?> variable)
    {
        if (askedDataFolder is not null)
            return Path.Combine(askedDataFolder, "cache");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify), nameof(Mosswyn), "Cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", nameof(Mosswyn));
        // Only an absolute path counts; a relative one may point anywhere the game happens to start from.
        var cache = variable("XDG_CACHE_HOME") is { } set && Path.IsPathFullyQualified(set) ? set : Path.Combine(home, ".cache");
        return Path.Combine(cache, nameof(Mosswyn));
    }

    /// <summary>
    /// Makes the folder, and proves that it takes files: the daily puzzles and the bought packs are played from there, and a
    /// game that could not keep them would blame the network or the saves.
    /// </summary>
    /// <exception cref="StartupException"/>
    public static void Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Not a name that a download or a copy of a document could have.
            var probe = Path.Combine(folder, $".{Guid.NewGuid():N}.tmp");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw new StartupException($"The cache folder {folder} cannot be written to. {error.Message}");
        }
    }

    /// <summary>
    /// Moves downloads that earlier versions kept beside the saves. What the cache has already stays, and what cannot be
    /// moved stays where it is, so nothing is lost either way. Gives the names moved.
    /// </summary>
    public static List<string> TakeOver(string dataFolder, string cacheFolder)
    {
        List<string> moved = [];
        if (Path.GetFullPath(dataFolder) == Path.GetFullPath(cacheFolder) || !Directory.Exists(dataFolder))
            return moved;
        var inside = Path.GetFullPath(cacheFolder).StartsWith(Path.GetFullPath(dataFolder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        foreach (var entry in new DirectoryInfo(dataFolder).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(cacheFolder, entry.Name);
            var isDownload = entry is DirectoryInfo
                ? !CUtils.IsTheGamesOwn(entry.Name) && !(inside && Path.GetFullPath(cacheFolder) == entry.FullName)
                : Documents.Contains(entry.Name);
            if (!isDownload || Path.Exists(target))
                continue;
            try
            {
                Directory.CreateDirectory(cacheFolder);
                Move(entry, target);
                moved.Add(entry.Name);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It stays where it was, and is fetched again if need be.
            }
        }
        return moved;
    }

    static void Move(FileSystemInfo entry, string target)
    {
        if (entry is FileInfo file)
        {
            file.CopyTo(target);
            file.Delete();
            return;
        }
        try
        {
            Directory.Move(entry.FullName, target);
        }
        catch (IOException) when (!Path.Exists(target))
        {
            // Another disk: copied whole first, then the old one goes.
            CopyFolder((DirectoryInfo)entry, target);
            ((DirectoryInfo)entry).Delete(recursive: true);
        }
    }

    static void CopyFolder(DirectoryInfo folder, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in folder.EnumerateFiles())
            file.CopyTo(Path.Combine(target, file.Name));
        foreach (var inner in folder.EnumerateDirectories())
            CopyFolder(inner, Path.Combine(target, inner.Name));
    }
}
