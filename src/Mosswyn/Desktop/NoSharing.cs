namespace Mosswyn.Desktop;

/// <summary>Neither social app exists on a desktop.</summary>
sealed class NoSharing : ISharing
{
    public bool IsInstalled(SocialApp app) => false;

    public void Share(SocialApp app, Texture picture, string text, Action<bool>? done = null) =>
        App.Later(() => done?.Invoke(false));
}
