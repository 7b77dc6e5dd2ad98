namespace Mosswyn.Game;

/// <summary>Values that only the board of square tiles reads.</summary>
public static class GameState
{
    public static float tileScaleInScrollView { get; set; }
    public static float shadowOffset { get; set; }
    public static float shadowOffsetInBoard { get; set; }
}
