namespace Mosswyn.Platform;

/// <summary>An advert network. A callback's string is the error, or null when all went well.</summary>
public interface IAdverts
{
    /// <summary>Whether the player's consent allows it.</summary>
    bool CanRequestAdverts { get; }

    void Configure(AdvertOptions options);

    void Initialize(Action<string?> done);

    void UpdateConsent(bool underAge, Action<string?> done);

    void ShowConsentFormIfRequired(Action<string?> done);

    /// <summary>Loads a banner across the bottom of the screen, which stays until it is disposed.</summary>
    IDisposable ShowBanner(string unitId, Action<AdvertNotice> noticed);

    /// <summary>Answers with the advert, or with none and the error.</summary>
    void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> done);
}
