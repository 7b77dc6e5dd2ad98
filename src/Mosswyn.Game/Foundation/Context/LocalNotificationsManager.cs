namespace Mosswyn.Game;

/// <summary>The place for local notifications. The game sends none.</summary>
public sealed class LocalNotificationsManager : BaseManager
{
    public void Send() { }

    public void ClearAll() { }
}
