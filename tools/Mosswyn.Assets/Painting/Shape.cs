namespace Mosswyn.Assets.Painting;

/// <summary>Makes outlines. Lists of numbers are x, y pairs.</summary>
static class Shape
{
    const float Foot = Picture.Height + 50;

    public static SKPath Whole => Rect(0, 0, Picture.Width, Picture.Height);

    /// <summary>SVG path data, for outlines that mix corners and curves.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");

    public static SKPath Rect(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Polygon(params float[] xy) => Polygon(Points(xy));

    public static SKPath Polygon(IEnumerable<SKPoint> points) => Build(path => path.AddPoly(points.ToArray(), true));

    public static SKPath Polyline(params float[] xy) => Polyline(Points(xy));

    public static SKPath Polyline(IEnumerable<SKPoint> points) => Build(path => path.AddPoly(points.ToArray(), false));

    /// <summary>A closed smooth outline through the points. Give a point twice to make it a corner.</summary>
    public static SKPath Smooth(params float[] xy) => Spline(Points(xy), closed: true);

    /// <summary>An open smooth line through the points.</summary>
    public static SKPath Curve(params float[] xy) => Spline(Points(xy), closed: false);

    /// <summary>Everything from a smooth skyline, given left to right, down to the foot of the picture.</summary>
    public static SKPath Below(params float[] xy) =>
        Polygon([.. Curve(xy).Walk(4).Select(step => step.Point), new(xy[^2], Foot), new(xy[0], Foot)]);

    /// <summary>A smooth band of changing width, such as a branch, a leg or a road, from x, y, width triples.</summary>
    public static SKPath Limb(params float[] xyWidth)
    {
        var joints = xyWidth.Chunk(3).ToArray();
        var lengths = new float[joints.Length];
        for (var i = 1; i < joints.Length; i++)
            lengths[i] = lengths[i - 1] + float.Hypot(joints[i][0] - joints[i - 1][0], joints[i][1] - joints[i - 1][1]);
        return Spline([.. joints.Select(joint => new SKPoint(joint[0], joint[1]))], closed: false).Band(t =>
        {
            var along = Math.Min(t, 1) * lengths[^1];
            var next = Array.FindIndex(lengths, 1, length => length >= along);
            return float.Lerp(joints[next - 1][2], joints[next][2], Geometry.Progress(lengths[next - 1], lengths[next], along));
        });
    }

    /// <summary>A pointed leaf or petal that grows from x, y. The bend pushes its middle sideways, in lengths.</summary>
    public static SKPath Leaf(float x, float y, float length, float width, float angle, float bend = 0) => Build(path =>
    {
        var bow = bend * length;
        path.MoveTo(0, 0);
        path.CubicTo(length * 0.15f, bow - width * 0.75f, length * 0.65f, bow - width * 0.55f, length, 0);
        path.CubicTo(length * 0.65f, bow + width * 0.55f, length * 0.15f, bow + width * 0.75f, 0, 0);
        path.Close();
    }).Placed(x, y, 1, angle);

    /// <summary>An irregular rounded lump.</summary>
    public static SKPath Blob(Rng rng, float x, float y, float radiusX, float radiusY, float wobble = 0.2f, int lobes = 8) =>
        Spline([.. Enumerable.Range(0, lobes).Select(i =>
        {
            var (dx, dy) = Geometry.Polar((i + rng.Spread(0.25f)) * 360 / lobes, 1 + rng.Spread(wobble));
            return new SKPoint(x + dx * radiusX, y + dy * radiusY);
        })], closed: true);

    public static SKPath Spline(IReadOnlyList<SKPoint> points, bool closed) => Build(path =>
    {
        var count = points.Count;
        SKPoint At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        // Handles scale with their own span, so unevenly spaced points never make loops.
        SKPoint Handle(SKPoint before, SKPoint point, SKPoint after)
        {
            float behind = SKPoint.Distance(before, point), ahead = SKPoint.Distance(point, after);
            var share = ahead == 0 ? 0 : ahead / (behind + ahead) / 3;
            return new(point.X + (after.X - before.X) * share, point.Y + (after.Y - before.Y) * share);
        }

        path.MoveTo(points[0]);
        for (var i = 0; i < (closed ? count : count - 1); i++)
            path.CubicTo(Handle(At(i - 1), At(i), At(i + 1)), Handle(At(i + 2), At(i + 1), At(i)), At(i + 1));
        if (closed)
            path.Close();
    });

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];
}
