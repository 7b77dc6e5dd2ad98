namespace Mosswyn.Tests.Harness;

/// <summary>An analytics event. As text it reads <c>Name</c> or <c>Name(Key=Value, Key=Value)</c>.</summary>
public sealed record SentEvent(string Name, IReadOnlyList<(string Key, string Value)> Parameters)
{
    public string this[string key] => Parameters.Single(parameter => parameter.Key == key).Value;

    public override string ToString() =>
        Parameters.Count == 0 ? Name : $"{Name}({string.Join(", ", Parameters.Select(pair => $"{pair.Key}={pair.Value}"))})";
}
