namespace Mosswyn.Game;

public static class MosswynGame
{
    // What the managers and the content read and write as soon as the splash is over.
    static readonly Type[] s_startUpRecords =
    [
        typeof(TutorialModel), typeof(DailyBonusModel), typeof(TimersData), typeof(LastImagesDataManager.LastImagesData),
        typeof(DailyPuzzleModel), .. ContentDocuments.Records,
    ];

    /// <summary>Defines the scenes and loads the first, or the tool that was asked for.</summary>
    public static void Start()
    {
        DefineScenes();
        if (App.LaunchTool is { } tool)
        {
            Scenes.Load(ToolScreen.Define(tool));
            return;
        }
        Scenes.Load(StartUpScenes.SplashName);
        // The splash leaves the game's thread idle, and the pool can meanwhile do what would otherwise slow the start.
        Json.Prepare(s_startUpRecords);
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
