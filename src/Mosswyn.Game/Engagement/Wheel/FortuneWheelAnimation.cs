namespace Mosswyn.Game;

/// <summary>One go at the wheel: the advert, the spin and the payout. It goes on when the dialog is closed early.</summary>
public sealed class FortuneWheelAnimation(FortuneWheelDialog _fortuneWheelDialog, WheelView _view) : Component
{
    const float maxLerpRotationTime = 4;
    const float RunningStartSeconds = 0.8f;
    const int FullTurns = 5;
    const float AdmireSeconds = 2;

    int _offset;
    float _startAngle;
    bool _isStarted;

    static AdsAdMobManager Ads => GeneralContext.GameManagers.AdsAdMobManager;

    public void TurnWheel()
    {
        if (_isStarted)
            return;
        _fortuneWheelDialog.ChangeBackgroundToMain();
        if (GeneralContext.GameManagers.InternetManager.NetworkAvailable == eNetworkState.Disconnected)
        {
            Toast.instance.ShowMessage(Texts.Get("Rewards/wheel:offline"), 3);
            CloseDialog();
            return;
        }
        _offset = WheelPrizes.DrawOffset();
        _view.SpinButton.Interactable = false;
        StartShowingAd();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        GameMaster.WheelIsShowing = false;
        // The coin flight that would have brought the music back went with the scene.
        if (_isStarted && Music.instance.IsPaused)
            Music.instance.UnPause();
    }

    static void CloseDialog() => DialogController.instance.CloseDialog(DialogType.FortuneWheel);

    static void SayNoAds() => Toast.instance.ShowMessage(Texts.Get("Rewards/no_ads"), 3);

    static void StartTimer()
    {
        var timers = GeneralContext.GameManagers.TimerManager;
        if (timers.StartedTimer(eRewardType.FortuneWheel))
            return;
        timers.StartTimer(eRewardType.FortuneWheel);
        Scenes.FindAll<WheelButton>().ForEach(button => button.StartTimer());
    }

    void StartShowingAd()
    {
        // Without consent the manager would never answer, and the close button would stay off.
        if (!CUtils.ShowAdsInfoFromServer || !Services.Adverts.CanRequestAdverts)
        {
            SayNoAds();
            return;
        }
        GameMaster.WheelIsShowing = true;
        Unsubscribe();
        Ads.OnUserEarnedReward += OnGotRewarded;
        Ads.OnUserClosedRewardedAd += OnClosedEarly;
        Ads.OnFailedShowRewardedAd += OnFailedToShow;
        _view.CloseButton.Interactable = false;
        Ads.ShowRewarded(eRewardType.FortuneWheel);
    }

    void Unsubscribe()
    {
        Ads.OnUserEarnedReward -= OnGotRewarded;
        Ads.OnUserClosedRewardedAd -= OnClosedEarly;
        Ads.OnFailedShowRewardedAd -= OnFailedToShow;
    }

    void OnGotRewarded(eRewardType type)
    {
        if (type != eRewardType.FortuneWheel)
            return;
        Unsubscribe();
        _fortuneWheelDialog.StopAnimLight();
        StartTimer();
        Run(Play(new OwedCoins(WheelPrizes.CoinsAt(_offset))));
    }

    void OnClosedEarly(eRewardType type)
    {
        Unsubscribe();
        CloseDialog();
        GameMaster.WheelIsShowing = false;
    }

    void OnFailedToShow(eRewardType type)
    {
        Unsubscribe();
        _view.CloseButton.Interactable = true;
        SayNoAds();
        Run(RefreshWheel());
    }

    IEnumerable<Wait> Play(OwedCoins prize)
    {
        _isStarted = true;
        Sound.instance.Play(Sound.Others.LuckyWheel, pauseMusic: true);
        yield return Wait.For(Spin());
        Sound.instance.StopEffects();
        _view.ShowPrize(WheelPrizes.CoinsAt(_offset));
        yield return Wait.Seconds(AdmireSeconds);

        _view.CloseButton.Interactable = true;
        CloseDialog();
        Run(RefreshWheel());
        yield return Wait.For(PopupAnimationsSingleton.FlyIn(prize));
        _isStarted = false;
    }

    IEnumerable<Wait> Spin()
    {
        float finalAngle = -(_offset + FullTurns * 360);
        for (var time = RunningStartSeconds; time < maxLerpRotationTime; time += Clock.Delta)
        {
            var u = time / maxLerpRotationTime;
            _view.Turn(float.Lerp(_startAngle, finalAngle, u * u * u * (u * (6 * u - 15) + 10)));
            yield return Wait.NextFrame;
        }
        _startAngle = finalAngle % 360;
        _view.Turn(_startAngle);
    }

    static IEnumerable<Wait> RefreshWheel()
    {
        yield return Wait.Seconds(0.5f);
        GameMaster.WheelIsShowing = false;
    }
}
