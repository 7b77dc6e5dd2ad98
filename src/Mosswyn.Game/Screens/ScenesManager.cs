namespace Mosswyn.Game;

/// <summary>Loads the portrait or the landscape variant of a screen, whichever the device was profiled for.</summary>
public sealed class ScenesManager : BaseManager
{
    public static IReadOnlyDictionary<SceneName, string> ScenesLandscapeLibrary { get; } = new Dictionary<SceneName, string>
    {
        [SceneName.Initialization] = "Initialization",
        [SceneName.Home] = "Home",
        [SceneName.Main] = "PuzzleRuntimeGeneration",
        [SceneName.Shop] = "Shop",
    };

    public static IReadOnlyDictionary<SceneName, string> ScenesPortraitLibrary { get; } =
        ScenesLandscapeLibrary.ToDictionary(scene => scene.Key, scene => scene.Value + ".Portrait");

    IReadOnlyDictionary<SceneName, string> _library = ScenesLandscapeLibrary;

    /// <summary>The scene requested last; it changes before that scene has loaded.</summary>
    public SceneName Current { get; private set; }

    public SceneName Previous { get; private set; }

    /// <summary>Defines both variants of a screen from one builder, which is told whether to lay out for portrait.</summary>
    public static void Define(SceneName scene, Func<bool, Node> build)
    {
        Scenes.Define(ScenesLandscapeLibrary[scene], () => build(false));
        Scenes.Define(ScenesPortraitLibrary[scene], () => build(true));
    }

    public override void Initialize()
    {
        base.Initialize();
        Current = Previous = SceneName.Initialization;
        _library = ScreenMode.IsPortraitMode ? ScenesPortraitLibrary : ScenesLandscapeLibrary;
    }

    /// <summary>Whether the scene on screen is that screen, in either orientation.</summary>
    public static bool IsActive(SceneName scene) =>
        Scenes.ActiveName == ScenesLandscapeLibrary[scene] || Scenes.ActiveName == ScenesPortraitLibrary[scene];

    public void Load(SceneName scene)
    {
        if (scene == SceneName.Main)
            Store.SetInt("DoubleLayout", 2);
        if (Resolve(scene) is { } name)
            Scenes.Load(name);
    }

    public void LoadWithFade(SceneName scene, Action? callback = null) => ScreenFader.instance.GotoScene(() =>
    {
        callback?.Invoke();
        Load(scene);
    });

    public SceneLoad? LoadAsync(SceneName scene) => Resolve(scene) is { } name ? Scenes.LoadAsync(name) : null;

    public void Reload() => LoadWithFade(Current);

    string? Resolve(SceneName scene)
    {
        if (!_library.TryGetValue(scene, out var name))
            return null;
        (Previous, Current) = (Current, scene);
        return name;
    }
}
