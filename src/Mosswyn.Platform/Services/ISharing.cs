namespace Mosswyn.Platform;

public interface ISharing
{
    bool IsInstalled(SocialApp app);

    /// <summary>Answers whether the picture was shared.</summary>
    void Share(SocialApp app, Texture picture, string text, Action<bool>? done = null);
}
