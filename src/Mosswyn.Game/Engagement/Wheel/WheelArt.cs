/*
 * Draws the wheel's pictures in code, each in its own small coordinate box, and keeps them as
 * static sprites. The face follows the offsets and sector size in WheelPrizes, so the drawn
 * sectors and the prizes share one source. ColoursAt gives a sector's colour together with one for
 * its number, so that the two can be matched.
 */
namespace Mosswyn.Game;

static class WheelArt
{
    const int Sector = WheelPrizes.SectorDegrees;

    /// <summary>
    /// A round head of radius 17 about (20, 19), with its tip at (20, 58). It stays above Arrow,
    /// since static initialisers run in textual order and Arrow draws with it.
    /// </summary>
    static readonly SKPath Drop = SKPath.ParseSvgPathData("M20 58C14 44 3 32 3 19A17 17 0 0 1 37 19C37 32 26 44 20 58Z");

    /// <summary>The turning disc, without its numbers.</summary>
    public static Sprite Face { get; } = Sprite.Art(200, 200, (canvas, paint) =>
    {
        canvas.Translate(100, 100);
        foreach (var offset in WheelPrizes.Offsets)
        {
            var colour = ColoursAt(offset).Sector;
            paint.Radial(default, 100, colour.Darker(0.25f), colour, colour.Lighter(0.06f));
            // Skia measures clockwise from three o'clock, so -90 is the top and a larger offset
            // lies further anticlockwise. Offset 90 is centred on -180, at nine o'clock; the arc
            // starts half a sector before its centre.
            canvas.DrawArc(new(-100, -100, 100, 100), -90 - offset - Sector / 2, Sector, useCenter: true, paint);
        }
        // Half a sector on, so that the spokes fall on the borders and not through the middles.
        // The turns add up from here, one spoke for each offset.
        canvas.RotateDegrees(Sector / 2);
        foreach (var _ in WheelPrizes.Offsets)
        {
            canvas.DrawLine(0, 0, 0, -99, paint.Stroke(Palette.BrassDark, 1));
            canvas.DrawCircle(0, -95, 2.4f, paint.Radial(new(-0.6f, -95.6f), 3, Palette.BrassLight, Palette.BrassDark));
            canvas.RotateDegrees(Sector);
        }
    });

    /// <summary>The wooden ring that carries the lights.</summary>
    public static Sprite Rim { get; } = Sprite.Art(200, 200, (canvas, paint) =>
    {
        canvas.DrawCircle(100, 103, 99, paint.Fill(Colour.Black.WithAlpha(0.45f)).Blurred(3));
        // Painted from the outside in, each disc covering the middle of the last: radius 100 to
        // 97.5 leaves a thin brass edge, and 97.5 to 86.5 a band of wood 11 wide.
        canvas.DrawCircle(100, 100, 100,
            paint.Gradient(new(40, 0), new(160, 200), Palette.BrassLight, Palette.Brass, Palette.BrassDark));
        canvas.DrawCircle(100, 100, 97.5f,
            paint.Gradient(new(60, 0), new(140, 200), Palette.Wood.Lighter(0.08f), Palette.WoodDark));
        // The brass runs dark to light here, the reverse of the outer edge.
        canvas.DrawCircle(100, 100, 86.5f,
            paint.Gradient(new(40, 0), new(160, 200), Palette.BrassDark, Palette.Brass, Palette.BrassLight));
    });

    public static Sprite Hub { get; } = Sprite.Art(100, 100, (canvas, paint) =>
    {
        canvas.DrawCircle(50, 53, 47, paint.Fill(Colour.Black.WithAlpha(0.4f)).Blurred(3));
        canvas.DrawCircle(50, 50, 47,
            paint.Gradient(new(20, 0), new(80, 100), Palette.BrassLight, Palette.Brass, Palette.BrassDark));
        canvas.DrawCircle(50, 50, 39, paint.Radial(new(44, 38), 56, Palette.Moss, Palette.Forest));
        Logo.Mark.Draw(canvas, SKRect.Create(23, 21, 56, 56), paint, Colour.White);
    });

    public static Sprite Arrow { get; } = Sprite.Art(40, 62, (canvas, paint) =>
    {
        canvas.Translate(0, 3);
        canvas.DrawPath(Drop, paint.Fill(Colour.Black.WithAlpha(0.45f)).Blurred(2));
        // Undoes the shift, which is for the shadow alone.
        canvas.Translate(0, -3);
        canvas.DrawPath(Drop, paint.Gradient(new(4, 0), new(34, 50), Palette.BrassLight, Palette.Brass));
        canvas.DrawPath(Drop, paint.Stroke(Palette.BrassDark, 1.6f));
        canvas.DrawCircle(20, 19, 8, paint.Radial(new(17, 16), 12, Palette.Berry.Lighter(0.35f), Palette.Berry.Darker(0.2f)));
    });

    public static Sprite Bulb { get; } = Sprite.Art(40, 40, (canvas, paint) =>
        canvas.DrawCircle(20, 20, 6.5f, paint.Radial(new(18, 18), 9, Palette.Brass, Palette.BrassDark.Darker(0.25f))));

    /// <summary>
    /// Shares the bulb's box and its 6.5 radius, so that laid over one another the lit core covers
    /// the bulb exactly.
    /// </summary>
    public static Sprite Glow { get; } = Sprite.Glyph(40, 40, (canvas, paint) =>
    {
        // Read first, because the same paint is then given the gradient.
        Colour light = paint.Color;
        canvas.DrawCircle(20, 20, 20, paint.Radial(new(20, 20), 20, light, light.WithAlpha(light.A * 0.35f), light.WithAlpha(0)));
        canvas.DrawCircle(20, 20, 6.5f, paint.Fill(light.Lighter(0.7f)));
    });

    /// <summary>A small wheel for a button.</summary>
    public static Sprite Badge { get; } = SmallWheel(Palette.Brass, Palette.Berry, Palette.Paper);

    public static Sprite RestingBadge { get; } = SmallWheel(Palette.Pine, Palette.Forest, Palette.Fern.Darker(0.25f));

    /// <summary>
    /// Rarity is asked first and wins over the alternation. The others go by their place: two
    /// sectors round is even and moss, three is odd and paper.
    /// </summary>
    public static (Colour Sector, Colour Number) ColoursAt(int offset) =>
        WheelPrizes.IsRare(offset) ? (Palette.Berry, Palette.Cream)
        : offset / Sector % 2 == 0 ? (Palette.Moss, Palette.Cream)
        : (Palette.Paper, Palette.Ink);

    static Sprite SmallWheel(Colour rim, Colour dark, Colour light) => Sprite.Art(24, 24, (canvas, paint) =>
    {
        canvas.DrawCircle(12, 12, 10.5f, paint.Fill(rim));
        // Eight sectors of 45 degrees, an even count, so the two colours still alternate where the
        // circle closes. Starting at 22.5 centres one at the top: i = 5 runs from 247.5 to 292.5,
        // round 270.
        for (var i = 0; i < 8; i++)
            canvas.DrawArc(new(3.3f, 3.3f, 20.7f, 20.7f), i * 45 + 22.5f, 45, useCenter: true,
                paint.Fill(i % 2 == 0 ? dark : light));
        canvas.DrawCircle(12, 12, 2.4f, paint.Fill(rim));
    });
}
