namespace Mosswyn.Game.Spare;

/// <summary>Raises an event when its scene opens, at most once in so many days.</summary>
public sealed class DayAction(string actionName, int dayInterval = 1) : Component
{
    public event Action? onActionReached;

    protected override void OnFirstFrame()
    {
        var (key, today) = ("day_action_" + actionName, (Clock.Today - DateTime.UnixEpoch).Days);
        if (today - CPlayerPrefs.GetInt(key) < dayInterval)
            return;
        CPlayerPrefs.SetInt(key, today);
        onActionReached?.Invoke();
    }
}
