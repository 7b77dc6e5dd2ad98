namespace Mosswyn.Game;

/// <summary>What a system with local notifications would implement. A desktop has no notifier.</summary>
public abstract class LocalNotificationsBase
{
    public const string ChannelId = "jigsaw_channel_id";

    public abstract void CancelAll();
}
