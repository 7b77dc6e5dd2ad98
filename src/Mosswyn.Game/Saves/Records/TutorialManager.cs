namespace Mosswyn.Game;

/// <summary>Where the player stands in the first-run tutorial, and which one-time hints have been shown.</summary>
public sealed class TutorialManager : BaseDataManager<TutorialModel>
{
    public const string StageKey = "StageTutorial";
    public const string ClosedInTutorialKey = "UserCloseAppInTutorial";
    public const string KeyTrayButton = "StageTutorialRowsInTheTray";
    public const string KeyRollButton = "ClickRollButton";
    public const string ZoomKeyTutorial = "ZoomAndMove";
    public const string ArtFilterTutorial = "ArtFilter";
    public const string InProgressButton = "InProgressButton";
    public const int FinishedStage = 100;

    readonly OneListener _onTutorialCompleted = [];

    public event Action OnTutorialCompleted
    {
        add => _onTutorialCompleted.Add(value);
        remove => _onTutorialCompleted.Remove(value);
    }

    /// <summary>
    /// 1 while part one is due and 2 while part two is. <see cref="FinishedStage"/> shows here only from the next start.
    /// </summary>
    public int StageTutorial { get; private set; } = Store.GetInt(StageKey, 1);

    /// <summary>Part one has been passed.</summary>
    public bool TutorialCompleted => _data.StartTutorialPassed;

    protected override string DATA_NAME => "Tutorial";

    static bool IsSecondStart => Store.GetInt(UserProfileConstants.CountStartApp) == 2;

    public override void Initialize()
    {
        base.Initialize();
        // The record can be ahead of the stage, after a kill or a wipe of the settings; part one could then never be finished.
        if (StageTutorial == 1 && (IsSet(ClosedInTutorialKey) || TutorialCompleted))
        {
            Store.SetInt(ClosedInTutorialKey, 0);
            AddStageTutorial();
        }
        if (StageTutorial > 1)
        {
            Store.SetInt(UserProfileConstants.CountStartApp, Store.GetInt(UserProfileConstants.CountStartApp, 1) + 1);
            // Part one cannot come back at this stage, and until it is passed every game would come pre-assembled.
            if (!TutorialCompleted)
                PassPartOne();
        }
        if (!TutorialCompleted)
            Scenes.Loaded += OnSceneLoaded;
    }

    public void AddStageTutorial() => Record(StageKey, ++StageTutorial);

    public void FinishTutorial() => Record(StageKey, FinishedStage);

    public void StartTutorialForTwoLaunch() => StartFlow();

    public void StartTutorialCompleted()
    {
        Scenes.Loaded -= OnSceneLoaded;
        if (GameData.instance.HasInProgressPuzzle && IsSecondStart)
            Record(InProgressButton, 1);
        PassPartOne();
        _onTutorialCompleted.Invoke();
    }

    public void TryShowInProgressTutorial()
    {
        if (_managersContexts.ScenesManager.Current != SceneName.Home || !GameData.instance.HasInProgressPuzzle
            || IsSet(InProgressButton) || IsSecondStart)
            return;
        _managersContexts.ActionsManager.Add(new StartTutorialStep12().OnComplete(() => Record(InProgressButton, 1)));
    }

    /// <summary>A portrait tray has one row only, so there is nothing to show.</summary>
    public bool DidShowTutorialTrayButton() => ScreenMode.IsPortraitMode || IsSet(KeyTrayButton);

    public void CompletedTrayButtonTutorial() => Store.SetInt(KeyTrayButton, 1);

    public bool DidShowTutorialRollButton() => IsSet(KeyRollButton);

    public void CompletedRollButtonTutorial() => Store.SetInt(KeyRollButton, 1);

    public bool DidShowTutorialZoomButton() => IsSet(ZoomKeyTutorial);

    public bool DidShowTutorialArtFilterButton() => IsSet(ArtFilterTutorial);

    public void CompletedArtFilterButtonTutorial() => Store.SetInt(ArtFilterTutorial, 1);

    protected override void OnDispose() => Scenes.Loaded -= OnSceneLoaded;

    static bool IsSet(string key) => Store.GetInt(key) == 1;

    static void Record(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }

    void OnSceneLoaded(string scene)
    {
        if (_managersContexts.ScenesManager.Current == SceneName.Home && StageTutorial == 1)
            StartFlow();
    }

    void StartFlow() => _managersContexts.ActionsManager.Add(new StartTutorialFlow().OnComplete(StartTutorialCompleted));

    void PassPartOne()
    {
        _data.StartTutorialPassed = true;
        SaveData();
    }
}
