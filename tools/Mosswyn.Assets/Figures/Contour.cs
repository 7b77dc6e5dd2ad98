using System.Globalization;

namespace Mosswyn.Assets.Figures;

/// <summary>
/// One or more smooth curves through hand-placed points, written "x y, x y, ...". A "!" after a point makes it a corner
/// and a ";" starts the next curve.
/// </summary>
sealed class Contour
{
    readonly SKPoint[][] _strands;

    Contour(IEnumerable<IEnumerable<SKPoint>> strands) => _strands = [.. strands.Select(strand => strand.ToArray())];

    public static implicit operator Contour(string text) =>
        new(text.Split(';').Select(strand => strand.Split(',').SelectMany(Parse)));

    public static Contour Through(params IEnumerable<SKPoint> points) => new([points]);

    /// <summary>A symmetric outline from its right half, which starts and ends on x = 0.</summary>
    public static Contour Mirror(Contour half) =>
        new(half._strands.Select(points => points.Concat(points.Where(point => point.X != 0).Reverse().Select(Flipped))));

    /// <summary>The curves and their reflections in x = 0.</summary>
    public static Contour Pair(Contour right) =>
        new(right._strands.Concat(right._strands.Select(points => points.Select(Flipped))));

    public static Contour Oval(float x, float y, float radiusX, float radiusY) => Through(Enumerable.Range(0, 12)
        .Select(i => new SKPoint(x + Geometry.Cos(i * 30) * radiusX, y + Geometry.Sin(i * 30) * radiusY)));

    public IEnumerable<SKPath> Paths(bool closed, Func<SKPoint, SKPoint> warp) =>
        _strands.Select(points => Shape.Spline([.. points.Select(warp)], closed));

    static SKPoint Flipped(SKPoint point) => new(-point.X, point.Y);

    static IEnumerable<SKPoint> Parse(string text)
    {
        var numbers = text.Split([' ', '!'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return Enumerable.Repeat(new SKPoint(numbers[0], numbers[1]), text.Contains('!') ? 2 : 1);
    }
}
