namespace Mosswyn;

public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mosswyn");

    /// <summary>Downloads, which can be fetched again.</summary>
    public string CacheFolder { get; init; } = Desktop.CacheFolder.For(null, Environment.GetEnvironmentVariable);

    public string SettingsFile { get; init; } = Installation.SettingsFile;
    public FormFactor Form { get; init; } = FormFactor.Tablet;
    public SKSizeI? Size { get; init; }
    public string? ContentHost { get; init; }
    public string? Link { get; init; }
    public string? Tool { get; init; }

    /// <summary>The game's random numbers differ from run to run unless this is set.</summary>
    public int? Seed { get; init; }

    /// <summary>Also writes the log to the console.</summary>
    public bool Verbose { get; init; }
}
