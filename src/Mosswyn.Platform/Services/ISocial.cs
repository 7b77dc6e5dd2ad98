namespace Mosswyn.Platform;

/// <summary>A social network: its login, which it remembers between runs, and its app events.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    bool AdvertiserTracking { get; set; }

    void Initialize(Action done);

    void ActivateApp();

    /// <summary>Answers with null, or with why the login failed or that it was cancelled.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<string?> done);

    void LogOut();

    void LogEvent(string name, params (string Key, string Value)[] parameters);
}
