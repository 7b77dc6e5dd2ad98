namespace Mosswyn.Game;

public enum SceneName
{
    None,
    Initialization,
    Home,

    /// <summary>The puzzle scene.</summary>
    Main,
    Shop,
}
