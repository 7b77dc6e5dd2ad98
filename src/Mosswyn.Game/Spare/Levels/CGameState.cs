/*
 * Keeps avatar sprites in static members, so they outlive scene changes.
 */
namespace Mosswyn.Game.Spare;

public static class CGameState
{
    public static Sprite? myAvatar { get; set; }

    public static Dictionary<string, Sprite> friendAvatars { get; } = [];
}
