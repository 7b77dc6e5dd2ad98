/*
 * Plays the photo gallery for a test, which sets the permission, choice and failure beforehand and
 * then reads back what was asked for and saved. Results are queued with App.Later rather than
 * delivered inside the call.
 */
namespace Mosswyn.Tests.Harness;

public sealed class ScriptedGallery : IGallery
{
    public Permission Permission { get; set; } = Permission.Granted;

    /// <summary>The file that the player picks; null is backing out.</summary>
    public string? Choice { get; set; }

    public bool FailsToSave { get; set; }
    public int Picks { get; private set; }
    public string? PickTitle { get; private set; }
    public int PermissionRequests { get; private set; }
    public List<(string Album, string FileName, byte[] Png)> Saved { get; } = [];

    public Permission Pick(string title, Action<string?> picked)
    {
        Picks++;
        PickTitle = title;
        // When denied, the callback never comes and the returned value is the only answer.
        // Otherwise Choice is read as the callback runs, not now.
        if (Permission != Permission.Denied)
            App.Later(() => picked(Choice));
        return Permission;
    }

    public Permission Save(Texture picture, string album, string fileName, Action<bool>? done = null)
    {
        // Unlike a denied Pick, a denied Save still calls back, with false.
        var saves = Permission != Permission.Denied && !FailsToSave;
        if (saves)
            Saved.Add((album, fileName, picture.EncodePng()));
        App.Later(() => done?.Invoke(saves));
        return Permission;
    }

    public void RequestPermission() => PermissionRequests++;
}
