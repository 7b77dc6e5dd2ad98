/*
 * Holds a list of achievements in memory and one stored JSON record for each, kept under the
 * prefix plus its id. Load reads the definitions, and UpdateData has to follow it to bring in
 * stored progress. Check turns an event into a type, finds the matching achievements and advances
 * them through Increasement, which saves at once. ReceiveReward marks the reward as received,
 * saves that and calls the Reward hook.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Keeps the progress of achievements. A subclass says which of them an event advances, and what they pay.</summary>
public class Achievements
{
    const string KeyPrefix = "achievement_";

    /// <summary>
    /// Runs before the first use of this class, so the JSON descriptions are in place before
    /// anything is parsed or written here.
    /// </summary>
    static Achievements() => Json.Include(AchievementsJson.Default);

    public event Action? onAchievementComplete;

    public event Action? onRewardReceived;

    public List<Achievement> achievements { get; } = [];
    public int maxShown { get; set; } = int.MaxValue;

    public static Achievement? ParseAchievement(string json) => Json.TryParse<Achievement>(json);

    public static Achievement? GetAchievementFromPref(string id) => ParseAchievement(CPlayerPrefs.GetString(KeyPrefix + id));

    /// <summary>A reward once received stays received, though the record saved was never laid over the stored one.</summary>
    public static void SaveAchievement(Achievement achievement)
    {
        if (GetAchievementFromPref(achievement.id) is { reward.received: true })
            achievement.reward.received = true;
        CPlayerPrefs.SetString(KeyPrefix + achievement.id, Json.Write(achievement));
        CPlayerPrefs.Save();
    }

    public virtual void Load(string json)
    {
        // Cleared before parsing, so unreadable input leaves an empty list rather than the former
        // one; null entries are dropped by OfType.
        achievements.Clear();
        if (Json.TryParse<List<Achievement?>>(json, out var problem) is { } defined)
            achievements.AddRange(defined.OfType<Achievement>());
        else
            Log.Warning($"The achievements cannot be read: {problem}");
    }

    /// <summary>A file that ships with the game, or one given by its full path; a missing one holds none.</summary>
    public void LoadFile(string filePath) => Load(Bundle.ReadText(filePath) ?? "");

    /// <summary>Lays the stored progress over the definitions.</summary>
    public void UpdateData()
    {
        foreach (var achievement in achievements)
        {
            if (GetAchievementFromPref(achievement.id) is not { } stored)
                continue;
            achievement.isUnlocked = stored.isUnlocked;
            achievement.currentStep = stored.currentStep;
            achievement.reward.received = stored.reward.received;
        }
    }

    public Achievement? GetAchievement(string id) => GetAchievement(id, out _);

    public Achievement? GetAchievement(string id, out int index)
    {
        index = achievements.FindIndex(achievement => achievement.id == id);
        return index < 0 ? null : achievements[index];
    }

    public List<Achievement> GetAchievementsToShow() =>
        [.. achievements.Where(achievement => !achievement.reward.received).Take(maxShown)];

    public void Increasement(string id, int step)
    {
        if (GetAchievement(id) is not { } achievement)
            return;
        // With 8 of 10 steps done, a step of 5 gives min(13, 10) = 10, and one of -9 gives max(0,
        // -1) = 0. The sum is made as long, so a huge step cannot wrap round.
        achievement.currentStep = (int)Math.Max(0, Math.Min((long)achievement.currentStep + step, achievement.totalStep));
        if (achievement.currentStep == achievement.totalStep)
        {
            achievement.isUnlocked = true;
            // Handlers run before the new step is saved below.
            onAchievementComplete?.Invoke();
        }
        SaveAchievement(achievement);
    }

    public void SaveAchievement(string id)
    {
        if (GetAchievement(id) is { } achievement)
            SaveAchievement(achievement);
    }

    public void SaveAllAchievements()
    {
        // One flush spans the whole loop, though each SaveAchievement calls Save itself.
        using var together = Store.OneFlush();
        achievements.ForEach(SaveAchievement);
    }

    /// <summary>Pays once, however often it is asked and whether or not the stored progress has been read.</summary>
    public virtual void ReceiveReward(string achivementID)
    {
        if (GetAchievement(achivementID) is not { reward.received: false } achievement)
            return;
        // Set before the stored record is looked at, so that a reward paid earlier is also marked
        // on a list that UpdateData has not been run on; the method then returns without paying.
        achievement.reward.received = true;
        if (GetAchievementFromPref(achivementID) is { reward.received: true })
            return;
        // The saved mark and the payment share one flush, and the event follows once that block
        // has ended.
        using (Store.OneFlush())
        {
            SaveAchievement(achievement);
            Reward(achievement);
        }
        onRewardReceived?.Invoke();
    }

    public void Check(object type, int step, object? additionalParam = null)
    {
        foreach (var achievement in GetMatchAchievement(BuildType(type, additionalParam)))
            Increasement(achievement.id, step);
    }

    protected virtual void Reward(Achievement achievement) { }

    protected virtual string? BuildType(object type, object? additionalParam) => null;

    /// <summary>
    /// Empty here, so Check advances nothing unless a subclass matches the type from BuildType to
    /// its achievements.
    /// </summary>
    protected virtual IEnumerable<Achievement> GetMatchAchievement(string? type) => [];
}
