/*
 * Takes a spin from the press to the payout. TurnWheel draws the result before the advert starts;
 * the advert's reward event turns it into owed coins and starts the lock, and its close event
 * starts the Spin routine. Spin, FinishAnimation and GiveAwardByAngle then hand the coins along as
 * a parameter. The routines run on this component, so they outlast the closing of the dialog.
 * GameMaster.WheelIsShowing is raised for the advert, and while it is up the dialog does not close
 * on resume.
 */
namespace Mosswyn.Game;

/// <summary>One go at the wheel: the advert, the spin and the payout. It goes on when the dialog is closed early.</summary>
public sealed class FortuneWheelAnimation(FortuneWheelDialog _fortuneWheelDialog, WheelView _view) : Component
{
    const float maxLerpRotationTime = 4;
    /// <summary>
    /// The clock starts here and not at zero, which skips the slow start of the curve: at 0.8 of 4
    /// seconds u is 0.2, the first frame is already about 5.8% of the way, and the turn lasts 3.2
    /// seconds.
    /// </summary>
    const float RunningStartSeconds = 0.8f;
    const int FullTurns = 5;
    const float AdmireSeconds = 2;

    float _finalAngle;
    float _startAngle;
    /// <summary>
    /// Holds from the start of the turn until the coins are paid, and blocks another spin for that
    /// long.
    /// </summary>
    bool _isStarted;
    OwedCoins? _prize;

    public static bool IsLocked => GeneralContext.GameManagers.TimerManager.StillWait(eRewardType.FortuneWheel);

    static AdsAdMobManager Ads => GeneralContext.GameManagers.AdsAdMobManager;

    int Prize => WheelPrizes.CoinsAt((int)-_finalAngle);

    public void TurnWheel()
    {
        if (_isStarted || IsLocked)
            return;
        _fortuneWheelDialog.ChangeBackgroundToMain();
        if (GeneralContext.GameManagers.InternetManager.NetworkAvailable == eNetworkState.Disconnected)
        {
            Toast.instance.ShowMessage(Texts.Get("Rewards/wheel:offline"), 3);
            CloseDialog();
            return;
        }
        // Negative, with whole turns added: an offset of 90 gives -(90 + 1800) = -1890. Prize
        // negates it again, so CoinsAt is asked about 1890, whole turns included.
        _finalAngle = -(WheelPrizes.DrawOffset() + FullTurns * 360);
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

    static void RewardCoins(OwedCoins awardCoins) => awardCoins.Pay();

    static void StartTimer() => Scenes.FindAll<WheelButton>().ForEach(button => button.StartTimer());

    void StartShowingAd()
    {
        if (!RewardedAdverts.CheckAvailable())
            return;
        GameMaster.WheelIsShowing = true;
        // Clears handlers left from an earlier try, so that one advert is not answered twice.
        Unsubscribe();
        Ads.OnUserEarnedReward += OnGotRewarded;
        Ads.OnUserClosedRewardedAd += OnClosed;
        Ads.OnFailedShowRewardedAd += OnFailedToShow;
        _view.CloseButton.Interactable = false;
        Ads.ShowRewarded(eRewardType.FortuneWheel);
    }

    void Unsubscribe()
    {
        Ads.OnUserEarnedReward -= OnGotRewarded;
        Ads.OnUserClosedRewardedAd -= OnClosed;
        Ads.OnFailedShowRewardedAd -= OnFailedToShow;
    }

    // The prize is owed, and the wheel locked, as soon as the advert has earned them, so that a window closed over the
    // advert keeps them; the wheel turns once the advert has gone, where the player can see it.
    void OnGotRewarded(eRewardType type)
    {
        // A second reward event for the same advert must not owe a second prize.
        if (type != eRewardType.FortuneWheel || _prize is not null)
            return;
        _fortuneWheelDialog.StopAnimLight();
        _prize = GeneralContext.GameManagers.TimerManager.Spin(() => new OwedCoins(Prize));
        StartTimer();
    }

    void OnClosed(eRewardType type)
    {
        Unsubscribe();
        if (_prize is { } prize)
        {
            // Emptied before the turn, or the guard in OnGotRewarded would turn down the next
            // advert's reward.
            _prize = null;
            Run(Spin(prize));
            return;
        }
        // The advert closed without earning anything, so there is nothing to spin for.
        CloseDialog();
        GameMaster.WheelIsShowing = false;
    }

    void OnFailedToShow(eRewardType type)
    {
        Unsubscribe();
        _view.CloseButton.Interactable = true;
        RewardedAdverts.SayNoAds();
        Run(RefreshWheel());
    }

    IEnumerable<Wait> Spin(OwedCoins prize)
    {
        _isStarted = true;
        Sound.instance.Play(Sound.Others.LuckyWheel, pauseMusic: true);
        for (var time = RunningStartSeconds; time < maxLerpRotationTime; time += Clock.Delta)
        {
            var u = time / maxLerpRotationTime;
            // The polynomial eases from 0 to 1 with no speed at the end, so the wheel glides to a
            // stop.
            _view.Turn(float.Lerp(_startAngle, _finalAngle, u * u * u * (u * (6 * u - 15) + 10)));
            yield return Wait.NextFrame;
        }
        // Drops the whole turns but keeps the sign: -1890 becomes -90, the same position, from
        // which the next spin starts.
        _startAngle = _finalAngle % 360;
        _view.Turn(_startAngle);
        Run(FinishAnimation(prize));
    }

    IEnumerable<Wait> FinishAnimation(OwedCoins prize)
    {
        Sound.instance.StopEffects();
        _view.ShowPrize(Prize);
        yield return Wait.Seconds(AdmireSeconds);
        // Waits as long as the coins take to lead in and fly, so the payment falls at the end of
        // their flight.
        Run(GiveAwardByAngle(PopupAnimationsSingleton.LeadInSeconds + PopupAnimationsSingleton.FlightSeconds, prize));
        PopupAnimationsSingleton.instance?.EnableCoinAnimation(PopupAnimationsSingleton.LeadInSeconds, null);
        _view.CloseButton.Interactable = true;
        CloseDialog();
        Run(RefreshWheel());
    }

    IEnumerable<Wait> GiveAwardByAngle(float waitingTime, OwedCoins prize)
    {
        yield return Wait.Seconds(waitingTime);
        RewardCoins(prize);
        _isStarted = false;
    }

    static IEnumerable<Wait> RefreshWheel()
    {
        yield return Wait.Seconds(0.5f);
        GameMaster.WheelIsShowing = false;
    }
}
