using System.Text;

namespace Mosswyn.Platform;

/// <summary>The files that the game writes. A relative path starts at the data folder. Failures are logged, not thrown.</summary>
public static class Files
{
    public static string DataFolder => Stage.Current.Host.DataFolder;

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([DataFolder, .. parts]);

    /// <summary>A full path in the folder of files that can be fetched again.</summary>
    public static string CachePathOf(params ReadOnlySpan<string> parts) => Path.Combine([Stage.Current.Host.CacheFolder, .. parts]);

    /// <summary>Null when the file is missing or unreadable; an unreadable one is logged.</summary>
    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? DecodeText(bytes) : null;

    /// <summary>Null when the file is missing or unreadable; an unreadable one is logged.</summary>
    public static byte[]? ReadBytes(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(PathOf(path)))
            Try($"read {path}", () => bytes = File.ReadAllBytes(PathOf(path)));
        return bytes;
    }

    /// <summary>
    /// The file's bytes from its start, for reading only a part of a large one, such as a picture's header; the caller
    /// disposes it. Null when the file is missing or can't be opened; one that can't is logged.
    /// </summary>
    public static Stream? Open(string path)
    {
        Stream? stream = null;
        if (File.Exists(PathOf(path)))
            Try($"open {path}", () => stream = File.OpenRead(PathOf(path)));
        return stream;
    }

    /// <summary><see cref="ReadBytes"/> for work on the pool: it needs a full path, and it throws, a missing file too.</summary>
    public static byte[] ReadOnPool(string fullPath) => File.ReadAllBytes(fullPath);

    /// <summary><see cref="Open"/> for work on the pool: it needs a full path, and it throws, a missing file too.</summary>
    public static Stream OpenOnPool(string fullPath) => File.OpenRead(fullPath);

    /// <summary>As the runtime reads a text file: UTF-8 unless a byte-order mark says otherwise.</summary>
    static string DecodeText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The full paths of a folder's files whose names match the pattern; none when it is missing or unreadable.</summary>
    public static string[] List(string folder, string pattern = "*")
    {
        string[] found = [];
        if (Directory.Exists(PathOf(folder)))
            Try($"list {folder}", () => found = Directory.GetFiles(PathOf(folder), pattern));
        return found;
    }

    /// <summary>The full paths of a folder's folders; none when it is missing or unreadable.</summary>
    public static string[] ListFolders(string folder)
    {
        string[] found = [];
        if (Directory.Exists(PathOf(folder)))
            Try($"list {folder}", () => found = Directory.GetDirectories(PathOf(folder)));
        return found;
    }

    /// <summary>UTF-8, without a byte-order mark.</summary>
    public static bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Creates missing folders. Whatever happens, the file holds all of the old bytes or all of the new. A write that fails
    /// is reported to <see cref="Saving"/> and tried again until it works, or until another write to the file takes its place.
    /// </summary>
    public static bool Write(string path, byte[] bytes)
    {
        var fullPath = PathOf(path);
        var unwritten = Stage.Current.Saves.Unwritten;
        try
        {
            Replace(fullPath, bytes);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Tried again every few seconds, it would fill the log.
            if (!unwritten.ContainsKey(fullPath))
                Log.Error($"Could not write {path}: {error.Message}");
            unwritten[fullPath] = bytes;
            Saving.Failed(fullPath, error);
            return false;
        }
        unwritten.Remove(fullPath);
        Saving.Worked(fullPath);
        return true;
    }

    /// <summary>Tries again each write that failed.</summary>
    internal static void WriteAgain()
    {
        foreach (var (path, bytes) in Stage.Current.Saves.Unwritten.ToList())
            Write(path, bytes);
    }

    /// <summary><see cref="Write(string, byte[])"/> for work on the pool: it needs a full path, and it throws.</summary>
    public static void Replace(string fullPath, byte[] bytes)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!).FullName;
        // Not named after the file: code that lists a folder must never take a leftover for the real thing.
        var draft = Path.Combine(folder, $".{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, fullPath, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Also drops a write of the file that waits to be tried again, which would bring it back.</summary>
    public static bool Delete(string path)
    {
        if (File.Exists(PathOf(path)) && !Try($"delete {path}", () => File.Delete(PathOf(path))))
            return false;
        Forget(PathOf(path));
        return true;
    }

    /// <summary>
    /// Replaces any file of the new name. A write of the old name that waits to be tried again goes with the file, and one
    /// of the new name is dropped, so that neither brings back what the move took away.
    /// </summary>
    public static bool Move(string from, string to)
    {
        var (fromPath, toPath) = (PathOf(from), PathOf(to));
        if (!Try($"move {from}", () => File.Move(fromPath, toPath, overwrite: true)))
            return false;
        var unwritten = Stage.Current.Saves.Unwritten;
        var waiting = unwritten.GetValueOrDefault(fromPath);
        Forget(fromPath);
        Forget(toPath);
        if (waiting is not null)
            Write(toPath, waiting);
        return true;
    }

    static void Forget(string fullPath)
    {
        if (Stage.Current.Saves.Unwritten.Remove(fullPath))
            Saving.Worked(fullPath);
    }

    /// <summary>Renames a damaged file, so that it is out of the way but can still be rescued. Gives the new path.</summary>
    public static string? SetAside(string path)
    {
        path = PathOf(path);
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        if (!File.Exists(path) || !Try($"set {path} aside", () => File.Move(path, aside)))
            return null;
        Log.Warning($"A damaged file was set aside as {aside}");
        return aside;
    }

    /// <summary>Whether an exception says that a file or its path is unusable, as opposed to a fault in the code.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;

    static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not {what}: {error.Message}");
            return false;
        }
    }
}
