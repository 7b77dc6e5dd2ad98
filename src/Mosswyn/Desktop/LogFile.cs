using System.Globalization;
using System.Text;

namespace Mosswyn.Desktop;

/// <summary>The game's log: a line for each message, which only the game can begin.</summary>
public sealed class LogFile(string folder, bool verbose) : IDisposable
{
    // Where a message goes on over more lines, so that nothing in it can pass for a line of its own.
    const string Continued = "    ";

    readonly CappedFile _file = new(Path.Combine(folder, "mosswyn.log"));

    public void Write(LogLevel level, string message) => Write(level.ToString(), message, verbose);

    /// <summary>An exception is always a fault in the game, so it also goes to the console.</summary>
    public void Write(Exception error) => Write("Exception", error.ToString(), toConsole: true);

    public void Dispose() => _file.Dispose();

    void Write(string level, string message, bool toConsole)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {Plain(message)}");
        _file.Append(line);
        if (toConsole)
            Console.Error.WriteLine(line);
    }

    /// <summary>Messages carry links, paths and texts from outside, which may hold line breaks and a terminal's codes.</summary>
    static string Plain(string message)
    {
        message = message.ReplaceLineEndings("\n");
        if (!message.Any(c => char.IsControl(c) && c != '\t'))
            return message;
        var plain = new StringBuilder(message.Length + 16);
        foreach (var c in message)
        {
            if (c == '\n')
                plain.Append(Environment.NewLine).Append(Continued);
            else if (char.IsControl(c) && c != '\t')
                plain.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            else
                plain.Append(c);
        }
        return plain.ToString();
    }
}
