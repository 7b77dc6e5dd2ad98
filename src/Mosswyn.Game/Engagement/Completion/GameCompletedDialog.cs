/*
 * Runs the end of a puzzle from the dialog's opening to the hand-over to the share dialog. Show
 * fills in the results, listens to the advert manager and reports the game. The collect button,
 * Close and a finished advert all lead to CollectCoins, which acts once, closes the dialog and
 * starts CollectCoinsWithDelay. The coins are already booked as owed, and an earned advert adds as
 * much again to that debt. Both the reward and the closing of the advert must have been reported
 * before the doubled coins fly by themselves.
 */
namespace Mosswyn.Game;

/// <summary>Shows a finished puzzle and pays its reward, doubled after an advert.</summary>
public sealed partial class GameCompletedDialog : Dialog
{
    const float LingerSeconds = 2.5f;

    readonly Node _coinBalance;
    readonly Text totalPieceText;
    readonly Text completeTimeText;
    readonly Text coinRewardText;
    readonly Image _imageComplete;
    readonly Button _doubleRewardButton;
    readonly Button _collectRewardButton;
    int _rewardValue;
    /// <summary>
    /// Set once an advert has been asked for and never cleared, so the offer can't be taken twice.
    /// </summary>
    bool IncreaseReward;
    bool _doubled;
    /// <summary>
    /// Together with _doubled it lets the reward and the closing arrive in either order: the later
    /// one collects.
    /// </summary>
    bool _advertGone;
    bool _collected;
    readonly Node _window;

    static AdsAdMobManager Ads => GeneralContext.GameManagers.AdsAdMobManager;

    // Owed since the last piece landed.
    static OwedCoins Reward => GameController.Instance.MainController.BookCompletion();

    public override void Show()
    {
        base.Show();
        Log.Info("Complete");
        _coinBalance.Active = true;
        completeTimeText.Value = Utils.GetTimeString(Prefs.GameTime);
        totalPieceText.Value = DifficultyTable.Of(Prefs.CurrentDiff).Label;
        _imageComplete.Sprite = CataloguePicture.Current?.Image;
        SetReward(UserProfileConstants.DifficultyRewardsDictionary[Prefs.CurrentDiff]);
        // Removing a handler that isn't there does nothing, so this keeps a second Show from
        // subscribing twice.
        Unsubscribe();
        Ads.OnUserEarnedReward += ChangeRewardedState;
        Ads.OnUserClosedRewardedAd += OnAdvertClosed;
        Ads.OnFailedShowRewardedAd += SayNoAds;
        // Comes last because the report reads the time and reward texts set above.
        Report();
    }

    /// <summary>The reward is earned, so Escape and closing the window collect it too.</summary>
    public override void Close()
    {
        // CollectCoins calls base.Close rather than this override, so the two don't call each
        // other without end.
        if (IsOpen)
            CollectCoins();
    }

    public void StartAd()
    {
        // When no advert is available the player is told and the flag stays unset, so the button
        // can be tried again.
        if (IncreaseReward || !RewardedAdverts.CheckAvailable())
            return;
        // One advert to a puzzle, however it ends.
        IncreaseReward = true;
        _doubleRewardButton.Interactable = false;
        Ads.ShowRewarded(eRewardType.RewardedAd);
    }

    public void CollectCoins()
    {
        if (_collected)
            return;
        // Set before anything is closed, so a call that comes back here during the closing stops
        // at the check above.
        _collected = true;
        base.Close();
        // From here on advert events no longer matter, and a late reward can't change a sum that
        // is being paid.
        Unsubscribe();
        DialogController.instance.CloseCurrentDialog();
        Run(CollectCoinsWithDelay(Reward));
    }

    protected override void OnFirstFrame() => FinishedPicture.FitToScreen(_imageComplete);

    protected override void OnQuitting() => Close();

    protected override void OnDestroyed() => Unsubscribe();

    static void SayNoAds(eRewardType type) => RewardedAdverts.SayNoAds();

    void Unsubscribe()
    {
        Ads.OnUserEarnedReward -= ChangeRewardedState;
        Ads.OnUserClosedRewardedAd -= OnAdvertClosed;
        Ads.OnFailedShowRewardedAd -= SayNoAds;
    }

    void SetReward(int coins)
    {
        _rewardValue = coins;
        coinRewardText.Value = coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The same details go to analytics and to the social service. A category from
    /// FirstPackCategory upwards is reported as "MyCollection" instead of by its name.
    /// </summary>
    void Report()
    {
        if (UserProfileConstants.UserCompletedPuzzleCount == 2)
            Services.Analytics.Send("SecondGamePlayed");
        else if (UserProfileConstants.UserCompletedPuzzleCount == 3)
            Services.Analytics.Send("ThirdGamePlayed", ("GameDifficulty", "coins"));

        var category = Prefs.CurrentCategory;
        (string, string)[] parameters =
        [
            ("PackName", category),
            ("Difficulty", DifficultyTable.Of(Prefs.CurrentDiff).Reported),
            ("Time", completeTimeText.Value),
            ("Reward", coinRewardText.Value),
            ("Mode", Utils.GetCatIndex(category) >= GameData.FirstPackCategory ? "MyCollection" : category),
        ];
        Services.Analytics.Send("GameCompleted", parameters);
        Services.Social.LogEvent("GameCompleted", parameters);
    }

    // Owed as soon as the advert has earned it, so that a window closed over the advert keeps it; the coins fly once the
    // advert has gone, whichever of the two the network tells first.
    void ChangeRewardedState(eRewardType type)
    {
        if (type != eRewardType.RewardedAd || _collected || _doubled)
            return;
        _doubled = true;
        // Must come before SetReward, which overwrites _rewardValue. For a reward of 50, this adds
        // 50 to the debt and the text then shows 100; the other way round it would add 100.
        Reward.Add(_rewardValue);
        SetReward(2 * _rewardValue);
        Log.Info($"New Reward = {_rewardValue}");
        // The coins will fly when the advert closes, so the player has nothing left to press.
        _collectRewardButton.Interactable = false;
        if (_advertGone)
            CollectCoins();
    }

    /// <summary>
    /// Without a reward this only notes that the advert has gone, and the player can still collect
    /// the plain sum.
    /// </summary>
    void OnAdvertClosed(eRewardType type)
    {
        if (type != eRewardType.RewardedAd || !IncreaseReward)
            return;
        _advertGone = true;
        if (_doubled)
            CollectCoins();
    }

    IEnumerable<Wait> CollectCoinsWithDelay(OwedCoins reward)
    {
        // FlyIn credits the coins as its last step, so the balance has its new total before the
        // pause begins.
        yield return Wait.For(PopupAnimationsSingleton.FlyIn(reward));
        yield return Wait.Seconds(LingerSeconds);
        _coinBalance.Active = false;
        DialogController.instance.ShowDialog(DialogType.ShareWithFriends, DialogShow.REPLACE_CURRENT);
        Node.Active = false;
    }
}
