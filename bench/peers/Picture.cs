namespace Mosswyn.Peers;

/// <summary>What a part of the screen showed, as 0xRRGGBB pixels.</summary>
sealed class Picture(int width, int height, uint[] pixels)
{
    public int Width => width;

    public int Height => height;

    public uint this[int x, int y] => pixels[y * width + x];

    public int Differing(Picture other) => pixels.Zip(other.Pixels).Count(pair => pair.First != pair.Second);

    uint[] Pixels => pixels;

    /// <summary>The share of pixels that differ from the other's.</summary>
    public double Changed(Picture other) => Differing(other) / (double)pixels.Length;

    /// <summary>The mean distance between two squares of pixels, one channel at a time, from 0 to 255.</summary>
    public double Distance(Point at, Picture other, Point otherAt, int radius)
    {
        var (sum, count) = (0.0, 0);
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                var (a, b) = (this[at.X + dx, at.Y + dy], other[otherAt.X + dx, otherAt.Y + dy]);
                sum += Channels(a).Zip(Channels(b)).Sum(pair => Math.Abs(pair.First - pair.Second)) / 3.0;
                count++;
            }
        }
        return sum / count;
    }

    public static int[] Channels(uint pixel) => [(int)(pixel >> 16 & 0xFF), (int)(pixel >> 8 & 0xFF), (int)(pixel & 0xFF)];

    public bool Contains(Point at, int margin) =>
        at.X >= margin && at.Y >= margin && at.X < width - margin && at.Y < height - margin;
}
