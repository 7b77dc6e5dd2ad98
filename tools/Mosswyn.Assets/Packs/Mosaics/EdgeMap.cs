namespace Mosswyn.Assets.Packs.Mosaics;

/// <summary>For every pixel of a map of numbered areas, the way to the nearest border between two of them.</summary>
sealed class EdgeMap
{
    const int Width = Picture.Width;
    const int Height = Picture.Height;

    readonly (int X, int Y)[] _offsets = new (int, int)[Width * Height];

    public EdgeMap(int[] areas)
    {
        for (var i = 0; i < areas.Length; i++)
        {
            var onFrame = i % Width is 0 or Width - 1 || i / Width is 0 or Height - 1;
            _offsets[i] = onFrame || areas[i] != areas[i + 1] || areas[i] != areas[i + Width] ? (0, 0) : (Width, Width);
        }

        // Two sweeps in opposite directions carry each border to all the pixels it is nearest to.
        for (var i = Width + 1; i < areas.Length; i++)
            Sweep(i, -1);
        for (var i = areas.Length - Width - 2; i >= 0; i--)
            Sweep(i, 1);
    }

    public SKPoint this[int pixel] => new(_offsets[pixel].X, _offsets[pixel].Y);

    void Sweep(int pixel, int side)
    {
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(side, 0), (-1, side), (0, side), (1, side)])
        {
            var (neighbour, own) = (_offsets[pixel + dy * Width + dx], _offsets[pixel]);
            var (x, y) = (neighbour.X + dx, neighbour.Y + dy);
            if (x * x + y * y < own.X * own.X + own.Y * own.Y)
                _offsets[pixel] = (x, y);
        }
    }
}
