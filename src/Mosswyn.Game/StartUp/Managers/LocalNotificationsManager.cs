namespace Mosswyn.Game;

/// <summary>The place for local notifications. The game sends none.</summary>
public sealed class LocalNotificationsManager : BaseManager
{
    LocalNotificationsBase? _notifications;

    public void Send() { }

    public void ClearAll() => _notifications?.CancelAll();

    public override void Dispose() => _notifications = null;
}
