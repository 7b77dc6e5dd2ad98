namespace Mosswyn.Game;

/// <summary>A rectangle as the tables store it: picture pixels, from the lower left.</summary>
public readonly record struct TileRect(float x, float y, float width, float height)
{
    public static implicit operator Rect(TileRect rect) => new(rect.x, rect.y, rect.width, rect.height);
}
