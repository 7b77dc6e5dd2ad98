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
    /// Moves downloads that earlier versions kept beside the saves. Each file goes on its own, so that a start killed in
    /// the middle leaves the next one a move to finish: one in the cache is only ever whole, and its copy beside the saves
    /// goes once it is there. What the cache has already wins, and what cannot be moved stays where it is, so nothing is
    /// lost either way. Gives the names taken over whole.
    /// </summary>
    /// <param name="step">Hears each change on disk before it is made, by what it is and the path it starts from.</param>
    public static List<string> TakeOver(string dataFolder, string cacheFolder, Action<string, string>? step = null)
    {
        List<string> moved = [];
        if (Path.GetFullPath(dataFolder) == Path.GetFullPath(cacheFolder) || !Directory.Exists(dataFolder))
            return moved;
        var mover = new Mover(step ?? ((_, _) => { }));
        var inside = Path.GetFullPath(cacheFolder).StartsWith(Path.GetFullPath(dataFolder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        foreach (var entry in new DirectoryInfo(dataFolder).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(cacheFolder, entry.Name);
            var isDownload = entry is DirectoryInfo
                ? !CUtils.IsTheGamesOwn(entry.Name) && !(inside && Path.GetFullPath(cacheFolder) == entry.FullName)
                : Documents.Contains(entry.Name);
            if (!isDownload)
                continue;
            if (entry is DirectoryInfo folder ? mover.MoveFolder(folder, target) : mover.MoveFile((FileInfo)entry, target))
                moved.Add(entry.Name);
        }
        return moved;
    }

    sealed class Mover(Action<string, string> step)
    {
        /// <summary>Whether the folder is gone from where it was.</summary>
        public bool MoveFolder(DirectoryInfo folder, string target)
        {
            if (File.Exists(target))
                return false;
            if (!Directory.Exists(target) && Try(() =>
                {
                    step("move folder", folder.FullName);
                    Directory.Move(folder.FullName, target);
                }))
                return true;
            // Another disk, or a move cut short: file by file, each whole in its new place before it goes from the old.
            var left = false;
            foreach (var file in folder.EnumerateFiles())
                left |= !MoveFile(file, Path.Combine(target, file.Name));
            foreach (var inner in folder.EnumerateDirectories())
                left |= !MoveFolder(inner, Path.Combine(target, inner.Name));
            return !left && Try(() =>
            {
                step("delete folder", folder.FullName);
                folder.Delete();
            });
        }

        /// <summary>Whether the file is gone from where it was.</summary>
        public bool MoveFile(FileInfo file, string target) => !Directory.Exists(target) && Try(() =>
        {
            if (!File.Exists(target))
            {
                var folder = Directory.CreateDirectory(Path.GetDirectoryName(target)!).FullName;
                // Named apart from any download, and the same each time, so that a copy cut short is overwritten.
                var draft = Path.Combine(folder, $".{file.Name}.moving");
                step("copy", file.FullName);
                file.CopyTo(draft, overwrite: true);
                step("rename", file.FullName);
                File.Move(draft, target);
            }
            step("delete", file.FullName);
            file.Delete();
        });

        static bool Try(Action action)
        {
            try
            {
                action();
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It stays where it was, and is fetched again if need be.
                return false;
            }
        }
    }
}
