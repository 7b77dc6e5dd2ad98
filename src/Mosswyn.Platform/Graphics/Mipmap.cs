using System.Runtime.InteropServices;

namespace Mosswyn.Platform;

/// <summary>
/// The smaller levels of a premultiplied RGBA picture or a grey one, each half the one before, made exactly as the drawing
/// library makes them: so a texture whose levels are uploaded one band at a time looks the same as one uploaded whole.
/// </summary>
public static class Mipmap
{
    /// <summary>How many levels follow the picture itself.</summary>
    public static int LevelsBelow(int width, int height) => int.Log2(Math.Max(width, height));

    /// <summary>The next level: a pixel of it is the box of 2 x 2 source pixels, or of 3 with halved edges along an odd side.</summary>
    public static SKBitmap Halve(SKBitmap source)
    {
        var (width, height) = (source.Width, source.Height);
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        if (source.ColorType == SKColorType.Gray8)
            return HalveGrey(source, new SKBitmap(new SKImageInfo(halfWidth, halfHeight, SKColorType.Gray8, SKAlphaType.Opaque)));
        var next = new SKBitmap(new SKImageInfo(halfWidth, halfHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(next.GetPixelSpan());
        if (width % 2 == 0 && height % 2 == 0)
        {
            // The common case, and the largest levels, by the shortest road.
            Parallel.For(0, next.Height, y => Boxes(source, next, y));
            next.SetImmutable();
            return next;
        }
        // Along an odd side of more than one pixel, the taps are 1, 2, 1; along an even side, 1, 1; along a side of one, 1.
        var (across, down) = (Taps(width), Taps(height));
        var shift = Shift(across) + Shift(down);
        for (var y = 0; y < next.Height; y++)
        {
            for (var x = 0; x < next.Width; x++)
            {
                ulong sum = 0;
                for (var j = 0; j < down.Length; j++)
                {
                    var row = from.Slice((2 * y + j) * width);
                    for (var i = 0; i < across.Length; i++)
                        sum += Spread(row[2 * x + i]) * (ulong)(across[i] * down[j]);
                }
                to[y * next.Width + x] = Gather(sum >> shift);
            }
        }
        next.SetImmutable();
        return next;
    }

    static SKBitmap HalveGrey(SKBitmap source, SKBitmap next)
    {
        var (across, down) = (Taps(source.Width), Taps(source.Height));
        var shift = Shift(across) + Shift(down);
        var even = source.Width % 2 == 0 && source.Height % 2 == 0;
        Parallel.For(0, next.Height, y =>
        {
            ReadOnlySpan<byte> from = source.GetPixelSpan();
            var to = next.GetPixelSpan().Slice(y * next.RowBytes, next.Width);
            if (even)
            {
                var upper = from.Slice(2 * y * source.RowBytes, source.Width);
                var lower = from.Slice((2 * y + 1) * source.RowBytes, source.Width);
                for (var x = 0; x < to.Length; x++)
                    to[x] = (byte)((upper[2 * x] + upper[2 * x + 1] + lower[2 * x] + lower[2 * x + 1]) >> 2);
                return;
            }
            for (var x = 0; x < to.Length; x++)
            {
                var sum = 0;
                for (var j = 0; j < down.Length; j++)
                {
                    var row = from.Slice((2 * y + j) * source.RowBytes);
                    for (var i = 0; i < across.Length; i++)
                        sum += row[2 * x + i] * across[i] * down[j];
                }
                to[x] = (byte)(sum >> shift);
            }
        });
        next.SetImmutable();
        return next;
    }

    static void Boxes(SKBitmap source, SKBitmap next, int y)
    {
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(next.GetPixelSpan()).Slice(y * next.Width, next.Width);
        var upper = from.Slice(2 * y * source.Width, source.Width);
        var lower = from.Slice((2 * y + 1) * source.Width, source.Width);
        for (var x = 0; x < to.Length; x++)
        {
            var sum = Spread(upper[2 * x]) + Spread(upper[2 * x + 1]) + Spread(lower[2 * x]) + Spread(lower[2 * x + 1]);
            to[x] = Gather(sum >> 2);
        }
    }

    static int[] Taps(int side) => side == 1 ? [1] : side % 2 == 0 ? [1, 1] : [1, 2, 1];

    static int Shift(int[] taps) => int.Log2(taps.Sum());

    // Each channel in 16 bits of its own, so that sums of up to 16 pixels never spill into the next.
    static ulong Spread(uint pixel) =>
        (pixel & 0xFF) | (ulong)(pixel & 0xFF00) << 8 | (ulong)(pixel & 0xFF0000) << 16 | (ulong)(pixel & 0xFF000000) << 24;

    static uint Gather(ulong spread) => (uint)(spread & 0xFF) | (uint)(spread >> 8 & 0xFF00) | (uint)(spread >> 16 & 0xFF0000)
        | (uint)(spread >> 24 & 0xFF000000);
}
