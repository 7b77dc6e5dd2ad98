namespace Mosswyn.Platform;

/// <summary>The attribution service. Nothing waits for an event, and one that cannot be sent is lost.</summary>
public interface IAnalytics
{
    void Send(string name, params (string Key, string Value)[] parameters);
}
