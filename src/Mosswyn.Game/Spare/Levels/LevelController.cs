/*
 * Reads and writes progress through CPlayerPrefs on each access, with no copy in memory. The
 * current, unlocked and moved levels are separate values that start at 1, and setting one neither
 * moves the others nor checks a range.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A player's way through numbered levels.</summary>
public static class LevelController
{
    public static int CurrentLevel
    {
        get => CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, 1);
        set => CPlayerPrefs.SetInt(PrefKeys.CURRENT_LEVEL, value);
    }

    public static int UnlockedLevel
    {
        get => CPlayerPrefs.GetInt("unlocked_level", 1);
        set => CPlayerPrefs.SetInt("unlocked_level", value);
    }

    public static int MovedLevel
    {
        get => CPlayerPrefs.GetInt("moved_level", 1);
        set => CPlayerPrefs.SetInt("moved_level", value);
    }

    public static int GetNumStar(int level, int defaultValue = 0) => CPlayerPrefs.GetInt(StarKey(level), defaultValue);

    /// <summary>Only the best result is kept.</summary>
    public static void SetNumStar(int level, int value) =>
        CPlayerPrefs.SetInt(StarKey(level), Math.Max(value, GetNumStar(level)));

    /// <summary>
    /// Invariant formatting keeps the key the same in any culture: level 12 gives
    /// num_star_level_12.
    /// </summary>
    static string StarKey(int level) => FormattableString.Invariant($"num_star_level_{level}");
}
