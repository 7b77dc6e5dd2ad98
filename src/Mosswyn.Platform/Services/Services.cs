namespace Mosswyn.Platform;

/// <summary>The outside services. Their callbacks arrive on the game's thread between frames, never during the call.</summary>
public static class Services
{
    public static IAdverts Adverts => Set.Adverts;

    public static ISocial Social => Set.Social;

    public static IAnalytics Analytics => Set.Analytics;

    public static IMessaging Messaging => Set.Messaging;

    public static IGallery Gallery => Set.Gallery;

    public static IDocuments Documents => Set.Documents;

    public static ISharing Sharing => Set.Sharing;

    public static ILinks Links => Set.Links;

    static ServiceSet Set => Stage.Current.Host.Services;
}
