namespace Mosswyn.Game.Spare;

/// <summary>When timed actions last ran, kept in the enciphered settings so that the calendar counts, not the session.</summary>
public static class ActionTimes
{
    /// <summary>Seconds since 1970 on the local clock.</summary>
    public static double GetCurrentTime() => (Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Null for an action that has never run.</summary>
    public static double? GetActionTime(string action) =>
        CPlayerPrefs.HasKey(action + "_time") ? CPlayerPrefs.GetDouble(action + "_time") : null;

    public static void SetActionTime(string action, double? time = null) =>
        CPlayerPrefs.SetDouble(action + "_time", time ?? GetCurrentTime());

    /// <summary>Whether that many whole seconds have passed since the action last ran.</summary>
    public static bool IsActionAvailable(string action, int seconds, bool availableFirstTime = true)
    {
        if (GetActionTime(action) is { } last)
            return (long)(GetCurrentTime() - last) >= seconds;
        if (!availableFirstTime)
            SetActionTime(action);
        return availableFirstTime;
    }
}
