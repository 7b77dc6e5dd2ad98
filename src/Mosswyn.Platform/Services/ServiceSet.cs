namespace Mosswyn.Platform;

/// <summary>A host's choice of outside services.</summary>
public sealed record ServiceSet(
    IAdverts Adverts,
    ISocial Social,
    IAnalytics Analytics,
    IMessaging Messaging,
    IGallery Gallery,
    IDocuments Documents,
    ISharing Sharing,
    ILinks Links);
