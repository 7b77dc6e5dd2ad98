using System.Globalization;

namespace Mosswyn.Platform;

/// <summary>The game's texts by term. A term is a category, a slash and a key.</summary>
public static class Texts
{
    public static event Action? LanguageChanged
    {
        add => Table.Changed += value;
        remove => Table.Changed -= value;
    }

    public static IReadOnlyList<string> Languages => Table.Languages;

    /// <summary>A two-letter code; at first the device's, when the game has it. An unknown code changes nothing.</summary>
    public static string Language
    {
        get => Table.Language;
        set
        {
            if (value == Table.Language || !Table.Languages.Contains(value))
                return;
            Table.Language = value;
            foreach (var text in Scenes.FindAll<Text>(includeInactive: true))
                text.Translate();
            Table.Changed?.Invoke();
        }
    }

    static Translations Table => Stage.Current.Translations;

    public static bool Has(string term) => Table.Terms.ContainsKey(term);

    /// <summary>The text in the current language, else in English, else the term itself.</summary>
    public static string Get(string term) => Get(term, Language);

    public static string Get(string term, string language) =>
        Table.Terms.TryGetValue(term, out var texts)
            ? texts.GetValueOrDefault(language) ?? texts.GetValueOrDefault(Translations.Fallback) ?? term
            : term;

    /// <summary>The text with its {0}, {1} and so on filled in.</summary>
    public static string Format(string term, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    public static IEnumerable<string> TermsIn(string category) =>
        Table.Terms.Keys.Where(term => term.StartsWith(category + "/", StringComparison.Ordinal));
}
