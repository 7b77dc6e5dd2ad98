namespace Mosswyn.Game;

/// <summary>Random points that keep their distance from one another.</summary>
public static class Poisson
{
    /// <summary>Fills a box from its middle outwards, giving up on a point's surroundings after k tries.</summary>
    public static List<Vector2> GeneratePoint(float radius, Vector2 gridSize, int k)
    {
        // No two samples fit into a cell of this size. A cell holds its sample's number, from 1.
        var cellSize = radius / MathF.Sqrt(2);
        var grid = new int[(int)MathF.Ceiling(gridSize.X / cellSize), (int)MathF.Ceiling(gridSize.Y / cellSize)];
        List<Vector2> samples = [], active = [gridSize / 2];
        while (active.Count > 0)
        {
            var chosen = Rng.Range(0, active.Count);
            if (FindNear(active[chosen]) is not { } sample)
            {
                active.RemoveAt(chosen);
                continue;
            }
            samples.Add(sample);
            active.Add(sample);
            var (column, row) = CellOf(sample, grid, cellSize);
            grid[column, row] = samples.Count;
        }
        return samples;

        Vector2? FindNear(Vector2 point)
        {
            for (var i = 0; i < k; i++)
            {
                var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
                var candidate = point + new Vector2(sin, cos) * Rng.Range(radius, 2 * radius);
                if (IsCorrect(samples, grid, candidate, gridSize, radius, cellSize))
                    return candidate;
            }
            return null;
        }
    }

    public static bool IsCorrect(List<Vector2> samples, int[,] grid, Vector2 sample, Vector2 sampleZone, float radius,
        float cellSize)
    {
        if (sample.X < 0 || sample.X >= sampleZone.X || sample.Y < 0 || sample.Y >= sampleZone.Y)
            return false;
        var (column, row) = CellOf(sample, grid, cellSize);
        for (var x = Math.Max(0, column - 2); x <= Math.Min(column + 2, grid.GetLength(0) - 1); x++)
        {
            for (var y = Math.Max(0, row - 2); y <= Math.Min(row + 2, grid.GetLength(1) - 1); y++)
            {
                if (grid[x, y] > 0 && Vector2.DistanceSquared(sample, samples[grid[x, y] - 1]) < radius * radius)
                    return false;
            }
        }
        return true;
    }

    // Rounding can carry a point at the very edge into a cell that does not exist.
    static (int Column, int Row) CellOf(Vector2 point, int[,] grid, float cellSize) =>
        (Math.Min((int)(point.X / cellSize), grid.GetLength(0) - 1), Math.Min((int)(point.Y / cellSize), grid.GetLength(1) - 1));
}
