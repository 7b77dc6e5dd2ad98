/*
 * Carries start-up from the connection check to the home scene. Enabling it hands InitGame to the
 * check, which calls it after a successful probe; InitGame creates the managers, and their ready
 * event starts LoadHome. A component without a check, such as one that CreateContext adds, starts
 * nothing by itself but still passes each frame on to the managers.
 */
namespace Mosswyn.Game;

/// <summary>Starts the game once the connection check has passed, and then runs the managers' routines.</summary>
public sealed class ApplicationBehaviour(Slider? _slider = null, ConnectionCheck? _connectionCheck = null) : Component
{
    const float HomeLoadDelay = 0.1f;

    public void InitGame()
    {
        // Subscribed first, because CreateContext raises the event before it returns.
        GeneralContext.OnContextInit += OnContextReady;
        GeneralContext.CreateContext(Node);
        StartServices();
        LanguageChoice.Restore();
        // Must follow CreateContext, which empties the store when the version number changes; such
        // a start counts as a first launch again.
        if (!Store.Has(Constants.PPrefs.KEY_FIRST_LAUNCH))
        {
            Services.Analytics.Send("First_App_Launch");
            Store.SetString(Constants.PPrefs.KEY_FIRST_LAUNCH, "");
        }
        Services.Analytics.Send("App_Launch");
        Node.KeepAcrossScenes();
    }

    // Enabled rather than created, so that the check's own node is ready too.
    protected override void OnEnabled() => _connectionCheck?.CheckConnection(InitGame);

    protected override void OnFrame() => GeneralContext.Update();

    static void StartServices()
    {
        Services.Messaging.DynamicLinkReceived += link =>
        {
            Log.Info("OnDynamicLink");
            Log.Info($"Received dynamic link {link}");
        };
        Services.Messaging.CheckDependencies(status =>
        {
            if (status is null)
                Log.Info("Messaging is ready");
            else
                Log.Warning($"Messaging cannot start: {status}");
        });
        // If the service is already up it is activated at once; otherwise activation waits for the
        // callback.
        if (Services.Social.IsInitialized)
        {
            Services.Social.ActivateApp();
            return;
        }
        Services.Social.Initialize(() =>
        {
            Services.Social.AdvertiserTracking = true;
            Services.Social.ActivateApp();
        });
    }

    void OnContextReady() => Run(LoadHome());

    IEnumerable<Wait> LoadHome()
    {
        yield return Wait.Seconds(HomeLoadDelay);
        var load = GeneralContext.GameManagers.ScenesManager.LoadAsync(SceneName.Home)!;
        // Held so that the slider can reach 1 before the scene opens; the loop ends at
        // SceneLoad.Ready, and releasing the hold comes last.
        load.IsHeld = true;
        while (load.Progress < SceneLoad.Ready)
        {
            _slider?.Value = load.Progress;
            yield return Wait.NextFrame;
        }
        _slider?.Value = 1;
        load.IsHeld = false;
    }
}
