namespace Mosswyn.Game;

/// <summary>Hears the link that the app was opened with, and every later one, for the whole run.</summary>
public sealed class ProcessDeepLinkComponent : Component
{
    public static ProcessDeepLinkComponent? Instance { get; private set; }

    public string deeplinkURL { get; private set; } = "[none]";

    protected override void OnCreated()
    {
        if (!this.KeepFirst(Instance))
            return;
        Instance = this;
        App.LinkActivated += onDeepLinkActivated;
        if (App.LaunchLink is { Length: > 0 } link)
            onDeepLinkActivated(link);
    }

    void onDeepLinkActivated(string url)
    {
        Log.Info(url);
        deeplinkURL = url;
        foreach (var (path, link) in ConstanceDynamicLinks.Paths)
        {
            if (url == App.Settings.LinkHost + path)
                ConstanceDynamicLinks.TypeDynamicLink = link;
        }
    }
}
