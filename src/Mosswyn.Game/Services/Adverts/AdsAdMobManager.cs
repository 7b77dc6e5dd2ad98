namespace Mosswyn.Game;

/// <summary>Keeps one interstitial and one rewarded advert loaded, and shows them and the banner on request.</summary>
public sealed class AdsAdMobManager(Component _monoObject) : BaseManager
{
    public const int BannerHeight = 90;

    const int LongestBackOffPower = 6;

    /// <summary>Null until the start is asked for, and again after it has failed.</summary>
    static bool? _isInitialized;

    readonly Slot _interstitial = new(AdsTypes.Interstitial);
    readonly Slot _rewarded = new(AdsTypes.Rewarded);
    IDisposable? _bannerView;
    eRewardType _eTypeAdvertising;

    public event Action<eRewardType>? OnUserEarnedReward;

    public event Action<eRewardType>? OnUserClosedRewardedAd;

    public event Action<eRewardType>? OnFailedShowRewardedAd;

    public static string BannerId => App.Settings.BannerUnitId;
    public static string InterstitialId => App.Settings.InterstitialUnitId;
    public static string RewardedId => App.Settings.RewardedUnitId;

    /// <summary>An interstitial that was shown on request is still up.</summary>
    public bool AdsShowing { get; private set; }

    public override void InitializeData()
    {
        IReadOnlyList<string> testDevices = [];
#if DEBUG
        testDevices = App.Settings.AdvertTestDevices;
        Log.Info($"Adverts: personalised = {Device.IsAndroid || Store.GetInt(Constants.PPrefs.KEY_PERSONALIZED_ADS) == 1}");
#endif
        Services.Adverts.Configure(new AdvertOptions(PausesApp: true, ChildDirected: false, testDevices));
        if (_isInitialized is not null)
            return;
        _isInitialized = false;
        Services.Adverts.UpdateConsent(underAge: false, error =>
        {
            if (!Failed("the consent update", error))
                Services.Adverts.ShowConsentFormIfRequired(formError => Failed("the consent form", formError));
        });
        Services.Adverts.Initialize(OnInitialized);
    }

    public void ShowBanner()
    {
        if (!Services.Adverts.CanRequestAdverts)
            return;
        if (!Scenes.ActiveName.StartsWith(ScenesManager.ScenesLandscapeLibrary[SceneName.Main], StringComparison.Ordinal))
        {
            Log.Info($"Adverts: the banner cannot be shown in the scene {Scenes.ActiveName}");
            return;
        }
        LogImpression("Banner");
        CloseBanner();
        _bannerView = Services.Adverts.ShowBanner(BannerId, notice => OnAdsEvent(AdsTypes.Banner, EventOf(notice)));
    }

    public void CloseBanner()
    {
        _bannerView?.Dispose();
        _bannerView = null;
    }

    /// <summary>With none ready, the request waits for the load under way.</summary>
    public void ShowInterstitial()
    {
        if (GeneralContext.GameManagers.InternetManager.NetworkAvailable != eNetworkState.Connected
            || !Services.Adverts.CanRequestAdverts)
            return;
        _interstitial.NeedShow = true;
        if (_interstitial.Advert is not { CanShow: true })
            return;
        Present(_interstitial, "InterstitialVideo");
        AdsShowing = true;
    }

    /// <summary>Without consent nothing happens and no event is raised.</summary>
    public void ShowRewarded(eRewardType type)
    {
        if (!Services.Adverts.CanRequestAdverts)
            return;
        _eTypeAdvertising = type;
        _rewarded.NeedShow = true;
        if (_rewarded.Advert is null)
            OnAdsEvent(AdsTypes.Rewarded, AdsEvents.FailedToShow);
        else
            Present(_rewarded, "RewardedVideo");
    }

    /// <summary>Nothing to do: a rewarded advert is always kept loaded.</summary>
    public void RequestLoadVideos() { }

    static bool Failed(string what, string? error)
    {
        if (error is not null)
            Log.Warning($"Adverts: {what} failed: {error}");
        return error is not null;
    }

    static void LogImpression(string kind) => Services.Social.LogEvent("AdImpression", ("ShowTypeAd", kind));

