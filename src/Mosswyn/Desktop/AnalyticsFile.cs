/*
 * Writes each event as one JSON object on a line of its own, with Send and Append sharing one
 * capped file and differing only in the channel.
 */
using System.Text.Json.Nodes;

namespace Mosswyn.Desktop;

/// <summary>Both analytics channels as JSON lines in the data folder. Nothing is sent anywhere.</summary>
public sealed class AnalyticsFile(string folder, TimeProvider time) : IAnalytics, IDisposable
{
    readonly CappedFile _file = new(Path.Combine(folder, "analytics.jsonl"));

    public void Send(string name, params (string Key, string Value)[] parameters) => Append("attribution", name, parameters);

    public void Append(string channel, string name, params (string Key, string Value)[] parameters)
    {
        JsonObject values = [];
        // The indexer overwrites, so a repeated key keeps its last value where Add would throw.
        foreach (var (key, value) in parameters)
            values[key] = value;
        var line = new JsonObject
        {
            ["time"] = time.GetLocalNow(),
            ["channel"] = channel,
            ["event"] = name,
            ["parameters"] = values,
        };
        // JSON escapes line breaks inside values, which keeps an event on one line.
        _file.Append(line.ToJsonString());
    }

    public void Dispose() => _file.Dispose();
}
