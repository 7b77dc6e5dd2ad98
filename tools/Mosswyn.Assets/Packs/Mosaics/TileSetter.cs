namespace Mosswyn.Assets.Packs.Mosaics;

/// <summary>Sets square tiles in rows that follow the outlines of a design, as a mosaicist does.</summary>
/// <param name="areas">For each pixel, the number of the design's area that it belongs to.</param>
/// <param name="tileSizes">By area.</param>
sealed class TileSetter(int[] areas, IReadOnlyList<float> tileSizes, Snapshot design, Rng rng)
{
    const int Width = Picture.Width;
    const int Height = Picture.Height;

    static readonly Colour Grout = 0x4A3C38;

    readonly EdgeMap _outlines = new(areas);
    readonly List<(SKPoint Centre, Colour Colour, SKPoint Tilt)> _tiles = [(default, Grout, default)];
    readonly int[] _owners = new int[areas.Length];

    /// <summary>For each pixel, how far its tile's centre is, in tiles and measured square.</summary>
    readonly float[] _reach = [.. Enumerable.Repeat(9f, areas.Length)];

    public void Paint(Easel easel)
    {
        SetRows();
        var joints = new EdgeMap(_owners);
        easel.Field(Shape.Whole, (x, y) =>
        {
            var pixel = Math.Clamp((int)y, 0, Height - 1) * Width + Math.Clamp((int)x, 0, Width - 1);
            var ((centre, colour, tilt), joint) = (_tiles[_owners[pixel]], joints[pixel]);
            var bevel = Geometry.Ease(4.5f, 1,
                joint.Length) * (joint.X * easel.Light.X + joint.Y * easel.Light.Y) / (joint.Length + 0.1f);
            var face = colour.Lit(bevel * 0.26f + (x - centre.X) * tilt.X + (y - centre.Y) * tilt.Y);
            return Grout.Mix(colour, 0.3f).Mix(face, Geometry.Ease(0.2f, 2.1f, joint.Length));
        });
    }

    void SetRows()
    {
        float Depth(int pixel) => _outlines[pixel].Length / tileSizes[areas[pixel]];
        var pixels = Enumerable.Range(0, areas.Length);
        foreach (var pixel in pixels.Where(pixel => Math.Abs(Depth(pixel) % 1 - 0.5f) < 0.04f)
            .OrderBy(pixel => (int)Depth(pixel)))
        {
            if (_reach[pixel] > 0.93f)
                Set(pixel);
        }

        // Cut pieces fill the narrow places that no whole row reaches.
        foreach (var pixel in pixels.Where(pixel => _reach[pixel] > 0.85f && Depth(pixel) > 0.05f).OrderByDescending(Depth))
        {
            if (_reach[pixel] > 0.85f)
                Set(pixel);
        }
    }

    void Set(int pixel)
    {
        var (x, y, size) = (pixel % Width, pixel / Width, tileSizes[areas[pixel]]);
        var (normal, span) = (Normal(x, y), (int)(size * 1.4f));
        var colour = rng.Vary(design[x, y], 0.075f).Lit(rng.Chance(0.06f) ? rng.Spread(0.35f) : 0);
        _tiles.Add((new(x, y), colour, rng.InDisc(0.2f / size)));
        for (var row = Math.Max(0, y - span); row < Math.Min(Height, y + span); row++)
        {
            for (var column = Math.Max(0, x - span); column < Math.Min(Width, x + span); column++)
            {
                var (dx, dy, other) = (column - x, row - y, row * Width + column);
                var reach = Math.Max(Math.Abs(dx * normal.X + dy * normal.Y), Math.Abs(dx * normal.Y - dy * normal.X)) / size;
                if (areas[other] == areas[pixel] && reach < _reach[other])
                    (_reach[other], _owners[other]) = (reach, _tiles.Count - 1);
            }
        }
    }

    /// <summary>The direction across the row, averaged over a few pixels because outlines are stepped.</summary>
    SKPoint Normal(int x, int y)
    {
        var sum = new SKPoint(0.001f, 0);
        for (var i = 0; i < 25; i++)
        {
            var way = _outlines[Math.Clamp(y + i / 5 * 2 - 4, 0, Height - 1) * Width
                + Math.Clamp(x + i % 5 * 2 - 4, 0, Width - 1)];
            // A square looks the same after a quarter turn, so angles are averaged four times over.
            sum += Geometry.Polar(Geometry.Angle(way.X, way.Y) * 4, way.Length);
        }
        return Geometry.Polar(Geometry.Angle(sum.X, sum.Y) / 4, 1);
    }
}
