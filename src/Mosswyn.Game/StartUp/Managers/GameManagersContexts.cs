/*
 * Creates the game's managers and takes them through their shared life. The constructor registers
 * them in a list, and Initialize walks that list twice: first each manager receives this context
 * and loads its own data, then each runs its second pass. Dispose walks the same list and empties
 * it. The adverts manager may join later, through InitializeAds.
 */
namespace Mosswyn.Game;

public sealed class GameManagersContexts : BaseContext
{
    /// <summary>
    /// Registration order is also the order of both passes and of disposal, so moving a line in the
    /// constructor changes start-up.
    /// </summary>
    readonly List<BaseManager> _managers = [];

    public GameManagersContexts(ApplicationBehaviour behaviour)
    {
        ApplicationBehaviourManager = Register(new ApplicationBehaviourManager());
        // Before the scenes manager, which needs the device profile.
        GameManager = Register(new GameManager());
        TestBalanceManager = Register(new TestBalanceManager());
        DailyBonusDataManager = Register(new DailyBonusDataManager());
        TimerManager = Register(new TimerManager());
        LastImagesDataManager = Register(new LastImagesDataManager());
        Facebook = Register(new FacebookManager());
        SocialShare = Register(new SocialShareManager());
        LocalNotifications = Register(new LocalNotificationsManager());
        InternetManager = Register(new InternetManager());
        LinkerManager = Register(new LinkerManager());
        TutorialManager = Register(new TutorialManager());
        ActionsManager = Register(new ActionsManager());
        DailyPuzzleDataManager = Register(new DailyPuzzleDataManager());
        LoggerManager = Register(new LoggerManager());
        ProcessDeepLinkManager = Register(new ProcessDeepLinkManager());
        ScenesManager = Register(new ScenesManager());
        // Created on each platform, so the property is never null, but only on Android does it
        // join the list here and take part in Initialize.
        AdsAdMobManager = new AdsAdMobManager(behaviour);
        if (Device.IsAndroid)
            Register(AdsAdMobManager);
    }

    public ApplicationBehaviourManager ApplicationBehaviourManager { get; }
    public GameManager GameManager { get; }
    public TestBalanceManager TestBalanceManager { get; }
    public DailyBonusDataManager DailyBonusDataManager { get; }
    public TimerManager TimerManager { get; }
    public LastImagesDataManager LastImagesDataManager { get; }
    public FacebookManager Facebook { get; }
    public SocialShareManager SocialShare { get; }
    public LocalNotificationsManager LocalNotifications { get; }
    public InternetManager InternetManager { get; }
    public LinkerManager LinkerManager { get; }
    public TutorialManager TutorialManager { get; }
    public ActionsManager ActionsManager { get; }
    public DailyPuzzleDataManager DailyPuzzleDataManager { get; }
    public LoggerManager LoggerManager { get; }
    public AdsAdMobManager AdsAdMobManager { get; }
    public ProcessDeepLinkManager ProcessDeepLinkManager { get; }
    public ScenesManager ScenesManager { get; }

    public void Initialize()
    {
        // This loop must finish before the second pass starts, so that a manager's Initialize can
        // rely on the data of the others. Registering a manager during either loop would change
        // the list while it is being walked, which throws.
        foreach (var manager in _managers)
            manager.InitializeObject(this);
        PostInitialize();
    }

    /// <summary>Where start-up did not, starts the adverts, once the player has accepted the terms.</summary>
    public void InitializeAds()
    {
        // Being in the list marks the adverts as started, so on Android, or on a second call, this
        // does nothing.
        if (!_managers.Contains(AdsAdMobManager))
            Register(AdsAdMobManager).InitializeObject(this);
    }

    public override void Dispose()
    {
        foreach (var manager in _managers)
            manager.Dispose();
        // Emptied so that a second Dispose does not reach the managers again.
        _managers.Clear();
    }

    void PostInitialize()
    {
        // Managers registered earlier have already run their Initialize when a later one's turn
        // comes.
        foreach (var manager in _managers)
            manager.PostInitializeObject();
    }

    /// <summary>
    /// Returns the manager with its own type, so that one statement can both list it and fill its
    /// property.
    /// </summary>
    T Register<T>(T manager) where T : BaseManager
    {
        _managers.Add(manager);
        return manager;
    }
}
