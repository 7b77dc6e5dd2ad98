/*
 * Raises link and token events and answers the dependency check on a test's behalf, each through
 * App.Later.
 */
namespace Mosswyn.Tests.Harness;

public sealed class ScriptedMessaging : IMessaging
{
    public event Action<string>? DynamicLinkReceived;

    public event Action<string>? TokenReceived;

    public string? DependencyError { get; set; }

    public void SendDynamicLink(string url) => App.Later(() => DynamicLinkReceived?.Invoke(url));

    public void SendToken(string token) => App.Later(() => TokenReceived?.Invoke(token));

    public void CheckDependencies(Action<string?> done) => App.Later(() => done(DependencyError));

    /// <summary>
    /// Handlers are looked up when a queued send runs, so one still waiting reaches nobody after
    /// this.
    /// </summary>
    internal void EndRun() => DynamicLinkReceived = TokenReceived = null;
}
