namespace Mosswyn.Game;

/// <summary>One of the four table areas that a roll scatters over.</summary>
public sealed class PlaceForPieces(PlaceForPieces.eTypeContainer side) : Component
{
    public enum eTypeContainer
    {
        Left,
        Right,
        Up,
        Down,
    }

    protected override void OnFirstFrame()
    {
        // A piece reaches up and to the right of its spot, and the largest would reach onto the board.
        if (Prefs.CurrentDiff == 0)
            Node.Offset -= new Vector2(side == eTypeContainer.Left ? 1.06f : 0, side == eTypeContainer.Down ? 0.95f : 0);
    }
}
