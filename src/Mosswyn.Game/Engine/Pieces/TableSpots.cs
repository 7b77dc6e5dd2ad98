namespace Mosswyn.Game;

/// <summary>Deals out free spots from the areas around the board, nearest to the board first.</summary>
/// <param name="areas">The parts of the table to use.</param>
/// <param name="radius">How far apart the spots are, for as long as there is room.</param>
/// <param name="board">What the pieces gather round.</param>
/// <param name="taken">Where pieces already lie.</param>
sealed class TableSpots(Rect[] areas, float radius, Rect board, List<Vector2> taken)
{
    const int Tries = 10;
    const float Squeeze = 0.85f;

    readonly Queue<Vector2>?[] _samples = new Queue<Vector2>?[areas.Length];
    readonly float[] _radii = [.. areas.Select(_ => radius)];

    /// <param name="turn">Chooses the area: they take turns.</param>
    public Vector2 Take(int turn)
    {
        var area = turn % areas.Length;
        while (true)
        {
            var samples = _samples[area] ??= Sample(areas[area], _radii[area]);
            while (samples.TryDequeue(out var spot))
            {
                if (taken.Exists(other => Vector2.Distance(other, spot) < _radii[area]))
                    continue;
                taken.Add(spot);
                return spot;
            }
            // In a full area the pieces move closer together, rather than onto one another.
            (_samples[area], _radii[area]) = (null, _radii[area] * Squeeze);
        }
    }

    Queue<Vector2> Sample(Rect area, float spacing) => new(Poisson.GeneratePoint(spacing, area.Size, Tries)
        .Select(sample => area.Min + sample)
        .OrderBy(spot => Vector2.Distance(spot, Vector2.Clamp(spot, board.Min, board.Max))));
}
