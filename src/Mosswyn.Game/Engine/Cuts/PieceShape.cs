namespace Mosswyn.Game;

/// <summary>The outline of a piece as SVG path data, in pixels from the top left of its rectangle.</summary>
public sealed record PieceShape(float width, float height, string outline)
{
    // Hit tests ask for every piece under the pointer on every move, so the outline is parsed for them once.
    SKPath? _hitPath;
    string? _hitOutline;

    /// <summary>The caller disposes it.</summary>
    public SKPath ToPath() => SKPath.ParseSvgPathData(outline) ?? throw new InvalidDataException("A piece has no outline.");

    /// <param name="point">In pixels from the lower left of its rectangle.</param>
    public bool Contains(Vector2 point) => HitPath.Contains(point.X, height - point.Y);

    public Sprite ToSprite() => Sprite.Glyph(width, height, (canvas, paint) =>
    {
        using var path = ToPath();
        canvas.DrawPath(path, paint);
    });

    // A copy made with another outline must not answer for the old one.
    SKPath HitPath
    {
        get
        {
            if (!ReferenceEquals(_hitOutline, outline))
                (_hitPath, _hitOutline) = (ToPath(), outline);
            return _hitPath!;
        }
    }

    // The parsed outline is a cache, not part of what the shape is.
    public bool Equals(PieceShape? other) =>
        other is not null && (width, height, outline) == (other.width, other.height, other.outline);

    public override int GetHashCode() => HashCode.Combine(width, height, outline);
}
