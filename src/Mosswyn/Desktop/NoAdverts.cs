/*
 * Hands setup and consent callbacks a null string through App.Later, and answers banners and loads
 * with a failure, so no advert object ever reaches a caller.
 */
namespace Mosswyn.Desktop;

/// <summary>An advert network that never has an advert to offer.</summary>
sealed class NoAdverts : IAdverts
{
    public bool CanRequestAdverts => true;

    public void Configure(AdvertOptions options) { }

    public void Initialize(Action<string?> done) => App.Later(() => done(null));

    public void UpdateConsent(bool underAge, Action<string?> done) => App.Later(() => done(null));

    public void ShowConsentFormIfRequired(Action<string?> done) => App.Later(() => done(null));

    public IDisposable ShowBanner(string unitId, Action<AdvertNotice> noticed)
    {
        App.Later(() => noticed(AdvertNotice.FailedToLoad));
        // Nothing is held, so disposing this does not withdraw the failure notice already queued.
        return new Cleanup(() => { });
    }

    /// <summary>
    /// Unlike the callbacks above, this one gets a non-null string, beside a null advert.
    /// </summary>
    public void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> done) => App.Later(() => done(null, "No fill"));
}
