/*
 * Tells the three kinds of advert apart.
 */
namespace Mosswyn.Game;

public enum AdsTypes
{
    Banner,
    Interstitial,
    Rewarded,
}
