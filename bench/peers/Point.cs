namespace Mosswyn.Peers;

/// <summary>Pixels from the top left, of the screen or of a window.</summary>
readonly record struct Point(int X, int Y)
{
    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public double Length => Math.Sqrt((double)X * X + (double)Y * Y);

    public override string ToString() => $"{X} {Y}";
}
