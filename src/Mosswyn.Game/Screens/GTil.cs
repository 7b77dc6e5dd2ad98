using System.Text.Json;

namespace Mosswyn.Game;

/// <summary>Copies six values of a small remote document into the stored settings.</summary>
public static class GTil
{
    const string DocumentPath = "/games/jigsaw_analytic.txt";

    static readonly string[] Keys = ["ba", "ia", "ra", "bi", "ii", "ri"];

    public static void Init(Component behaviour) => behaviour.Run(Fetch());

    static IEnumerable<Wait> Fetch()
    {
        // Start-up may still wipe the settings of another data version.
        yield return Wait.Until(() => GeneralContext.IsInit);
        var request = Http.Get(App.Settings.RemoteDocumentHost + DocumentPath);
        yield return Wait.For(request);
        if (request.Error is not null || Json.TryParse<Dictionary<string, JsonElement>>(request.Text, out _) is not { } values)
            yield break;
        foreach (var key in Keys)
        {
            if (values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value)
                Store.SetString(key, value.GetString()!);
        }
    }
}
