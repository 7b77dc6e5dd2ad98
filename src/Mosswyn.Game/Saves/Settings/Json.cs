using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mosswyn.Game;

/// <summary>Records as JSON, by their public fields and properties in declared order.</summary>
public static class Json
{
    static readonly Records Known = new();
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = Known,
    };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>
    /// Works out, on the pool, how the records are read and written, which the first read or write of each would
    /// otherwise do on the game's thread, at a few milliseconds a record.
    /// </summary>
    public static Job<bool> Prepare(params Type[] records) => Job.Run(() =>
    {
        var prepared = true;
        foreach (var record in records)
        {
            try
            {
                // A round trip of an empty record compiles the code that reads and writes it, too.
                var empty = JsonSerializer.Deserialize("{}", Compact.GetTypeInfo(record));
                JsonSerializer.Serialize(empty, Indented.GetTypeInfo(record));
                JsonSerializer.Serialize(empty, Compact.GetTypeInfo(record));
            }
            catch (Exception error) when (error is JsonException or NotSupportedException)
            {
                // Then the first real read does the work, as it would have anyway.
                prepared = false;
            }
        }
        return prepared;
    });

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, Of<T>(indented ? Indented : Compact));

    /// <summary>Null, with the reason, when the text is not such a record.</summary>
    public static T? TryParse<T>(string? text, out string problem) where T : class
    {
        try
        {
            problem = "the document is empty";
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, Of<T>(Compact));
        }
        catch (JsonException error)
        {
            problem = error.Message;
            return null;
        }
    }

    public static T? TryParse<T>(string? text) where T : class => TryParse<T>(text, out _);

    /// <summary>How <typeparamref name="T"/> is read and written with these options; only the records' own are known.</summary>
    public static JsonTypeInfo<T> Of<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>Options for records that take no special characters, with the records' own way of reading them.</summary>
    public static JsonSerializerOptions Plain() => new() { IncludeFields = true, TypeInfoResolver = Known };

    /// <summary>
    /// Makes more records known, such as those of a component that keeps its own list, so that the game's list need not
    /// name them. Before the first read or write of one of them.
    /// </summary>
    public static void Include(IJsonTypeInfoResolver records) => Known.Include(records);

    // Grows, unlike the options, which are fixed once used.
    sealed class Records : IJsonTypeInfoResolver
    {
        volatile IJsonTypeInfoResolver[] _all = [RecordsJson.Default];

        public void Include(IJsonTypeInfoResolver records)
        {
            lock (this)
            {
                if (!_all.Contains(records))
                    _all = [.. _all, records];
            }
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var records in _all)
            {
                if (records.GetTypeInfo(type, options) is { } found)
                    return found;
            }
            return null;
        }
    }
}
