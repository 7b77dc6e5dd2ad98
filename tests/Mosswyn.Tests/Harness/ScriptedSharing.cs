/*
 * Records shares, and reports success only for an app in Installed while Fails is off.
 */
namespace Mosswyn.Tests.Harness;

public sealed class ScriptedSharing : ISharing
{
    public HashSet<SocialApp> Installed { get; } = [];
    public bool Fails { get; set; }

    /// <summary>Every attempt, whether or not it succeeded.</summary>
    public List<(SocialApp App, string Text)> Shares { get; } = [];

    public bool IsInstalled(SocialApp app) => Installed.Contains(app);

    public void Share(SocialApp app, Texture picture, string text, Action<bool>? done = null)
    {
        // Comes before the recording, so sharing a disposed picture throws and leaves no entry.
        ObjectDisposedException.ThrowIf(picture.IsDisposed, picture);
        Shares.Add((app, text));
        App.Later(() => done?.Invoke(IsInstalled(app) && !Fails));
    }
}
