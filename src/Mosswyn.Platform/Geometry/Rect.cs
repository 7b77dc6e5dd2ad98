/*
 * Offers the edges, corners and tests of a rectangle as values computed from its corner and size.
 * Union and Transformed both go through Around, which finds the smallest rectangle that holds some
 * points.
 */
namespace Mosswyn.Platform;

/// <summary>An upright rectangle given by its lower-left corner, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// Needs at least one point, as the first is where the search starts.
    /// </summary>
    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max - min);
    }

    /// <summary>Borders included.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>Rectangles that only touch count too.</summary>
    public bool Touches(Rect other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    /// <summary>
    /// Shared edges don't count: unit squares at (0, 0) and (1, 0) touch but don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Union(Rect other) => Around(Min, Max, other.Min, other.Max);

    /// <summary>
    /// All four corners are needed, since a turn can make any of them the outermost. The result is
    /// upright again and may grow: a unit square turned by 45 degrees becomes about 1.41 wide.
    /// </summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new(Left, Top), matrix),
        Vector2.Transform(new(Right, Bottom), matrix));

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width} x {Height})");
}
