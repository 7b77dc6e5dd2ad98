namespace Mosswyn.Platform;

/// <summary>
/// Turns the bands of an opaque picture into its green alone, and learns meanwhile whether its red and blue follow the
/// green, as on a pale surface of one hue: then a table of the two for each shade of green gives its colours back.
/// </summary>
sealed class Shades
{
    // A JPEG keeps colour at a quarter of the resolution of brightness, so the red and blue of one shade stray a little:
    // by up to 14 levels on the wooden table. A picture of more than one hue strays by far more at once.
    const int Straying = 24;

    // How often each red, and each blue, comes with each shade of green: a count for every pair.
    readonly int[] _reds = new int[256 * 256];
    readonly int[] _blues = new int[256 * 256];

    /// <summary>Whether every band so far kept its red and blue to its green. Once not, no more bands come.</summary>
    public bool Follow { get; private set; } = true;

    /// <summary>Takes the RGBA bands over, and gives each in one channel.</summary>
    public IEnumerable<(int Top, SKBitmap Rows)> Greyed(IEnumerable<(int Top, SKBitmap Rows)> bands)
    {
        foreach (var (top, rows) in bands)
        {
            var grey = new SKBitmap(new SKImageInfo(rows.Width, rows.Height, SKColorType.Gray8, SKAlphaType.Opaque));
            using (rows)
                Take(rows.GetPixelSpan(), grey.GetPixelSpan());
            Follow = Strays(_reds) <= Straying && Strays(_blues) <= Straying;
            if (!Follow)
            {
                grey.Dispose();
                yield break;
            }
            yield return (top, grey);
        }
    }

    /// <summary>Null where the picture was grey already.</summary>
    public SKColorFilter? Colouring()
    {
        var grey = Enumerable.Range(0, 256).All(green =>
            _reds[green * 257] == Count(green) && _blues[green * 257] == Count(green));
        byte[] same = [.. Enumerable.Range(0, 256).Select(i => (byte)i)];
        return grey ? null : SKColorFilter.CreateTable(same, Table(_reds), same, Table(_blues));
    }

    void Take(ReadOnlySpan<byte> pixels, Span<byte> grey)
    {
        for (var i = 0; i < grey.Length; i++)
        {
            var green = pixels[4 * i + 1];
            grey[i] = green;
            _reds[green << 8 | pixels[4 * i]]++;
            _blues[green << 8 | pixels[4 * i + 2]]++;
        }
    }

    int Count(int green)
    {
        var count = 0;
        foreach (var pairs in _reds.AsSpan(green * 256, 256))
            count += pairs;
        return count;
    }

    /// <summary>The widest spread of one channel over any shade of green.</summary>
    static int Strays(int[] pairs)
    {
        var widest = 0;
        for (var green = 0; green < 256; green++)
        {
            var counts = pairs.AsSpan(green * 256, 256);
            if (counts.IndexOfAnyExcept(0) is >= 0 and var least)
                widest = Math.Max(widest, counts.LastIndexOfAnyExcept(0) - least);
        }
        return widest;
    }

    /// <summary>The mean of each shade seen; between shades seen, a straight line, and beyond them the nearest.</summary>
    static byte[] Table(int[] pairs)
    {
        var means = new double?[256];
        for (var green = 0; green < 256; green++)
        {
            var (sum, count) = (0L, 0L);
            for (var value = 0; value < 256; value++)
                (sum, count) = (sum + (long)value * pairs[green * 256 + value], count + pairs[green * 256 + value]);
            means[green] = count > 0 ? (double)sum / count : null;
        }
        var seen = Enumerable.Range(0, 256).Where(i => means[i] is not null).ToArray();
        var table = new byte[256];
        for (var i = 0; i < 256; i++)
        {
            var above = Array.FindIndex(seen, shade => shade >= i);
            var value = above < 0 ? means[seen[^1]]!.Value
                : seen[above] == i || above == 0 ? means[seen[above]]!.Value
                : double.Lerp(means[seen[above - 1]]!.Value, means[seen[above]]!.Value,
                    (double)(i - seen[above - 1]) / (seen[above] - seen[above - 1]));
            table[i] = (byte)Math.Round(value);
        }
        return table;
    }
}
