/*
 * Reads every term into memory at construction; afterwards Texts looks terms up here, switches
 * Language and invokes Changed once the Text components are retranslated.
 */
using System.Text.Json;

namespace Mosswyn.Platform;

/// <summary>Every file in the Translations folder maps terms to their text in each language.</summary>
sealed class Translations
{
    public const string Fallback = "en";

    public Translations(Host host)
    {
        var folder = Path.Combine(host.ResourceFolder, "Translations");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            // A term found in two files keeps only the later file's languages, with no merging: en
            // and de in a.json, then en in b.json, leaves en.
            foreach (var term in document.RootElement.EnumerateObject())
                Terms[term.Name] = term.Value.EnumerateObject()
                    .ToDictionary(text => text.Name, text => text.Value.GetString() ?? "");
        }
        // Fallback comes first and is present even without files, so Language starts as a listed
        // one.
        Languages = [.. Terms.Values.SelectMany(texts => texts.Keys).Prepend(Fallback).Distinct()];
        Language = Languages.Contains(host.DeviceLanguage) ? host.DeviceLanguage : Fallback;
    }

    public OrderedDictionary<string, Dictionary<string, string>> Terms { get; } = [];
    public string[] Languages { get; }
    public string Language { get; set; }
    public Action? Changed { get; set; }
}
