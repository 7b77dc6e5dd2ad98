using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs;

/// <summary>Ways to divide an area into cells that leave no gaps.</summary>
static class Tiling
{
    /// <summary>Crazy paving: the cell of each jittered grid point is all that lies nearest to it.</summary>
    public static IEnumerable<SKPath> Shards(Rng rng, SKRect area, float size, float jitter = 0.38f)
    {
        var sites = Grid(SKRect.Inflate(area, size, size), size, size * 0.87f)
            .Select(site => site + rng.InDisc(size * jitter)).ToList();
        foreach (var site in sites)
        {
            List<SKPoint> cell = [.. Enumerable.Range(0, 4).Select(i => site + Polar(i * 90, size * 2))];
            foreach (var other in sites.Where(other => other != site && SKPoint.Distance(site, other) < size * 2.5f))
                cell = NearerTo(site, other, cell);
            yield return Shape.Polygon(cell);
        }
    }

    /// <summary>Points in rows, from the top, with every other row shifted by half a step.</summary>
    public static IEnumerable<SKPoint> Grid(SKRect area, float stepX, float stepY) =>
        from row in Enumerable.Range(0, (int)(area.Height / stepY) + 2)
        from column in Enumerable.Range(0, (int)(area.Width / stepX) + 2)
        select new SKPoint(area.Left + (column - row % 2 * 0.5f) * stepX, area.Top + row * stepY);

    /// <summary>Courses of bricks in u and v, each from 0 to 1, bent into place by the mapping.</summary>
    public static IEnumerable<SKPath> Courses(Rng rng, int rows, Func<int, int> bricksInRow, Func<float, float, SKPoint> map,
        float jitter = 0.3f)
    {
        for (var row = 0; row < rows; row++)
        {
            var count = bricksInRow(row);
            float[] joints = [0, .. Enumerable.Range(1, count - 1).Select(i => (i + rng.Spread(jitter)) / count), 1];
            for (var i = 0; i < count; i++)
            {
                var us = Enumerable.Range(0, 17).Select(k => float.Lerp(joints[i], joints[i + 1], k / 16f)).ToList();
                yield return Shape.Polygon(
                    us.Select(u => map(u, (float)row / rows)).Concat(us.Select(u => map(u, (row + 1f) / rows)).Reverse()));
            }
        }
    }

    /// <summary>Rolling bands across the whole picture, as of water or evening cloud.</summary>
    public static IEnumerable<SKPath> Drifts(Rng rng, float top, float bottom, int rows, int bricks, float roll)
    {
        var seed = rng.Below(999);
        return Courses(rng, rows, row => bricks + row % 2, (u, v) =>
            new(u * 2200 - 100 + Sin(v * rows * 130) * 45,
                float.Lerp(top, bottom, v) + Noise.At(u * 5, v * rows * 0.45f, seed) * roll));
    }

    /// <summary>Sunbeams, each cut across at its own distances.</summary>
    public static IEnumerable<SKPath> Rays(Rng rng, SKPoint centre, float reach, int rays, int cuts, float twist = 0) =>
        Courses(rng, rays, ray => cuts + ray % 2, (u, v) => centre + Polar(v * 360 + twist * Sin(u * 700), u * reach));

    /// <summary>Ripples or haloes around a point.</summary>
    public static IEnumerable<SKPath> Rings(Rng rng, SKPoint centre, float reach, int rings, float wobble = 0) =>
        Courses(rng, rings, ring => 5 + ring * 3, (u, v) => centre + Polar(u * 360 + 100,
            v * reach + wobble * v * Noise.At(Cos(u * 360) * 2 + v * 5, Sin(u * 360) * 2 + v * 3)));

    static List<SKPoint> NearerTo(SKPoint site, SKPoint other, List<SKPoint> cell)
    {
        float Side(SKPoint point) => SKPoint.DistanceSquared(point, site) - SKPoint.DistanceSquared(point, other);
        var kept = new List<SKPoint>();
        for (var i = 0; i < cell.Count; i++)
        {
            SKPoint from = cell[i], to = cell[(i + 1) % cell.Count];
            if (Side(from) <= 0)
                kept.Add(from);
            if (Side(from) <= 0 != Side(to) <= 0)
                kept.Add(from.Towards(to, Side(from) / (Side(from) - Side(to))));
        }
        return kept;
    }
}
