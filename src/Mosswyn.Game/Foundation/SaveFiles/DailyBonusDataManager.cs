/*
 * Keeps the daily bonus record, whose date and status are held as text, in a JSON file. Initialize
 * loads it or starts at day 1, then completes a claim that was cut short; after that, each change
 * is saved at once. Claim books the reward in the stored settings first and marks the file second.
 */
namespace Mosswyn.Game;

public sealed class DailyBonusDataManager : BaseDataManager
{
    DailyBonusModel _dailyBonusModel = new();

    /// <summary>1 to 5.</summary>
    public int CurrentDay => _dailyBonusModel.CurrentDay;

    /// <summary>The date of the last roll-over.</summary>
    public DateTime LastDateTime => StoredDate.Read(_dailyBonusModel.LastDateTime)!.Value;

    public eClaimedBonus Status => Enum.Parse<eClaimedBonus>(_dailyBonusModel.Status);

    protected override string DATA_NAME => "DailyBonus";

    static string Today => StoredDate.Write(Clock.Today, DailyBonusesData.DataFormat);

    public override void Initialize()
    {
        base.Initialize();
        _dailyBonusModel = LoadData<DailyBonusModel>(DATA_NAME, IsSound)
            ?? new DailyBonusModel { CurrentDay = 1, LastDateTime = Today, Status = nameof(eClaimedBonus.None) };
        SaveData(_dailyBonusModel);
        // Has to follow the load, since it marks the claim on the loaded record; before it, the
        // mark would be overwritten.
        FinishInterrupted(MarkClaimed);
    }

    /// <summary>Books the day's reward and marks it claimed, both or neither.</summary>
    public T Claim<T>(Func<T> bookReward) => Together(bookReward, MarkClaimed);

    public void ChangeCurrentDay(int day)
    {
        _dailyBonusModel.CurrentDay = day;
        SaveData(_dailyBonusModel);
    }

    public void UpdateLastDateTime()
    {
        _dailyBonusModel.LastDateTime = Today;
        SaveData(_dailyBonusModel);
    }

    public void ChangeStatus(eClaimedBonus status)
    {
        _dailyBonusModel.Status = status.ToString();
        SaveData(_dailyBonusModel);
    }

    void MarkClaimed() => ChangeStatus(eClaimedBonus.Claimed);

    /// <summary>
    /// Checks what the properties take for granted: LastDateTime unwraps its date unchecked, and
    /// Status throws on an unknown name. A record that fails is set aside by LoadData, and the
    /// defaults take its place.
    /// </summary>
    static bool IsSound(DailyBonusModel model) =>
        UserProfileConstants.DailyBonusRewardsDictionary.ContainsKey(model.CurrentDay)
        && StoredDate.Read(model.LastDateTime) is not null
        && Enum.GetNames<eClaimedBonus>().Contains(model.Status);
}
