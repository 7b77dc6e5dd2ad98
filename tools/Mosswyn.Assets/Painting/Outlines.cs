namespace Mosswyn.Assets.Painting;

/// <summary>Makes new outlines from old ones.</summary>
static class Outlines
{
    public static SKPath Plus(this SKPath shape, params SKPath[] others) =>
        others.Aggregate(shape, (sum, other) => sum.Op(other, SKPathOp.Union) ?? sum);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

    /// <summary>Scaled and turned about the origin, then moved.</summary>
    public static SKPath Placed(this SKPath shape, float x, float y, float scale = 1, float angle = 0) => shape.Transformed(
        SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(angle))
            .PostConcat(SKMatrix.CreateTranslation(x, y)));

    public static SKPath Mirrored(this SKPath shape, float axisX = 0) => shape.Transformed(SKMatrix.CreateScale(-1, 1, axisX, 0));

    public static SKPath Transformed(this SKPath shape, SKMatrix matrix) => Shape.Build(path =>
    {
        path.AddPath(shape, in matrix);
        path.FillType = shape.FillType;
    });

    /// <summary>Evenly spaced steps along the first contour: the place, the heading and the share of the way gone.</summary>
    public static List<(SKPoint Point, float Angle, float T)> Walk(this SKPath line, float spacing)
    {
        using var measure = new SKPathMeasure(line, false, 4);
        var count = Math.Max(1, (int)MathF.Round(measure.Length / spacing));
        var steps = new List<(SKPoint, float, float)>(count + 1);
        for (var i = 0; i <= count; i++)
        {
            if (measure.GetPositionAndTangent(measure.Length * i / count, out var point, out var heading))
                steps.Add((point, Geometry.Angle(heading.X, heading.Y), (float)i / count));
        }
        return steps;
    }

    /// <summary>The line widened to a band whose width depends on the share of the way gone.</summary>
    public static SKPath Band(this SKPath line, Func<float, float> width)
    {
        var steps = line.Walk(Math.Clamp(Math.Max(line.Bounds.Width, line.Bounds.Height) / 24, 0.01f, 4));
        IEnumerable<SKPoint> Side(float turn) => steps.Select(s => s.Point + Geometry.Polar(s.Angle + turn, width(s.T) / 2));
        return Shape.Polygon(Side(-90).Concat(Side(90).Reverse()));
    }

    /// <summary>The first contour pushed about by noise, for rock, thatch and anything else that no ruler drew.</summary>
    public static SKPath Rough(this SKPath shape, float amount, float grain = 30, int seed = 0) =>
        Shape.Polygon(shape.Walk(Math.Max(1.5f, grain / 10)).Select(step =>
        {
            float u = step.Point.X / grain, v = step.Point.Y / grain;
            return step.Point + new SKPoint(Noise.Fractal(u, v, 3, seed) * amount, Noise.Fractal(u, v, 3, seed + 7) * amount);
        }));
}
