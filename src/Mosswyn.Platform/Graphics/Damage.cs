namespace Mosswyn.Platform;

/// <summary>
/// The parts of the screen whose pixels may differ from the last picture: a few whole-pixel rectangles, so that a small
/// change is drawn again at a small cost.
/// </summary>
sealed class Damage
{
    // Beyond this many, the cost of walking the tree once for each outweighs what is saved in pixels.
    const int MostAreas = 4;

    readonly List<SKRectI> _areas = [];
    SKRectI _screen;

    public List<SKRectI> Areas => _areas;

    public bool IsEmpty => _areas.Count == 0;

    /// <summary>A quarter of the screen or more, which is worth starting from a picture of what lies beneath.</summary>
    public bool IsLarge => _areas.Sum(Size) * 4 >= Size(_screen);

    public void Start(int width, int height)
    {
        _screen = new(0, 0, width, height);
        _areas.Clear();
    }

    public void All()
    {
        _areas.Clear();
        _areas.Add(_screen);
    }

    /// <summary>Takes a rectangle in the canvas's pixels, y down.</summary>
    public void Add(Rect bounds)
    {
        // One pixel more on each side, for edges that smoothing spreads past their outline.
        var outline = SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height);
        var area = SKRectI.Intersect(_screen, SKRectI.Inflate(SKRectI.Ceiling(outline, outwards: true), 1, 1));
        Add(area);
    }

    void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;
        for (var i = 0; i < _areas.Count; i++)
        {
            // Areas that overlap, or lie so close that one around both is hardly bigger, become that one.
            var union = SKRectI.Union(_areas[i], area);
            if (!_areas[i].IntersectsWith(area) && Size(union) > Size(_areas[i]) + Size(area))
                continue;
            _areas.RemoveAt(i);
            Add(union);
            return;
        }
        if (_areas.Count < MostAreas)
        {
            _areas.Add(area);
            return;
        }
        var all = area;
        foreach (var other in _areas)
            all = SKRectI.Union(all, other);
        _areas.Clear();
        _areas.Add(all);
    }

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
