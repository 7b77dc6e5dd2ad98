using System.Buffers;

namespace Mosswyn.Game;

// Pictures from the content server, and their file cache.
public static partial class CUtils
{
    static readonly SearchValues<char> UnsafeInNames = SearchValues.Create("/\\:*?\"<>|%");
    // Every name that the game and its runtime give to something in the data folder, or a part of it.
    static readonly string[] OwnNames =
        [BaseDataManager.FolderName, GameData.MyPhotoFolderName, "lock", "local-profile", "startup.cache"];
    static readonly string[] OwnEndings = [".json", ".db", ".log", ".cache", ".damaged", ".tmp"];

    /// <summary>
    /// Where a downloaded picture is kept. Both names come from the server, so whatever they say the path stays one folder
    /// deep in the cache folder, and away from the game's own files and the player's photos wherever that is the data folder.
    /// </summary>
    public static string GetLocalPath(string folder, string fileName)
    {
        var safeFolder = Escape(folder);
        return Files.CachePathOf(IsTheGamesOwn(safeFolder) ? "%" + safeFolder : safeFolder, Escape(fileName));
    }

    /// <summary>The last segment of an address, without its query.</summary>
    public static string GetFileName(string url)
    {
        var path = url.Split('?', '#')[0];
        return path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>False when there is no such file, or it is not a whole picture. The callback owns the texture.</summary>
    public static bool LoadFromLocal(Action<Texture> callback, string path, bool onlyDrawn = false)
    {
        var picture = onlyDrawn
            ? Files.ReadBytes(path) is { } bytes ? Texture.DecodeForDrawing(bytes) : null
            : Texture.Load(path);
        if (picture is null)
            return false;
        picture.Name = Path.GetFileNameWithoutExtension(path);
        callback(picture);
        return true;
    }

    /// <summary>
    /// Calls back exactly once, with a texture that the callback then owns, or with null. A picture that its kind does
    /// not allow is never decoded: <paramref name="onRefused"/> hears the size that its header claims, and the callback
    /// gets null. A cached file is held to the same rule before it is trusted, and fetched again when it fails it. The
    /// completion notice follows a download only.
    /// </summary>
    public static IEnumerable<Wait> LoadPicture(string url, string folder, PictureKind kind, Action<Texture?> callback,
        Action? onComplete = null, bool forceUpdate = false, bool cached = true, int maxSide = 8192,
        Action<SKSizeI>? onRefused = null, string? formerName = null, bool onlyDrawn = false)
    {
        var path = CachePath(folder, kind, url, formerName);
        if (cached && !forceUpdate && IsCached(path, kind) && LoadFromLocal(callback, path, onlyDrawn))
            yield break;
        var kept = cached && !forceUpdate ? KeptElsewhere(path, kind) : null;
        var fetched = kept is null ? Http.Get(url) : null;
        if (fetched is not null)
            yield return Wait.For(fetched);
        var job = Job.Run(() =>
        {
            var bytes = fetched?.Bytes ?? Copy(kept!);
            var size = Texture.ReadSize(bytes);
            if (size is not { } claimed || !kind.Allows(claimed))
                return (Picture: null, Refused: size);
            var picture = onlyDrawn ? Texture.DecodeForDrawing(bytes, maxSide) : Texture.Decode(bytes, maxSide);
            picture?.Name = Path.GetFileNameWithoutExtension(path);
            if (cached && picture is not null)
                TryCache(path, bytes);
            return (Picture: picture, Refused: (SKSizeI?)null);
        });
        var delivered = false;
        try
        {
            yield return Wait.For(job);
            delivered = true;
            if (job.Result.Refused is { } refused)
                onRefused?.Invoke(refused);
            callback(job.Result.Picture);
            onComplete?.Invoke();
        }
        finally
        {
            if (!delivered)
                job.Then(() => job.Result.Picture?.Dispose());
        }
    }

    /// <summary>Whether the cache holds a picture of this kind for the address, going by its header.</summary>
    public static bool IsCached(string folder, PictureKind kind, string url) => IsCached(CachePath(folder, kind, url), kind);

    /// <summary>
    /// The file of an address. A file that an earlier version kept under another name is taken over where its size says
    /// that it is of this kind, so that what the player had still shows offline and is not fetched again.
    /// </summary>
    /// <param name="formerName">A name that the earlier version gave the file apart from its address.</param>
    public static string CachePath(string folder, PictureKind kind, string url, string? formerName = null)
    {
        var path = GetLocalPath(folder, kind.CacheName(url));
        if (Texture.ReadSize(path) is not null)
            return path;
        foreach (var former in FormerNames(folder, url, formerName).Select(name => GetLocalPath(folder, name)))
        {
            if (Texture.ReadSize(former) is { } size && kind.Allows(size) && Files.Move(former, path))
                break;
        }
        return path;
    }

    /// <summary>
    /// Where the earlier version kept an address's file: a pack's under the address's last segment alone, a daily one's
    /// under its pack's folder on the server and that segment.
    /// </summary>
    static IEnumerable<string> FormerNames(string folder, string url, string? formerName)
    {
        yield return GetFileName(url);
        if (folder == GameData.DailyCategoryName)
        {
            var segments = url.Split('?', '#')[0].Split('/');
            var root = Array.IndexOf(segments, "JigSaw");
            if (root >= 0 && root + 2 < segments.Length)
                yield return segments[root + 1] + segments[^1];
        }
        if (formerName is not null)
            yield return formerName;
    }

    /// <summary>
    /// The file of the same address kept for another folder, such as a daily picture whose pack is then bought, or a pack's
    /// cover in the shop and at home: copied from there, it needs no second download.
    /// </summary>
    static string? KeptElsewhere(string path, PictureKind kind)
    {
        var (own, name) = (Path.GetDirectoryName(path), Path.GetFileName(path));
        return Files.ListFolders(Files.CachePathOf()).Where(folder => folder != own).Select(folder => Path.Join(folder, name))
            .FirstOrDefault(other => Texture.ReadSize(other) is { } size && kind.Allows(size));
    }

    /// <summary>A file that its kind does not allow came from a faulty server, and is thrown away.</summary>
    static bool IsCached(string path, PictureKind kind)
    {
        if (Texture.ReadSize(path) is { } size && kind.Allows(size))
            return true;
        Files.Delete(path);
        return false;
    }

    static void TryCache(string path, byte[] bytes)
    {
        try
        {
            Files.Replace(path, bytes);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            // The picture is still good for this once.
        }
    }

    static byte[] Copy(string path)
    {
        try
        {
            return Files.ReadOnPool(path);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            // Taken for a failed download, which is tried again the next time.
            return [];
        }
    }

    /// <summary>Different names stay different, and ordinary ones stay as they are.</summary>
    static string Escape(string name)
    {
        // Some systems drop a closing dot or blank, and ".." ends in one.
        bool IsUnsafe(char c, int i) =>
            char.IsControl(c) || UnsafeInNames.Contains(c) || (i == name.Length - 1 && c is '.' or ' ');
        var escaped = name.Select((c, i) => IsUnsafe(c, i) ? FormattableString.Invariant($"%{(int)c:X2}") : char.ToString(c));
        return name.Length == 0 ? "%" : string.Concat(escaped);
    }

    /// <summary>Whether a name in the data folder may be the game's own, and so never a download's.</summary>
    public static bool IsTheGamesOwn(string name) =>
        OwnNames.Contains(name, StringComparer.OrdinalIgnoreCase)
        || OwnEndings.Any(ending => name.Contains(ending, StringComparison.OrdinalIgnoreCase));
}
