namespace Mosswyn.Game;

/// <summary>The parts of the table around the board that a roll scatters over: all within a view, none on the board.</summary>
static class TableAreas
{
    const float Gap = 0.2f;

    /// <summary>Left, right, above and below the board, as far as the view reaches. Those with no room are left out.</summary>
    /// <returns>Where the lower-left corner of a piece of the given size may go.</returns>
    public static Rect[] Around(Rect board, Rect view, Vector2 piece)
    {
        // Kept off the edges of the view, where a piece would be cut in half by a tray or a button.
        var corners = new Rect(view.Min + new Vector2(Gap), Vector2.Max(view.Size - piece - new Vector2(2 * Gap), Vector2.Zero));
        var (left, right) = (board.Left - Gap - piece.X, board.Right + Gap);
        var (below, above) = (board.Bottom - Gap - piece.Y, board.Top + Gap);
        var (acrossFrom, acrossTo) = (board.Left - Gap, board.Right + Gap - piece.X);
        Rect[] areas =
        [
            Within(corners, corners.Left, corners.Bottom, left, corners.Top),
            Within(corners, right, corners.Bottom, corners.Right, corners.Top),
            Within(corners, acrossFrom, above, acrossTo, corners.Top),
            Within(corners, acrossFrom, corners.Bottom, acrossTo, below),
        ];
        var open = Array.FindAll(areas, area => area is { Width: > 0, Height: > 0 });
        // A view with no room around the board still shows the pieces, over it.
        return open.Length > 0 ? open : [corners];
    }

    static Rect Within(Rect bounds, float left, float bottom, float right, float top)
    {
        var min = Vector2.Max(new(left, bottom), bounds.Min);
        return new(min, Vector2.Min(new(right, top), bounds.Max) - min);
    }
}
