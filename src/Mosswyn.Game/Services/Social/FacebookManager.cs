/*
 * Wraps the social service's start, login and logout, and turns their outcomes into events.
 * Initialize starts the service, and LogIn ends in either the success or the failure event, at
 * once or when the service answers.
 */
namespace Mosswyn.Game;

public sealed class FacebookManager : BaseManager
{
    readonly OneListener _onLogin = [];
    readonly OneListener _onLoginFail = [];
    readonly OneListener _onLogOut = [];

    public event Action OnLoginSuccess { add => _onLogin.Add(value); remove => _onLogin.Remove(value); }

    public event Action OnLoginFail { add => _onLoginFail.Add(value); remove => _onLoginFail.Remove(value); }

    public event Action OnLogOut { add => _onLogOut.Add(value); remove => _onLogOut.Remove(value); }

    public bool IsLoggedIn => Services.Social.IsLoggedIn;

    public override void Initialize()
    {
        base.Initialize();
        Init();
    }

    /// <summary>
    /// Can be called again: a service that is already running is only told that the app is active.
    /// </summary>
    public void Init()
    {
        if (Services.Social.IsInitialized)
            OnInit();
        else
            Services.Social.Initialize(OnInit);
    }

    public void LogIn()
    {
        if (!Services.Social.IsInitialized)
        {
            // This attempt fails at once, but it also starts the service, so a later attempt can
            // get through.
            Init();
            Log.Error("Social: a login was asked for before the service had started");
            _onLoginFail.Invoke();
        }
        else if (IsLoggedIn)
        {
            Log.Info("Social: already logged in");
            // Callers waiting for success are answered here too, without a second login.
            _onLogin.Invoke();
        }
        else
        {
            Log.Info("Social: logging in");
            Services.Social.LogIn(["public_profile", "email"], OnLoginAnswered);
        }
    }

    public void LogOut()
    {
        Log.Info("Social: logging out");
        Services.Social.LogOut();
        _onLogOut.Invoke();
    }

    static void OnInit()
    {
        // Checked again because this also runs as the callback of the service's start, which need
        // not have succeeded.
        if (Services.Social.IsInitialized)
            Services.Social.ActivateApp();
    }

    /// <summary>
    /// The login state decides the outcome, not the error text: a null error without a login still
    /// raises the failure event.
    /// </summary>
    void OnLoginAnswered(string? error)
    {
        if (!IsLoggedIn)
            Log.Warning("Social: the login failed: " + error);
        (IsLoggedIn ? _onLogin : _onLoginFail).Invoke();
    }
}
