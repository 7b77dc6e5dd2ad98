/*
 * Collects fixed figures, mostly compile-time constants, whose values are copied into the code
 * that uses them; other assemblies see a change only when rebuilt.
 */
namespace Mosswyn.Game.Spare;

/// <summary>The figures of a map of levels.</summary>
public static class CommonConst
{
    public const int TWEEN_MODE = 0;
    public const int MIN_INVITE_FRIEND = 40;
    public const int MAX_INVITE_FRIEND = 50;
    public const bool ENCRYPTION_PREFS = true;
    public const int MIN_LEVEL_TO_RATE = 3;
    public const int MAX_FRIEND_IN_MAP = 15;
    public const int FACE_AVATAR_SIZE = 100;
    public const int TOTAL_LEVELS = 50;

    public static IReadOnlyList<int> START_FRIEND_LEVELS { get; } = [5, 10, 20, 30, 40];

    /// <summary>
    /// The level plays no part: 1 and 50 both give 1000.
    /// </summary>
    public static int GetTargetScore(int level) => 1000;
}
