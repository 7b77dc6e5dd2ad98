using System.Globalization;
using Serilog;
using Serilog.Core;

namespace Mosswyn.Desktop;

/// <summary>A file of lines that never outgrows its cap: a full one is followed by a numbered one, and two are kept.</summary>
sealed class CappedFile(string path) : IDisposable
{
    const int MaxBytes = 2 << 20;

    readonly Logger _file = new LoggerConfiguration().WriteTo.File(
        path,
        outputTemplate: "{Line:l}{NewLine}",
        formatProvider: CultureInfo.InvariantCulture,
        fileSizeLimitBytes: MaxBytes,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: 2).CreateLogger();

    /// <summary>A line that cannot be written is lost.</summary>
    public void Append(string line) => _file.Information("{Line}", line);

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
