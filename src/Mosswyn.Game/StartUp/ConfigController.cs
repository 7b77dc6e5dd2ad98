namespace Mosswyn.Game;

/// <summary>Lets a scene carry a configuration of its own, in place of the settings file's.</summary>
public sealed class ConfigController(GameConfig config) : Component
{
    public const string KeyPref = "game_config";

    public static ConfigController? instance { get; private set; }

    public static GameConfig? Config => instance?.config;

    public GameConfig config { get; } = config;

    protected override void OnCreated() => instance = this;
}
