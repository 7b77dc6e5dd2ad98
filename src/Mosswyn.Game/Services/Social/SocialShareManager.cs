namespace Mosswyn.Game;

/// <summary>Posts a finished picture to one of the two social apps. Only success is reported back.</summary>
public sealed class SocialShareManager : BaseManager
{
    BasePlatformShareHandler _handler = null!;

    public override void Initialize()
    {
        base.Initialize();
        _handler = new AndroidShareHandler();
    }

    /// <param name="showMissingApp">Shows the caller's panel with the given message.</param>
    public void FB(Texture texture, Action<bool> callback, Action<string> showMissingApp)
    {
        if (IsThere(SocialApp.Facebook, showMissingApp))
            _handler.FB(texture, shared => Report(shared, callback));
    }

    /// <inheritdoc cref="FB"/>
    public void Instagram(Texture texture, Action<bool> callback, Action<string> showMissingApp)
    {
        if (IsThere(SocialApp.Instagram, showMissingApp))
            _handler.Instagram(texture, shared => Report(shared, callback));
    }

    static bool IsThere(SocialApp app, Action<string> showMissingApp)
    {
        var installed = Services.Sharing.IsInstalled(app);
        Log.Info($"Sharing to {app}: installed = {installed}");
        if (!installed)
            showMissingApp(Texts.Format("Common/install-app", app));
        return installed;
    }

    static void Report(bool shared, Action<bool> callback)
    {
        if (!shared)
            return;
        Log.Info("Sharing success ");
        callback(true);
    }
}
