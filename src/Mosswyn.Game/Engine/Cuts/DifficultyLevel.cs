namespace Mosswyn.Game;

/// <summary>What one difficulty fixes, from the cut to the reward.</summary>
/// <param name="Reported">Its name in the completion event, which its readers have always known it by.</param>
/// <param name="ZoomLimits">How far the camera may grow (X) and shrink (Y) from its initial size.</param>
/// <param name="TrayTileScale">Of a square tile in a tray.</param>
/// <param name="MarksPictureComplete">Whether the picture reads as completed only once this level is.</param>
/// <param name="RootScale">Of the puzzle root, once every piece has been placed under it.</param>
/// <param name="GhostScale">Of the ghost picture's sprite, which the piece sprites are sized by.</param>
public sealed record DifficultyLevel(
    int Rows, int Columns, int Reward, string Reported, Vector2 ZoomLimits, float TrayTileScale, bool MarksPictureComplete,
    float RootScale = 1, float GhostScale = 0.666f)
{
    public int Pieces => Rows * Columns;

    /// <summary>What the player reads: the number of pieces.</summary>
    public string Label => Pieces.ToString(CultureInfo.InvariantCulture);

    /// <summary>Of piece sprites, under the puzzle root. Rounded to a whole number, it would leave gaps.</summary>
    public float PixelsPerUnit => CutMetrics.GhostPixelsPerUnit / GhostScale;

    /// <summary>A piece without its tabs, in picture pixels.</summary>
    public Vector2 CellPixels => CutMetrics.PictureSize / new Vector2(Columns, Rows);

    /// <summary>A piece without its tabs, in world units.</summary>
    public Vector2 CellSize => CellPixels / PixelsPerUnit * RootScale;

    /// <summary>In world units: just under half a piece, so that no spot is near two places.</summary>
    public float SnapDistance => 0.4f * CellSize.X;
}
