/*
 * Keeps sent events in order with their parameters, so tests can check what was reported.
 */
namespace Mosswyn.Tests.Harness;

public sealed class ScriptedAnalytics : IAnalytics
{
    public List<SentEvent> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    public void Send(string name, params (string Key, string Value)[] parameters) => Events.Add(new(name, parameters));
}
