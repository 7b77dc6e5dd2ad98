using System.Text;
using System.Text.RegularExpressions;

namespace Mosswyn.Game;

/// <summary>The home screen: what it opens on, and what it does when the player comes and goes.</summary>
public sealed partial class HomeController : BaseController
{
    const int Daily = GameData.DailyCategory;
    const int MyPhotos = GameData.MyPhotosCategory;
    const int InProgress = GameData.InProgressCategory;
    const float DateCheckSeconds = 1;

    readonly Menu _menu = new();
    readonly BoughtCollection _dailyBonus = BoughtCollection.ForView("Home/home:icon_daily", Icon.Calendar);
    readonly BoughtCollection _myPhoto = BoughtCollection.ForView("Home/home:icon_my_photos", Icon.Photo);
    readonly BoughtCollection _inProgress = BoughtCollection.ForView("Home/home:icon_in_progress", Icon.Clock);
    readonly BoughtCollection _completed = BoughtCollection.ForView("Home/home:diff_popup_completed", Icon.Star);
    ScrollView categoryMenuScrollRect = null!;
    Node loading = null!;
    Node _spiner = null!;
    Text _packNameInHeader = null!;
    CarouselNotice _notice = null!;
    PromoPackController _promoPackController = null!;

    // One for each category, in the catalogue's order.
    readonly List<BoughtCollection> _availableCollections = [];
    readonly List<Node> _tutorialCategories = [];
    List<PackData> _boughtPacks = [];
    Routine? _tutorialIEnumerator;
    bool categoryWasClicked;
    DesignPhotoDialog? _designPhotoDialog;

    /// <summary>The chosen variant and, unless that is to cancel, the framed picture, which the listener owns.</summary>
    public event Action<string, Texture?>? UserSelectImage;

    // The stored current category cannot say what is shown: a tap in a mixed list sets it to that picture's own.
    int? _shownCategory;
    Routine? _dailyScrollShow;
    bool _completedPuzzles;
    static bool s_damageTold;

    // What the narrowest dialog holds on one line at its text's own size.
    const int LongestPathLine = 36;

    /// <summary>Set by the puzzle scene and the shop.</summary>
    public static bool OtherSceneWasOpen { get; set; }

    /// <summary>The picture that the styling popup is to take over.</summary>
    public Texture? TextureForEffect { get; set; }

    /// <summary>Renders the art filter; null while no photo is being styled.</summary>
    public ApplyEffectComponent? PhotoEditorCanvasObject { get; private set; }

    static List<Category> Categories => GameData.instance.categories;

    static GameManagersContexts Managers => GeneralContext.GameManagers;

    static bool InFirstRun => Managers.TutorialManager is { StageTutorial: 1, TutorialCompleted: false };

    public void OnCategoryShopClick()
    {
        if (Managers.TutorialManager.TutorialCompleted)
            OnCartOpenStore();
    }

    public void OnCartOpenStore()
    {
        Sound.instance.PlayButton();
        Managers.ScenesManager.LoadWithFade(SceneName.Shop);
    }

    protected override void OnEnabled()
    {
        if (ShopData.instance.IsBehindTheDate)
            ShopData.instance.FollowTheDate();
        ForgetPacks();
        AddBuiltInCategories();
        if (Managers.ScenesManager.Previous == SceneName.Initialization)
            CountLaunch();
        ReleasePictures();
        AddBoughtPacks();
        OpenFirstView();
        _promoPackController.StartLoad();
        Texts.LanguageChanged += RefreshView;
        Music.instance.ChangeGameMusic(false);
        Run(DelayForCloseBanner());
        Run(FollowTheDate());
    }

    protected override void OnDisabled()
    {
        Texts.LanguageChanged -= RefreshView;
        Services.Messaging.DynamicLinkReceived -= OnDynamicLink;
        RemovePictureDialog.RemoveFrame = null;
    }

    protected override void OnFirstFrame()
    {
        Services.Messaging.DynamicLinkReceived += OnDynamicLink;
        Managers.AdsAdMobManager.RequestLoadVideos();
        if (InFirstRun)
        {
            Services.Analytics.Send("Tutorial_Start");
            _tutorialIEnumerator = Run(LiftCategoriesForTutorial());
        }
        var accepted = UserProfileConstants.HasAcceptedTerms;
        var hasPlayed = Store.GetInt(UserProfileConstants.puzzlesStarted) > 0
            || Store.GetInt(UserProfileConstants.CountStartApp) > 0;
        if (hasPlayed && accepted)
            Managers.InitializeAds();
        else if (hasPlayed)
            DialogController.instance.ShowDialog(DialogType.TermsAndPolicies, DialogShow.OVER_CURRENT);
        TellOfDamagedSettings();
        if (accepted)
            Managers.TutorialManager.TryShowInProgressTutorial();
    }