    static void Present(Slot slot, string impression)
    {
        LogImpression(impression);
        Log.Debug($"Adverts: showing the {impression}.");
        Music.OnAdStarted?.Invoke();
        Device.KeepAwake = true;
        slot.Advert!.Show();
    }

    static AdsEvents EventOf(AdvertNotice notice) => notice switch
    {
        AdvertNotice.Loaded => AdsEvents.Loaded,
        AdvertNotice.FailedToLoad => AdsEvents.FailedToLoad,
        AdvertNotice.Opened => AdsEvents.Opening,
        AdvertNotice.FailedToShow => AdsEvents.FailedToShow,
        AdvertNotice.Closed => AdsEvents.Closed,
        _ => AdsEvents.UserEarnedReward,
    };

    void OnInitialized(string? error)
    {
        _isInitialized = Failed("the start", error) ? null : true;
        if (_isInitialized is null)
            return;
        Log.Info("Adverts: started");
        LoadInterstitial(0);
        LoadRewarded(0);
    }

    void LoadInterstitial(float delay) => Load(_interstitial, delay);

    void LoadRewarded(float delay) => Load(_rewarded, delay);

    void Load(Slot slot, float delay)
    {
        slot.Loading?.Stop();
        slot.Loading = _monoObject.Run(LoadAfter(slot, delay));
    }

    IEnumerable<Wait> LoadAfter(Slot slot, float delay)
    {
        yield return Wait.Seconds(delay);
        slot.NeedShow = false;
        var (kind, unit, label) = slot == _rewarded
            ? (AdvertKind.Rewarded, RewardedId, "Rewarded")
            : (AdvertKind.Interstitial, InterstitialId, "Inter");
        Services.Adverts.Load(kind, unit, (advert, error) =>
        {
            if (advert is null || error is not null)
            {
                Log.Info($"{label} ad failed to load an ad with error : {error}");
                OnAdsEvent(slot.Type, AdsEvents.FailedToLoad);
                return;
            }
            slot.Advert?.Dispose();
            slot.Advert = advert;
            advert.Noticed += notice => OnAdsEvent(slot.Type, EventOf(notice));
            OnAdsEvent(slot.Type, AdsEvents.Loaded);
        });
    }

    // On the next frame, so that no caller hears the answer in the middle of its own request.
    void OnAdsEvent(AdsTypes type, AdsEvents adsEvent) => Timer.Schedule(_monoObject, 0, () =>
    {
        var slot = type == AdsTypes.Banner ? null : type == AdsTypes.Rewarded ? _rewarded : _interstitial;
        switch (adsEvent)
        {
            case AdsEvents.Loaded when slot is not null:
                slot.Failures = 0;
                if (slot.NeedShow)
                {
                    slot.Advert!.Show();
                    // A card that comes late covers the game all the same.
                    AdsShowing |= slot == _interstitial;
                }
                slot.NeedShow = false;
                break;
            case AdsEvents.FailedToLoad when slot is not null:
                Load(slot, 1 << Math.Min(LongestBackOffPower, ++slot.Failures));
                break;
            case AdsEvents.FailedToShow:
                End(slot, OnFailedShowRewardedAd);
                break;
            case AdsEvents.Closed:
                End(slot, OnUserClosedRewardedAd);
                break;
            case AdsEvents.UserEarnedReward when slot == _rewarded:
                OnUserEarnedReward?.Invoke(_eTypeAdvertising);
                break;
        }
    });

    void End(Slot? slot, Action<eRewardType>? rewardedListeners)
    {
        AdsShowing = false;
        Device.KeepAwake = false;
        Music.OnAdEnded?.Invoke();
        if (slot is null)
            return;
        Load(slot, 0);
        if (slot == _rewarded)
            rewardedListeners?.Invoke(_eTypeAdvertising);
    }

    /// <summary>The state of one kind of full-screen advert.</summary>
    sealed class Slot(AdsTypes type)
    {
        public AdsTypes Type { get; } = type;
        public IAdvert? Advert { get; set; }
        public Routine? Loading { get; set; }
        public int Failures { get; set; }
        public bool NeedShow { get; set; }
    }
}
