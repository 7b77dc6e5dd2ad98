/*
 * Chooses which sort of full-screen advert IAdverts.Load fetches; banners go through ShowBanner
 * instead.
 */
namespace Mosswyn.Platform;

public enum AdvertKind
{
    Interstitial,
    Rewarded,
}
