/*
 * Tells apart the moments an advert can report, with failing to load and failing to show kept
 * separate.
 */
namespace Mosswyn.Game;

public enum AdsEvents
{
    Loaded,
    FailedToLoad,
    Opening,
    FailedToShow,
    Closed,
    UserEarnedReward,
}
