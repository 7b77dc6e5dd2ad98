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

    public static float RootScale(int difficulty) => difficulty == 4 ? 0.97f : 1;

    public static float GhostScale(int difficulty) => difficulty == 4 ? 0.686f : 0.666f;

    /// <summary>Of piece sprites, under the puzzle root. Rounded to a whole number, it would leave gaps.</summary>
    public static float PixelsPerUnit(int difficulty) => GhostPixelsPerUnit / GhostScale(difficulty);

    /// <summary>A piece without its tabs, in picture pixels.</summary>
    public static Vector2 CellPixels(int difficulty)
    {
        var (rows, columns) = DifficultyGrid.Of(difficulty);
        return PictureSize / new Vector2(columns, rows);
    }

    /// <summary>A piece without its tabs, in world units.</summary>
    public static Vector2 CellSize(int difficulty) => CellPixels(difficulty) / PixelsPerUnit(difficulty) * RootScale(difficulty);

    /// <summary>The snapping distance in world units: just under half a piece, so that no spot is near two places.</summary>
    public static float AllowedDistance(int difficulty) => 0.4f * CellSize(difficulty).X;
}
