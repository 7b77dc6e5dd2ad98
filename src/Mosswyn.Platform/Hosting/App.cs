namespace Mosswyn.Platform;

/// <summary>The running program: how it was set up and how it was started.</summary>
public static class App
{
    /// <summary>Raised with a link that reaches the app while it runs.</summary>
    public static event Action<string>? LinkActivated
    {
        add => Stage.Current.LinkListeners += value;
        remove => Stage.Current.LinkListeners -= value;
    }

    public static AppSettings Settings => Stage.Current.Host.Settings;

    /// <summary>The link that the app was opened with, if any.</summary>
    public static string? LaunchLink => Stage.Current.Host.LaunchLink;

    /// <summary>The name of the tool that was asked for in place of the game, if any.</summary>
    public static string? LaunchTool => Stage.Current.Host.LaunchTool;

    public static string Clipboard { get => Stage.Current.Host.Clipboard; set => Stage.Current.Host.Clipboard = value; }

    /// <summary>Runs the action before the next frame.</summary>
    public static void Later(Action action) => Stage.Current.Later(action);

    public static void Quit() => Stage.Current.Quit();
}
