namespace Mosswyn.Game;

/// <summary>The waits between rewards. They are wall-clock deadlines, so they run on while the game is closed.</summary>
public sealed class TimerManager : BaseDataManager
{
    static readonly eRewardType[] Kinds = Enum.GetValues<eRewardType>();

    TimersData _timers = new();

    public Action? OnWaitingEnded { get; set; }

    protected override string DATA_NAME => "Timer";

    public override void Initialize()
    {
        base.Initialize();
        // What a damaged record held cannot be known, so every reward counts as just taken.
        _timers = LoadData(DATA_NAME, data => Kinds.All(kind => Find(data, kind) is not null), () => Fresh(waiting: true))
            ?? Fresh(waiting: false);
        FinishInterrupted(LockWheel);
        SaveData(_timers);
    }

    /// <summary>Books the prize of a spin and locks the wheel, both or neither.</summary>
    public T Spin<T>(Func<T> bookPrize) => Together(_timers, bookPrize, LockWheel);

    public TimeInfoModel GetAppropriateTimer(eRewardType kind) => Find(_timers, kind)!;

    /// <summary>False when the file could not be written; the record then waits in the stored settings.</summary>
    public bool StartTimer(eRewardType kind)
    {
        StartWait(kind);
        return SaveData(_timers);
    }

    public bool StartedTimer(eRewardType kind) => GetAppropriateTimer(kind).StartedTimer;

    /// <summary>Also ends a wait whose deadline has passed or cannot be read.</summary>
    public bool StillWait(eRewardType kind)
    {
        // A clock that was set back must not lock the reward for longer than one wait.
        if (TimeLeft(kind) > WaitOf(kind))
            StartTimer(kind);
        if (TimeLeft(kind) > TimeSpan.Zero)
            return true;
        if (GetAppropriateTimer(kind) is { StartedTimer: true } or { WaitUntilTime: not null })
            Set(kind, null);
        return false;
    }

    public int ReturnHours(eRewardType kind) => (int)TimeLeft(kind).TotalHours;

    public int ReturnMinutes(eRewardType kind) => TimeLeft(kind).Minutes;

    public int ReturnSeconds(eRewardType kind) => TimeLeft(kind).Seconds;

    static TimeSpan WaitOf(eRewardType kind) =>
        kind == eRewardType.FortuneWheel ? TimeSpan.FromMinutes(30) : TimeSpan.FromHours(5);

    static TimeInfoModel? Find(TimersData data, eRewardType kind) =>
        data.Timers?.Find(timer => timer?.RewardType == kind.ToString());

    static TimersData Fresh(bool waiting) => new()
    {
        Timers = [.. Kinds.Select(kind => new TimeInfoModel
        {
            WaitUntilTime = StoredDate.Write(Clock.Now + (waiting ? WaitOf(kind) : TimeSpan.Zero)),
            StartedTimer = waiting,
            RewardType = kind.ToString(),
        })],
    };

    void LockWheel() => StartWait(eRewardType.FortuneWheel);

    void StartWait(eRewardType kind) => Mark(kind, StoredDate.Write(Clock.Now + WaitOf(kind)));

    void Mark(eRewardType kind, string? deadline)
    {
        var timer = GetAppropriateTimer(kind);
        (timer.WaitUntilTime, timer.StartedTimer) = (deadline, deadline is not null);
    }

    TimeSpan TimeLeft(eRewardType kind) =>
        StoredDate.Read(GetAppropriateTimer(kind).WaitUntilTime) is { } deadline && deadline > Clock.Now
            ? deadline - Clock.Now
            : TimeSpan.Zero;

    void Set(eRewardType kind, string? deadline)
    {
        Mark(kind, deadline);
        SaveData(_timers);
    }
}
