namespace Mosswyn.Game;

/// <summary>
/// Fetches the content documents, each through a file of its own in the cache folder. One is read from its cached copy
/// while that is current, and otherwise fetched, with retries; an older copy still beats a server that fails or talks
/// nonsense.
/// </summary>
public static class ContentDocuments
{
    // The names of their files in the cache folder, which copies from earlier runs are found by.
    public const string MainFile = "main.json";
    public const string CategoriesFile = "categories.json";
    public const string PacksFile = "packs.json";
    public const string PromoFile = "promo.json";

    const float FirstRetrySeconds = 0.2f;
    const float LongestRetrySeconds = 15;
    const int TriesBeforeOldCopy = 3;

    static bool s_failureLogged;

    /// <summary>What the documents are read as, which the start prepares.</summary>
    public static Type[] Records { get; } = [typeof(CacheJsonData), typeof(MainDatas), typeof(Categories), typeof(PackDatas)];

    /// <summary>
    /// Uses the cached copy while it is current. An older copy still beats a server that fails or talks nonsense.
    /// </summary>
    public static IEnumerable<Wait> Load<T>(ContentDocument<T> document) where T : class
    {
        var record = Json.TryParse<CacheJsonData>(Files.ReadText(Files.CachePathOf(document.File)));
        var content = document.Parse(record?._data, out _);
        var mustFetch = content is null || !document.IsCurrent(record!._key);
        for (var tries = 1; mustFetch; tries++)
        {
            var request = Http.Get(document.Url);
            yield return Wait.For(request);
            if (request.Error is null)
            {
                content = Accept(document, request.Text) ?? content;
                break;
            }
            if (!s_failureLogged || document is ContentDocument<Categories>)
                Log.Warning("Can't get json content from server");
            s_failureLogged = true;
            mustFetch = content is null || tries < TriesBeforeOldCopy;
            if (mustFetch)
                yield return Wait.Seconds(Math.Min(LongestRetrySeconds, FirstRetrySeconds * MathF.Pow(2, tries - 1)));
        }
        if (content is not null)
            document.Use(content);
    }

    static T? Accept<T>(ContentDocument<T> document, string text) where T : class
    {
        var content = document.Parse(text, out var problem);
        if (content is null)
            document.Complain(problem);
        else
            Files.Write(Files.CachePathOf(document.File), Json.Write(new CacheJsonData { _key = document.Key, _data = text }));
        return content;
    }
}
