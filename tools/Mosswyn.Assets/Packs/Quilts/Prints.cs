/*
 * Prints one small square of cloth and turns it into a shader that repeats it over any shape. Any
 * clears a swatch to the ground colour, lets a random pattern draw on it, and returns an ink with
 * its own scale and turn. Patterns must match at the swatch's opposite edges, so their steps
 * divide Repeat evenly. Spot patterns go through HalfDrop, while Stripes and Gingham lay bands
 * straight across.
 */
namespace Mosswyn.Assets.Packs.Quilts;

/// <summary>Printed cottons, as inks that repeat without end.</summary>
static class Prints
{
    const int Repeat = 96;

    static readonly Action<Easel, Colour, Colour>[] Patterns = [Dots, Gingham, Stripes, Daisies, Sprigs, Rosebuds, Stars];

    /// <summary>Some print that reads as this colour from across the room.</summary>
    public static Ink Any(Rng rng, Colour colour)
    {
        using var swatch = new Easel(rng, Repeat, Repeat);
        swatch.Canvas.Clear(colour);
        // A pale ground leaves little room for a lighter figure, so above 0.78 the figure is
        // darker instead.
        rng.Pick(Patterns)(swatch, colour, colour.Brightness > 0.78f ? rng.Vary(colour, 0.2f)
            .Darker(0.22f) : colour.Lighter(0.6f));
        using var image = SKImage.FromBitmap(swatch.Bitmap);
        // One repeat measures about 60 to 91 units on the quilt.
        var size = rng.Range(0.62f, 0.95f);
        var cut = SKMatrix.CreateScale(size, size)
            .PostConcat(SKMatrix.CreateRotationDegrees(rng.Pick(0, 45, 90) + rng.Spread(6)));
        return new(Colour.White,
            image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), cut));
    }

    static void Dots(Easel swatch, Colour ground, Colour figure) => HalfDrop(swatch, 48, () => swatch.Disc(0, 0, 6.5f, figure));

    static void Stars(Easel swatch, Colour ground, Colour figure) =>
        HalfDrop(swatch, 96, () => swatch.Fill(Motifs.Star(0, 0, 17, 5), figure));

    static void Stripes(Easel swatch, Colour ground, Colour figure)
    {
        for (var x = 0; x < Repeat; x += 48)
        {
            swatch.Box(x, 0, 14, Repeat, figure.Alpha(0.7f));
            swatch.Box(x + 29, 0, 4, Repeat, ground.Darker(0.25f));
        }
    }

    static void Gingham(Easel swatch, Colour ground, Colour figure)
    {
        for (var at = 0; at < Repeat; at += 48)
        {
            // Both washes are translucent, so the squares where bands cross show a third tone.
            swatch.Box(at, 0, 24, Repeat, figure.Alpha(0.4f));
            swatch.Box(0, at, Repeat, 24, ground.Darker(0.4f).Alpha(0.25f));
        }
    }

    static void Daisies(Easel swatch, Colour ground, Colour figure) => HalfDrop(swatch, 96, () =>
    {
        for (var angle = 0; angle < 360; angle += 60)
            swatch.Fill(Shape.Leaf(0, 0, 22, 13, angle), figure);
        swatch.Disc(0, 0, 5.5f, 0xF0B030);
    });

    static void Sprigs(Easel swatch, Colour ground, Colour figure) => HalfDrop(swatch, 96, () =>
    {
        // Four leaves lean right and left in turn, each 7 higher than the last, and the fifth
        // points straight up.
        for (var i = 0; i < 5; i++)
            swatch.Fill(Shape.Leaf(0, 20 - i * 7, 21, 10, i == 4 ? -90 : i % 2 == 0 ? -35 : -145), figure);
    });

    static void Rosebuds(Easel swatch, Colour ground, Colour figure) => HalfDrop(swatch, 96, () =>
    {
        swatch.Fill(Shape.Leaf(0, 0, 26, 12, 30), ground.Mix(0x286838, 0.6f));
        swatch.Fill(Shape.Leaf(0, 0, 26, 12, 160), ground.Mix(0x286838, 0.6f));
        swatch.Fill(Motifs.Rosette(0, 0, 14, 5), figure.Mix(0xFFB0B8, 0.5f));
        swatch.Stroke(Motifs.Spiral(0, 0, 8, 0, 1.5f), ground.Mix(0xC03050, 0.6f), 2);
    });

    static void HalfDrop(Easel swatch, int step, Action print)
    {
        foreach (var (x, y) in Tiling.Grid(new(0, 0, Repeat, Repeat), step, step / 2))
        {
            // The turn depends only on y within a step, so motifs a whole step apart match and the
            // swatch joins up. With a step of 96, a motif at y 0 is not turned and one at 48 is
            // turned 72 degrees.
            using (swatch.At(x, y, 1, y % step * 1.5f))
                print();
        }
    }
}
