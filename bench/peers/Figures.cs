/*
 * Collects measurements by figure and contender, then reports them as a Markdown table on the
 * console and as indented JSON in a file. Add appends to the pair's list, so values keep the order
 * of the rounds. Print and Save both reduce that list with Median and show the raw values beside
 * it, reading only what has been added so far.
 */
using System.Text.Json;

namespace Mosswyn.Peers;

/// <summary>Each figure of each contender, round by round, and their medians.</summary>
sealed class Figures
{
    readonly List<string> _order = [];
    readonly Dictionary<(string Figure, string Contender), List<double>> _rounds = [];

    public void Add(string figure, string contender, double value)
    {
        // Rows print in the order in which figures were first added, whichever contender added
        // them.
        if (!_order.Contains(figure))
            _order.Add(figure);
        // A list is made only when a value is about to enter it, so Median never meets an empty
        // one.
        if (!_rounds.TryGetValue((figure, contender), out var values))
            _rounds[(figure, contender)] = values = [];
        values.Add(value);
        Console.WriteLine($"  {contender}: {figure} = {value:0.###}");
    }

    public void Print(IReadOnlyList<string> contenders)
    {
        Console.WriteLine($"\nMedians, and each round's figures in brackets\n\n| figure | {string.Join(" | ", contenders)} |");
        Console.WriteLine($"|---|{string.Concat(contenders.Select(_ => "---|"))}");
        foreach (var figure in _order)
        {
            // A contender without this figure gets an empty cell, which keeps later cells under
            // their own headings.
            var cells = contenders.Select(contender => _rounds.TryGetValue((figure, contender), out var values)
                ? $"{Median(values):0.##} ({string.Join(", ", values.Select(Shown))})"
                : "");
            Console.WriteLine($"| {figure} | {string.Join(" | ", cells)} |");
        }
    }

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(
        _rounds.GroupBy(pair => pair.Key.Figure).ToDictionary(group => group.Key, group => group.ToDictionary(
            pair => pair.Key.Contender, pair => new { median = Median(pair.Value), rounds = pair.Value })),
        new JsonSerializerOptions { WriteIndented = true }));

    static string Shown(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    // The lower middle one of an even count, so that a median is always a figure that was seen.
    static double Median(List<double> values) => values.Order().ElementAt((values.Count - 1) / 2);
}
