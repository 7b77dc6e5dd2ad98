namespace Mosswyn.Game;

/// <summary>The outline of a piece as SVG path data, in pixels from the top left of its rectangle.</summary>
public sealed record PieceShape(float width, float height, string outline)
{
    /// <summary>The caller disposes it.</summary>
    public SKPath ToPath() => SKPath.ParseSvgPathData(outline) ?? throw new InvalidDataException("A piece has no outline.");

    public Sprite ToSprite() => Sprite.Glyph(width, height, (canvas, paint) =>
    {
        using var path = ToPath();
        canvas.DrawPath(path, paint);
    });
}
