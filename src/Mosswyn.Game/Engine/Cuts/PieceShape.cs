namespace Mosswyn.Game;

/// <summary>The outline of a piece as SVG path data, in pixels from the top left of its rectangle.</summary>
public sealed record PieceShape(float width, float height, string outline)
{
    /// <summary>The caller disposes it.</summary>
    public SKPath ToPath() => SKPath.ParseSvgPathData(outline) ?? throw new InvalidDataException("A piece has no outline.");

    /// <param name="point">In pixels from the lower left of its rectangle.</param>
    public bool Contains(Vector2 point)
    {
        using var path = ToPath();
        return path.Contains(point.X, height - point.Y);
    }

    public Sprite ToSprite() => Sprite.Glyph(width, height, (canvas, paint) =>
    {
        using var path = ToPath();
        canvas.DrawPath(path, paint);
    });
}
