namespace Mosswyn.Game;

/// <summary>Deals out free spots from the areas around the board, nearest to the board first.</summary>
/// <param name="areas">The parts of the table to use.</param>
/// <param name="radius">How far apart the spots are, for as long as there is room.</param>
/// <param name="board">What the pieces gather round.</param>
/// <param name="taken">Where pieces already lie.</param>
sealed class TableSpots(Rect[] areas, float radius, Rect board, List<Vector2> taken)
{
    const int Tries = 10;
    const float Squeeze = 0.93f;
    const float LeastRadius = 0.01f;

    readonly Queue<Vector2>?[] _samples = new Queue<Vector2>?[areas.Length];
    float _radius = radius;

    /// <param name="turn">Chooses the area: they take turns, and a full one passes its turn on.</param>
    public Vector2 Take(int turn)
    {
        while (_radius >= LeastRadius)
        {
            for (var next = 0; next < areas.Length; next++)
            {
                var area = (turn + next) % areas.Length;
                var samples = _samples[area] ??= Sample(areas[area], _radius);
                while (samples.TryDequeue(out var spot))
                {
                    if (taken.Exists(other => Vector2.Distance(other, spot) < _radius))
                        continue;
                    taken.Add(spot);
                    return spot;
                }
            }
            // With every area full, the pieces move closer together, rather than onto one another.
            Array.Clear(_samples);
            _radius *= Squeeze;
        }
        // Areas with no room at all take their pieces on one spot.
        return areas[turn % areas.Length].Min;
    }

    Queue<Vector2> Sample(Rect area, float spacing) => new(Poisson.GeneratePoint(spacing, area.Size, Tries)
        .Select(sample => area.Min + sample)
        .OrderBy(spot => Vector2.Distance(spot, Vector2.Clamp(spot, board.Min, board.Max))));
}
