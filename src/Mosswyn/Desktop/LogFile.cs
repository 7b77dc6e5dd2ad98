using System.Globalization;

namespace Mosswyn.Desktop;

sealed class LogFile(string folder, bool verbose) : IDisposable
{
    readonly CappedFile _file = new(Path.Combine(folder, "mosswyn.log"));

    public void Write(LogLevel level, string message) => Write(level.ToString(), message, verbose);

    /// <summary>An exception is always a fault in the game, so it also goes to the console.</summary>
    public void Write(Exception error) => Write("Exception", error.ToString(), toConsole: true);

    public void Dispose() => _file.Dispose();

    void Write(string level, string message, bool toConsole)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");
        _file.Append(line);
        if (toConsole)
            Console.Error.WriteLine(line);
    }
}
