/*
 * Plays the social service for a test, which can preset its state and later check the recorded
 * logins, activations and events. Initialize and LogIn finish through App.Later, while the other
 * calls take effect at once.
 */
namespace Mosswyn.Tests.Harness;

public sealed class ScriptedSocial : ISocial
{
    public bool IsInitialized { get; set; }
    public bool IsLoggedIn { get; set; }
    public bool AdvertiserTracking { get; set; }

    /// <summary>When set, logins fail with it.</summary>
    public string? LoginError { get; set; }

    public int Activations { get; private set; }

    /// <summary>The permissions that each login asked for.</summary>
    public List<IReadOnlyList<string>> Logins { get; } = [];

    public List<SentEvent> Events { get; } = [];

    public void Initialize(Action done) => App.Later(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Activations++;

    public void LogIn(IReadOnlyList<string> permissions, Action<string?> done)
    {
        // Recorded before the outcome is known, so failed logins are listed too.
        Logins.Add(permissions);
        App.Later(() =>
        {
            // Set before done runs, so the callback sees the new state. A failed login also ends
            // an earlier one.
            IsLoggedIn = LoginError is null;
            done(LoginError);
        });
    }

    public void LogOut() => IsLoggedIn = false;

    public void LogEvent(string name, params (string Key, string Value)[] parameters) => Events.Add(new(name, parameters));
}
