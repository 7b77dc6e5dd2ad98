/*
 * Keeps the bonus run in step with the calendar, pays out claims and follows a waiting link. Show
 * compares the recorded date with today, then keeps, advances or restarts the run, and ShowDays
 * draws the result. A claim runs from ClaimBonus through the card's OpenBox to
 * ClickOnClaimCoinsButton and PayOut. For a returning player the link is followed on the first
 * frame if no bonus is open, or else after a payout.
 */
namespace Mosswyn.Game;

/// <summary>The five-day login bonus. It also picks the moments at which the home screen acts on a link.</summary>
public sealed partial class DailyBonusDialog : Dialog
{
    const int _maxDay = 5;

    readonly Node _content;
    readonly Node _contentNoneScale;
    readonly List<DailyBonus> _dailyBonuses;
    readonly Node _claimButton;
    readonly Node _addOneDayButton;
    readonly Node _comeBackText;
    readonly Action<int> _openCategory;
    /// <summary>
    /// True from ClaimBonus until the card's callback; Close does nothing in between.
    /// </summary>
    bool _boxIsOpening;

    static DailyBonusDataManager Record => GeneralContext.GameManagers.DailyBonusDataManager;

    /// <summary>
    /// A day without an entry gives 0 instead of an exception.
    /// </summary>
    public static int CoinsOfDay(int day) => UserProfileConstants.DailyBonusRewardsDictionary.GetValueOrDefault(day);

    public override void Show()
    {
        base.Show();
        UpdateStatesDailyBonuses();
        AnimateOpening();
    }

    /// <summary>Not while the box opens, which would leave the claim half done.</summary>
    public override void Close()
    {
        if (!IsOpen || _boxIsOpening)
            return;
        base.Close();
        AnimateClosing();
    }

    public void MyClose() => Close();

    /// <summary>
    /// Day 5 is the ceiling: min(5 + 1, 5) = 5, so an unbroken run stays on the last day and can
    /// claim it again.
    /// </summary>
    public void AddOneDay() => StartDay(Math.Min(Record.CurrentDay + 1, _maxDay));

    /// <summary>
    /// Last recorded on Monday: Monday again only redraws, Tuesday moves on a day, Wednesday
    /// restarts at day 1. The date is recorded when a day starts, not when it is claimed, so an
    /// unclaimed day does not break the run.
    /// </summary>
    public void UpdateStatesDailyBonuses()
    {
        if (Record.LastDateTime == Clock.Today)
            ShowDays();
        else if (Record.LastDateTime == Clock.Today.AddDays(-1))
            AddOneDay();
        else
            StartDay(1);
    }

    public void ClaimBonus()
    {
        if (_dailyBonuses.Find(cell => cell.GetNumberDay == Record.CurrentDay) is not { } today)
            return;
        // Hidden at once, so that a second press cannot open the box again while the first opening
        // plays.
        _claimButton.Active = false;
        _boxIsOpening = true;
        today.OpenBox(ClickOnClaimCoinsButton);
    }

    /// <summary>A link acts once.</summary>
    public void CheckDynamicLinks()
    {
        var link = ConstanceDynamicLinks.TypeDynamicLink;
        if (link == eTypeDynamicLink.None)
            return;
        // Cleared before acting, so the link is spent even when its case opens nothing.
        ConstanceDynamicLinks.TypeDynamicLink = eTypeDynamicLink.None;
        Log.Info($"Following the link {link}");
        switch (link)
        {
            // It belongs to the puzzle scene: a home screen without one opens nothing for the link.
            case eTypeDynamicLink.ShareWithFriends when DialogController.instance.Holds(DialogType.ShareWithFriends):
                Offer(DialogType.ShareWithFriends);
                break;
            case eTypeDynamicLink.NewImagePacks: GeneralContext.GameManagers.ScenesManager.Load(SceneName.Shop); break;
            case eTypeDynamicLink.ConnectWithFacebook: Offer(DialogType.FacebookLogin); break;
            case eTypeDynamicLink.UnfinishedPuzzles: _openCategory(GameData.InProgressCategory); break;
            case eTypeDynamicLink.TryYourLuck: OfferWheel(); break;
            case eTypeDynamicLink.DailyPuzzles: _openCategory(GameData.DailyCategory); break;
        }
    }

    protected override void OnFirstFrame()
    {
        var isReturning = UserProfileConstants.HasAcceptedTerms
            && GeneralContext.GameManagers.TutorialManager.StageTutorial >= 1
            && Store.GetInt(UserProfileConstants.CountStartApp) >= 2;
        if (!isReturning)
            return;
        // An open bonus goes before the link, which stays stored until PayOut checks for it.
        if (Record.Status == eClaimedBonus.None)
            Offer(DialogType.DailyBonus);
        else
            CheckDynamicLinks();
    }

    static void Offer(DialogType type) => DialogController.instance.ShowDialog(type, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);

    static void OfferWheel()
    {
        if (FortuneWheelAnimation.IsLocked)
            Toast.instance.ShowMessage(Texts.Get("Rewards/wheel:resting"), 3);
        else
            Offer(DialogType.FortuneWheel);
    }

    /// <summary>
    /// Runs beside PayOut, not after it: its delays count from the claim and do not wait for the
    /// coins to land.
    /// </summary>
    static IEnumerable<Wait> HandOverToTutorial()
    {
        yield return Wait.Seconds(1);
        GeneralContext.GameManagers.TutorialManager.StartTutorialForTwoLaunch();
        yield return Wait.Seconds(1);
        ActionsManager.TermsWasAccept();
    }

    void StartDay(int day)
    {
        Record.ChangeCurrentDay(day);
        Record.ChangeStatus(eClaimedBonus.None);
        // Without this stamp, the next update on the same day would advance or restart the run
        // once more.
        Record.UpdateLastDateTime();
        ShowDays();
    }

    void ShowDays()
    {
        var claimable = Record.Status == eClaimedBonus.None;
        foreach (var cell in _dailyBonuses)
        {
            // On day 3 unclaimed, days 1 and 2 are grey, 3 is lit, 4 and 5 are plain; once
            // claimed, 3 turns grey too.
            if (cell.GetNumberDay > Record.CurrentDay || (claimable && cell.GetNumberDay == Record.CurrentDay))
                cell.ActiveColor(isToday: cell.GetNumberDay == Record.CurrentDay);
            else
                cell.GrayColor();
        }
        _claimButton.Active = claimable;
        _comeBackText.Active = _addOneDayButton.Active = !claimable;
    }

    /// <summary>
    /// Called by the card's timer, not by a button. The flag must fall before Close, which would
    /// otherwise refuse.
    /// </summary>
    void ClickOnClaimCoinsButton()
    {
        _boxIsOpening = false;
        var coins = Record.Claim(() => new OwedCoins(CoinsOfDay(Record.CurrentDay)));
        Close();
        Run(PayOut(coins));
        Run(HandOverToTutorial());
    }

    IEnumerable<Wait> PayOut(OwedCoins coins)
    {
        yield return Wait.For(PopupAnimationsSingleton.FlyIn(coins));
        // Compares the dates again, so a payout that runs past midnight already shows the next
        // day.
        UpdateStatesDailyBonuses();
        CheckDynamicLinks();
    }
}
