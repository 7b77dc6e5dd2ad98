namespace Mosswyn.Desktop;

/// <summary>A login that is no more than a mark in the data folder.</summary>
/// <param name="ask">Puts the question to the player, and answers on a later frame.</param>
public sealed class LocalProfile(AnalyticsFile events, Action<Action<bool>> ask) : ISocial
{
    const string Mark = "local-profile";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => File.Exists(Files.PathOf(Mark));

    public bool AdvertiserTracking { get; set; }

    public void Initialize(Action done) => App.Later(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => LogEvent("ActivateApp");

    public void LogIn(IReadOnlyList<string> permissions, Action<string?> done) =>
        ask(agreed => done(!agreed ? "Cancelled." : Files.Write(Mark, "") ? null : "The profile could not be saved."));

    public void LogOut() => Files.Delete(Mark);

    public void LogEvent(string name, params (string Key, string Value)[] parameters) =>
        events.Append("social", name, parameters);
}
