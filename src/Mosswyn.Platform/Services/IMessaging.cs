namespace Mosswyn.Platform;

public interface IMessaging
{
    event Action<string>? DynamicLinkReceived;

    event Action<string>? TokenReceived;

    /// <summary>Answers with null, or with the status that keeps the service from working.</summary>
    void CheckDependencies(Action<string?> done);
}
