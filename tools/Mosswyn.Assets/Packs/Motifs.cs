/*
 * Builds plain outlines for the pictures to fill, sew or tile. Those made from points step round a
 * centre with Polar, in degrees, with y growing downwards; the others are fixed drawings around
 * the origin that Placed scales and moves.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs;

/// <summary>Outlines that every craft borrows.</summary>
static class Motifs
{
    public static SKPath Circle(float x, float y, float radius) => Shape.Oval(x, y, radius, radius);

    /// <summary>
    /// Corners alternate between radius and radius times waist, at half the angle between tips:
    /// five points give ten corners 36 degrees apart. A waist of 1 puts every corner at the full
    /// radius, so two points then make a square standing on its corner.
    /// </summary>
    public static SKPath Star(float x, float y, float radius, int points, float waist = 0.45f, float angle = -90) =>
        Shape.Polygon(Enumerable.Range(0, points * 2).Select(i =>
            new SKPoint(x, y) + Polar(angle + i * 180f / points, i % 2 == 0 ? radius : radius * waist)));

    /// <summary>A disc with a scalloped edge: a flower, a doily or a biscuit.</summary>
    public static SKPath Rosette(float x, float y, float radius, int lobes, float depth = 0.25f) =>
        Shape.Polygon(Enumerable.Range(0, lobes * 14).Select(i =>
            new SKPoint(x, y) + Polar(i * 360f / (lobes * 14),
                radius * (1 - depth + depth * MathF.Sqrt(Math.Abs(Sin(i * 180f / 14)))))));

    /// <summary>
    /// Drawn about 100 units from the middle, hence the division.
    /// </summary>
    public static SKPath Heart(float x, float y, float radius) =>
        Shape.Svg("M0 -45 C25 -115 125 -80 95 0 C80 40 30 65 0 100 C-30 65 -80 40 -95 0 C-125 -80 -25 -115 0 -45Z")
            .Placed(x, y, radius / 100);

    public static SKPath Cloud(float x, float y, float scale) => Shape.Svg(
        "M-130 45 C-200 45 -195 -35 -125 -25 C-125 -95 -35 -110 -5 -60 C35 -115 120 -80 108 -20 C185 -35 200 45 130 45Z")
            .Placed(x, y, scale);

    /// <summary>A line that winds inwards from the start angle, clockwise for positive turns.</summary>
    public static SKPath Spiral(float x, float y, float radius, float start, float turns) =>
        Shape.Polyline(Enumerable.Range(0, 200)
            .Select(i => new SKPoint(x, y) + Polar(start + turns * i * 1.8f, radius * (1 - i / 215f))));
}
