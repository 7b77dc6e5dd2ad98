namespace Mosswyn.Desktop;

/// <summary>The gallery of a desktop: pictures are picked in a file dialog, and saved under a folder.</summary>
public sealed class PicturesFolder(string root, Action<string, Action<string?>> choose) : IGallery
{
    const string Reserved = "<>:\"/\\|?*";

    // One after another, so that two saves cannot settle on the same free name.
    Task _saves = Task.CompletedTask;

    public static string OfUser =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public Permission Pick(string title, Action<string?> picked)
    {
        choose(title, picked);
        return Permission.Granted;
    }

    public Permission Save(Texture picture, string album, string fileName, Action<bool>? done = null)
    {
        var folder = Path.Combine([root, .. album.Split('/').Select(Harmless)]);
        var copy = picture.Scaled(picture.Width, picture.Height);
        var save = _saves.ContinueWith(_ => Write(copy, folder, Harmless(fileName)), TaskScheduler.Default);
        _saves = save;
        var job = Job.RunAsync(() => save);
        job.Then(() =>
        {
            if (job.Failure is { } error)
                Log.Error($"Could not save the picture in {folder}: {error.Message}");
            else
                Log.Info($"Saved {job.Result}");
            done?.Invoke(job.Failure is null);
        });
        return Permission.Granted;
    }

    public void RequestPermission() { }

    public void AwaitSaves() => Task.WaitAny([_saves], TimeSpan.FromSeconds(5));

    static string Write(Texture picture, string folder, string fileName)
    {
        using (picture)
        {
            var stem = Path.GetFileNameWithoutExtension(fileName);
            var path = Path.Combine(folder, fileName);
            for (var number = 2; File.Exists(path); number++)
                path = Path.Combine(folder, $"{stem} ({number}){Path.GetExtension(fileName)}");
            Files.Replace(path, picture.EncodePng());
            return path;
        }
    }

    // Names come from the content server, and must not steer a file out of its album.
    static string Harmless(string name) =>
        string.Concat(name.Select(letter => char.IsControl(letter) || Reserved.Contains(letter) ? '_' : letter)).Trim('.', ' ');
}
