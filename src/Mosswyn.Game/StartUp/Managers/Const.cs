/*
 * Gathers shared sizes and status texts, and reads the difficulty count from its table at each
 * use.
 */
namespace Mosswyn.Game;

public static class Const
{
    public const int TILE_SIZE_IN_SCROLLVIEW = 80;

    public const string STATUS_COMPLETE = "completed";
    public const string STATUS_INPROGRESS = "in.progress";
    public const string STATUS_NOTSTARTED = "not.started";

    public static int DIFFICULTY_COUNT => DifficultyTable.Count;

    /// <summary>
    /// These three sizes have nearly the same shape, about 1.39 to 1.
    /// </summary>
    public static SKSizeI imageSize => new(2000, 1440);
    public static SKSizeI iconSize => new(640, 461);
    public static SKSizeI bannerSize => new(194, 140);
}