    /// <summary>
    /// Once a run, over all else: a player who finds the game new again, with the coins and packs gone, must learn that
    /// nothing was wiped, and where the file is that held it all.
    /// </summary>
    static void TellOfDamagedSettings()
    {
        if (Store.SetAsideAs is not { } aside || s_damageTold)
            return;
        s_damageTold = true;
        DialogController.instance.ShowOkDialog(Texts.Get("Saving/damaged:title"),
            Texts.Format("Saving/damaged:text", InLines(aside, LongestPathLine)), null, DialogShow.OVER_CURRENT);
    }

    /// <summary>A path broken after its separators where it runs long, since lines break only between words.</summary>
    static string InLines(string path, int longest)
    {
        var lines = new StringBuilder();
        var line = 0;
        foreach (var part in Regex.Split(path, @"(?<=[/\\])"))
        {
            if (line > 0 && line + part.Length > longest)
                (lines, line) = (lines.Append('\n'), 0);
            lines.Append(part);
            line += part.Length;
        }
        return lines.ToString();
    }

    protected override void OnPaused(bool paused)
    {
        base.OnPaused(paused);
        if (paused)
            return;
        CountLaunch();
        // On the way to a game, a change of view would change which picture is played.
        if (Managers.TutorialManager.TutorialCompleted && !IsAddingPhoto && !ScreenFader.instance.IsLeaving)
            ShowCategory(Daily);
    }

    /// <summary>
    /// Past midnight the daily puzzles move on by a day, but not under a player who is choosing among them: the positions
    /// of the pictures change.
    /// </summary>
    IEnumerable<Wait> FollowTheDate()
    {
        while (true)
        {
            yield return Wait.Seconds(DateCheckSeconds);
            if (!ShopData.instance.IsBehindTheDate || DialogController.instance.IsDialogShowing() || IsAddingPhoto
                || ScreenFader.instance.IsLeaving)
                continue;
            ShopData.instance.FollowTheDate();
            RefreshView();
        }
    }

    static void OnDynamicLink(string link)
    {
        Log.Info("HomeController OnDynamicLink");
        Log.Info($"HomeController Received dynamic link {link}");
    }

    static void ReleasePictures()
    {
        foreach (var picture in Categories.Skip(Daily + 1).SelectMany(CataloguePicture.AllIn))
            picture.Unload();
    }

    static IEnumerable<Wait> DelayForCloseBanner()
    {
        Managers.AdsAdMobManager.CloseBanner();
        // A banner that the last game asked for may still be on its way.
        yield return Wait.Seconds(1.5f);
        Managers.AdsAdMobManager.CloseBanner();
    }

    void OpenFirstView()
    {
        var current = Utils.GetCatIndex(Prefs.CurrentCategory);
        var isReturning = CUtils.AllInformationGotFromServer;
        var backToDaily = current == Daily && OtherSceneWasOpen;
        CUtils.AllInformationGotFromServer = true;
        if (UserProfileConstants.SomeCategoryWasBouth)
        {
            UserProfileConstants.SomeCategoryWasBouth = false;
            OpenObtainedPack(current);
        }
        else if (InFirstRun)
        {
            Run(LoadDailySimple2());
        }
        else if (backToDaily || !isReturning || current < 0)
        {
            OtherSceneWasOpen = false;
            ShowCategory(Daily);
        }
        else
        {
            ShowCategory(current, Prefs.CurrentPhoto);
            Timer.Schedule(this, 0, () => RevealBarEntry(current));
        }
    }

    void OpenObtainedPack(int category)
    {
        if (category < 0)
            ShowCategory(Daily, 2);
        else
            ShowCategory(category, Categories[category].icons.Count / 2);
        // The new pack is last in the bar, but the one shown, which the player may have chosen before, stays in view.
        Timer.Schedule(this, 0.2f, () =>
        {
            categoryMenuScrollRect.Position = Vector2.UnitX;
            RevealBarEntry(category < 0 ? Daily : category);
        });
    }

    // The welcome of the tutorial has the screen to itself for a moment.
    IEnumerable<Wait> LoadDailySimple2()
    {
        _packNameInHeader.Value = Titles.Of(Categories[Daily].name);
        SelectCollection(Daily);
        AnnounceDaily();
        yield return Wait.Seconds(2);
        if (_shownCategory is null && !_completedPuzzles)
            ShowCategory(Daily);
    }
}
