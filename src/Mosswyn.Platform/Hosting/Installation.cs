namespace Mosswyn.Platform;

/// <summary>
/// Finds what ships with the game. A published copy has it beside the program; a build finds it further up, in the
/// repository, which saves copying the pictures into every output folder.
/// </summary>
public static class Installation
{
    public static string ResourceFolder => Locate("Resources");

    public static string ContentFolder => Locate("content");

    public static string SettingsFile => Locate("settings.json");

    static string Locate(string name)
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (Path.Exists(Path.Combine(folder, name)))
                return Path.Combine(folder, name);
        }
        return Path.Combine(AppContext.BaseDirectory, name);
    }
}
