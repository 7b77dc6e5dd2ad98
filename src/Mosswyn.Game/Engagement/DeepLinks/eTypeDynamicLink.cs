/*
 * Names where a link can lead; None means nothing is waiting.
 */
namespace Mosswyn.Game;

public enum eTypeDynamicLink
{
    None = 0,
    ShareWithFriends = 1,
    NewImagePacks = 2,
    ConnectWithFacebook = 3,
    UnfinishedPuzzles = 4,
    TryYourLuck = 5,
    DailyPuzzles = 7,
}
