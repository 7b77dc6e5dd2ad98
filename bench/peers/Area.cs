namespace Mosswyn.Peers;

/// <summary>A rectangle of the screen.</summary>
readonly record struct Area(int X, int Y, int Width, int Height)
{
    public Point Origin => new(X, Y);

    public Point Centre => new(X + Width / 2, Y + Height / 2);
}
