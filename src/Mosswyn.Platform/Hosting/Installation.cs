namespace Mosswyn.Platform;

/// <summary>
/// Finds what ships with the game. A published copy has it beside the program; a build finds it further up, in the
/// repository, which saves copying the pictures into every output folder.
/// </summary>
public static class Installation
{
    static readonly string s_root = FindRoot(AppContext.BaseDirectory) ?? AppContext.BaseDirectory;

    public static string ResourceFolder => Path.Combine(s_root, "Resources");

    public static string ContentFolder => Path.Combine(s_root, "content");

    public static string SettingsFile => Path.Combine(s_root, "settings.json");

    static string? FindRoot(string? folder) =>
        folder is null || Holds(folder, "settings.json") && Holds(folder, "Resources")
            ? folder
            : FindRoot(Path.GetDirectoryName(folder));

    static bool Holds(string folder, string name) => Path.Exists(Path.Combine(folder, name));
}
