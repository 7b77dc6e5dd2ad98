namespace Mosswyn.Peers;

/// <summary>What the kernel says a process has used: CPU time of all its threads, and resident memory.</summary>
static class Usage
{
    public const double Megabyte = 1 << 20;

    // The kernel counts CPU time in ticks of this many a second on every Linux that this runs on.
    const double TicksPerSecond = 100;

    public static double CpuSeconds(int process)
    {
        var stat = File.ReadAllText($"/proc/{process}/stat");
        // The name in parentheses may hold spaces; user and system time are the 12th and 13th fields after it.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture))
            / TicksPerSecond;
    }

    /// <summary>Resident now, and the most resident since the process started, in MB.</summary>
    public static (double Now, double Peak) Resident(int process)
    {
        var status = File.ReadLines($"/proc/{process}/status").ToList();
        return (Kilobytes(status, "VmRSS:") * 1024 / Megabyte, Kilobytes(status, "VmHWM:") * 1024 / Megabyte);
    }

    static double Kilobytes(List<string> status, string key) => double.Parse(
        status.Single(line => line.StartsWith(key, StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
