/*
 * Turns the program's arguments into a LaunchOptions and runs the game with it, or prints help or
 * a complaint instead. Run declares the options and hangs validators on them, parses, then invokes
 * the result. Validators and ParseSize report mistakes as parse errors, and any such error keeps
 * launch from being called. Options left out fall back to the values of a fresh LaunchOptions, or
 * stay null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mosswyn;

public static class CommandLine
{
    const int MinSide = 320;
    const int MaxSide = 8192;

    /// <summary>Gives the exit code: that of <paramref name="launch"/>, or its own after help or a mistake.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch, TextWriter? output = null)
    {
        var defaults = new LaunchOptions();
        var link = new Argument<string?>("link")
        {
            Description = "A link into the game, to open once it has started",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var data = Text("--data-dir", "DIR",
            $"Where progress and the log are kept, and downloads in its cache folder [default: {defaults.DataFolder}]");
        var phone = new Option<bool>("--phone") { Description = "Play as on a phone, in portrait" };
        var size = new Option<SKSizeI?>("--size") { HelpName = "WxH", Description = "Window size", CustomParser = ParseSize };
        var content = Text("--content-host", "URL", "A server for packs and daily puzzles, in place of the built-in one");
        var settings = Text("--settings", "FILE", "Another settings.json than the one that ships with the game");
        var tool = Text("--tool", "check|maker", "Open a tool for content authors in place of the game");
        var verbose = new Option<bool>("--verbose") { Description = "Also write the log to the console" };

        tool.AcceptOnlyFromAmong("check", "maker");
        content.Validators.Add(result => Require(result, AppSettings.IsHost, AppSettings.NotAHost));
        // An empty path has to stop here, since Path.GetFullPath throws on one in the action
        // below.
        data.Validators.Add(result => Require(result, text => text != "", "is not a folder"));
        // Anything that is not an option would otherwise pass for the link.
        link.Validators.Add(result => Require(result, text => !text.StartsWith('-'), "is not a known option"));

        var command = new RootCommand("A jigsaw game for a calm evening.")
        {
            link, data, phone, size, content, settings, tool, verbose,
        };
        // Runs only after a parse without errors. A relative data folder is resolved against the
        // current directory, and the cache then goes inside it: "--data-dir saves" gives
        // saves/cache under that directory. CacheFolder.For returns before it looks up a variable
        // in that case, so the lookup passed here may answer null.
        command.SetAction(parsed => launch(new LaunchOptions
        {
            DataFolder = Path.GetFullPath(parsed.GetValue(data) ?? defaults.DataFolder),
            CacheFolder = parsed.GetValue(data) is { } asked ? Desktop.CacheFolder.For(Path.GetFullPath(asked), _ => null) : defaults.CacheFolder,
            SettingsFile = parsed.GetValue(settings) ?? defaults.SettingsFile,
            Form = parsed.GetValue(phone) ? FormFactor.Phone : FormFactor.Tablet,
            Size = parsed.GetValue(size),
            ContentHost = parsed.GetValue(content),
            Link = parsed.GetValue(link),
            Tool = parsed.GetValue(tool),
            Verbose = parsed.GetValue(verbose),
        }));
        // With the default handler off, an exception from launch reaches the caller of Run instead
        // of becoming an exit code.
        return command.Parse(args).Invoke(new InvocationConfiguration
        {
            Output = output ?? Console.Out,
            Error = output ?? Console.Error,
            EnableDefaultExceptionHandler = false,
        });
    }

    static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    static void Require(SymbolResult result, Func<string, bool> isSound, string complaint)
    {
        // Only a single token is tested, so a link that was left out passes without complaint.
        if (result.Tokens is [{ Value: var text }] && !isSound(text))
            result.AddError($"\"{text}\" {complaint}.");
    }

    static SKSizeI? ParseSize(ArgumentResult result)
    {
        // Both bounds are allowed: 320 and 8192 pass, 319 and 8193 give null, as does text that is
        // no int.
        static int? Side(string text) => int.TryParse(text, out var side) && side is >= MinSide and <= MaxSide ? side : null;

        var text = result.Tokens[0].Value;
        // "1280x800" splits into two sides and passes; "1280" gives one part and "1280x800x2"
        // three, so neither matches.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new(width, height);
        result.AddError($"\"{text}\" is not a size such as 1280x800, with sides from {MinSide} to {MaxSide}.");
        return null;
    }
}
