/*
 * Gives a test a new directory of its own, and deletes it with its contents on Dispose.
 */
namespace Mosswyn.Tests.Harness;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mosswyn-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public string Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string name, byte[] bytes)
    {
        var path = PathOf(name);
        // A name may include folders: "a/b.txt" needs "a" to exist before the write.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public void Dispose()
    {
        // Delete throws on a missing folder, so this lets Dispose run twice.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
