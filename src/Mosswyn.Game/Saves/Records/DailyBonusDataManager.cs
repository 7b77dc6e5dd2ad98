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
        // What a damaged record held cannot be known, so today's bonus counts as taken.
        _dailyBonusModel = LoadData(DATA_NAME, IsSound, () => Fresh(eClaimedBonus.Claimed)) ?? Fresh(eClaimedBonus.None);
        FinishInterrupted(MarkClaimed);
        SaveData(_dailyBonusModel);
    }

    /// <summary>Books the day's reward and marks it claimed, both or neither.</summary>
    public T Claim<T>(Func<T> bookReward) => Together(_dailyBonusModel, bookReward, MarkClaimed);

    /// <summary>False when the file could not be written; the record then waits in the stored settings.</summary>
    public bool ChangeCurrentDay(int day)
    {
        _dailyBonusModel.CurrentDay = day;
        return SaveData(_dailyBonusModel);
    }

    /// <inheritdoc cref="ChangeCurrentDay"/>
    public bool UpdateLastDateTime()
    {
        _dailyBonusModel.LastDateTime = Today;
        return SaveData(_dailyBonusModel);
    }

    /// <inheritdoc cref="ChangeCurrentDay"/>
    public bool ChangeStatus(eClaimedBonus status)
    {
        _dailyBonusModel.Status = status.ToString();
        return SaveData(_dailyBonusModel);
    }

    static DailyBonusModel Fresh(eClaimedBonus status) =>
        new() { CurrentDay = 1, LastDateTime = Today, Status = status.ToString() };

    void MarkClaimed() => _dailyBonusModel.Status = nameof(eClaimedBonus.Claimed);

    static bool IsSound(DailyBonusModel model) =>
        UserProfileConstants.DailyBonusRewardsDictionary.ContainsKey(model.CurrentDay)
        && StoredDate.Read(model.LastDateTime) is not null
        && Enum.GetNames<eClaimedBonus>().Contains(model.Status);
}
