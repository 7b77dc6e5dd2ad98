/*
 * Holds the fixed list of levels that the cut, the tables and the camera limits are looked up in.
 * A level's index is the difficulty number, which also names the JSON files, so reordering would
 * pair levels with the wrong tables.
 */
namespace Mosswyn.Game;

/// <summary>Every difficulty, easiest first. The other per-difficulty lists are read from here.</summary>
public static class DifficultyTable
{
    /// <summary>
    /// Pieces come from rows times columns, not from the reported name: level 4 has 18 * 25 = 450,
    /// yet reports "420".
    /// </summary>
    public static IReadOnlyList<DifficultyLevel> Levels { get; } =
    [
        new(5, 7, 10, "35", new(2, -3.7f), 0.35f, MarksPictureComplete: true),
        new(7, 10, 20, "70", new(2, -3.7f), 0.5f, MarksPictureComplete: true),
        new(10, 14, 35, "140", new(2, -4.2f), 0.7f, MarksPictureComplete: true),
        new(14, 20, 50, "280", new(2.5f, -4.5f), 1, MarksPictureComplete: true),
        new(18, 25, 70, "420", new(2, -3.7f), 1.25f, MarksPictureComplete: false, RootScale: 0.97f, GhostScale: 0.686f),
        new(20, 28, 100, "560", new(2.5f, -6.5f), 1.4f, MarksPictureComplete: false),
    ];

    public static int Count => Levels.Count;

    public static DifficultyLevel Of(int difficulty) => Levels[difficulty];
}
