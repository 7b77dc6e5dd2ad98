namespace Mosswyn.Game;

public static class MosswynGame
{
    /// <summary>Defines the scenes and loads the first, or the tool that was asked for.</summary>
    public static void Start()
    {
        DefineScenes();
        Scenes.Load(App.LaunchTool is { } tool ? ToolScreen.Define(tool) : StartUpScenes.SplashName);
    }

    public static void DefineScenes()
    {
        Scenes.Define(StartUpScenes.SplashName, StartUpScenes.Splash);
        ScenesManager.Define(SceneName.Initialization, StartUpScenes.Initialization);
        ScenesManager.Define(SceneName.Home, HomeController.Build);
        ScenesManager.Define(SceneName.Main, PuzzleScene.Build);
        ScenesManager.Define(SceneName.Shop, ShopController.Build);
    }
}
