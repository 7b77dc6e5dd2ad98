/*
 * Reports an advert's progress, both to a banner's callback and through IAdvert.Noticed, where
 * Rewarded comes before Closed.
 */
namespace Mosswyn.Platform;

public enum AdvertNotice
{
    Loaded,
    FailedToLoad,
    Opened,
    FailedToShow,
    Closed,
    Rewarded,
}
