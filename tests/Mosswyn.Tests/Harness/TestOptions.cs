namespace Mosswyn.Tests.Harness;

/// <summary>The device that a test runs on, and how the app is started.</summary>
public sealed record TestOptions
{
    public bool Phone { get; init; }

    /// <summary>In pixels, when it is not the size of the default window.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>When not given, whatever makes the screen a 10-inch tablet or a 6-inch phone.</summary>
    public float? Dpi { get; init; }

    public int MemoryMegabytes { get; init; } = 8192;
    public bool Android { get; init; }

    public bool Ios { get; init; }
    public string Language { get; init; } = "en";

    /// <summary>The local time at the first start. The clock runs on through restarts.</summary>
    public DateTime Date { get; init; } = new(2026, 6, 15, 18, 0, 0);

    public int Seed { get; init; } = 1;
    public string? LaunchLink { get; init; }
    public string? LaunchTool { get; init; }

    /// <summary>Another host than the shipped content. Loopback addresses are really fetched; others need a script.</summary>
    public string? ContentHost { get; init; }

    /// <summary>Leaves the addresses of the site and the stores empty, as they are shipped.</summary>
    public bool LinksUnset { get; init; }

    public string? ResourceFolder { get; init; }
}
