using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Mosswyn.Desktop;

/// <summary>
/// A file of lines that never outgrows its cap: a full one is followed by a numbered one, and two are kept. A line that
/// cannot be written, as on a full disk, goes to the console.
/// </summary>
sealed class CappedFile : ILoggingFailureListener, IDisposable
{
    const int MaxBytes = 2 << 20;

    readonly Logger _file;

    public CappedFile(string path) => _file = new LoggerConfiguration().WriteTo.Fallible(
        sink => sink.File(
            path,
            outputTemplate: "{Line:l}{NewLine}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MaxBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2),
        this).CreateLogger();

    public void Append(string line) => _file.Information("{Line}", line);

    public void OnLoggingFailed(
        object sender, LoggingFailureKind kind, string message, IReadOnlyCollection<LogEvent>? events, Exception? exception)
    {
        foreach (var lost in events ?? [])
            Console.Error.WriteLine(((ScalarValue)lost.Properties["Line"]).Value);
    }

    public void Dispose()
    {
        try
        {
            _file.Dispose();
        }
        catch (IOException)
        {
            // Closing flushes, which fails on a full disk.
        }
    }
}
