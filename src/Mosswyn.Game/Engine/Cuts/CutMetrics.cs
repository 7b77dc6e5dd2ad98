namespace Mosswyn.Game;

/// <summary>The numbers that tie the piece tables to the ghost picture and to the snap test.</summary>
public static class CutMetrics
{
    /// <summary>What a piece's stored position lacks of its place under the puzzle root.</summary>
    public const float PositionShiftX = 1.85f;

    /// <summary>
    /// Of the ghost picture's sprite, which is centred on the puzzle root and scaled by <see cref="GhostScale"/>.
    /// </summary>
    public const float GhostPixelsPerUnit = 100;

    /// <summary>The size in pixels of the picture that the tables cut.</summary>
    public static Vector2 PictureSize => new(2000, 1440);

    public static float RootScale(int difficulty) => DifficultyTable.Of(difficulty).RootScale;

    public static float GhostScale(int difficulty) => DifficultyTable.Of(difficulty).GhostScale;

    public static float PixelsPerUnit(int difficulty) => DifficultyTable.Of(difficulty).PixelsPerUnit;

    public static Vector2 CellPixels(int difficulty) => DifficultyTable.Of(difficulty).CellPixels;

    public static Vector2 CellSize(int difficulty) => DifficultyTable.Of(difficulty).CellSize;

    public static float AllowedDistance(int difficulty) => DifficultyTable.Of(difficulty).SnapDistance;
}
