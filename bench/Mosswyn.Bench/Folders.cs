namespace Mosswyn.Bench;

static class Folders
{
    // The game that runs on a folder holds its lock file, which each copy makes anew.
    const string Lock = "lock";

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, folder)));
        var files = Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != Lock);
        foreach (var file in files)
            File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)), overwrite: true);
    }
}
