namespace Mosswyn.Assets.Packs.StainedGlass;

/// <summary>A leaded window. Panes are laid from the back to the front, and daylight is let through at the end.</summary>
abstract class Window : Picture
{
    protected static readonly Colour LeadGrey = 0x17131C;
    protected static readonly Ramp Greens = new(0x0B4F3A, 0x1C8040, 0x5DB336, 0xC3DC4A);
    protected static readonly Ramp Ambers = new(0xB3400E, 0xEE8418, 0xFFC233, 0xFFEFA0);

    protected sealed override void Paint()
    {
        Glaze();
        using var glass = SKImage.FromBitmap(Easel.Bitmap);
        using (Easel.Layer(0.22f, 9, SKBlendMode.Screen))
            Easel.Canvas.DrawImage(glass, 0, 0, SKSamplingOptions.Default);
        Easel.Fill(Shape.Whole, Ink.Radial(1000, 640, 1350, 0x999490, 0x888484, 0x606070).Overlaid);
    }

    protected abstract void Glaze();

    /// <summary>One piece of streaky glass in its lead. A second colour is swirled into the first.</summary>
    protected void Pane(SKPath shape, Colour colour, Colour? swirl = null, float lead = 6)
    {
        if (Easel.Canvas.QuickReject(shape))
            return;
        var (tint, seed, grain) = (Rng.Vary(colour, 0.06f), Rng.Below(9999), Geometry.Polar(Rng.Range(0, 180), 1));
        var streak = swirl ?? Rng.Vary(colour, 0.2f).Lighter(0.3f);
        Easel.Field(shape, (x, y) =>
        {
            float along = x * grain.X + y * grain.Y, across = y * grain.X - x * grain.Y;
            var cloud = Noise.At(x / 90, y / 90, seed);
            var flow = Noise.Fractal(along / 170, across / 26 + cloud * 1.6f, 3, seed);
            return tint.Mix(streak, flow * 1.2f + 0.2f).Lit(cloud * 0.2f + Noise.At(x / 7, y / 7, seed) * 0.05f);
        }, 2);
        using (Easel.Clip(shape))
            Easel.Stroke(shape, Ink.Wash(tint.Darker(0.35f), 0.6f).Multiplied, lead * 2.4f, 6);
        Lead(shape, lead);
    }

    protected void Lead(SKPath line, float width = 6)
    {
        Easel.Stroke(line, LeadGrey, width);
        using (Easel.At(-0.6f, -0.9f))
            Easel.Stroke(line, 0x45404C, width * 0.22f);
    }

    /// <summary>Fills the area with the cells, each coloured by where its middle is.</summary>
    protected void Panes(SKPath area, IEnumerable<SKPath> cells, Func<float, float, Colour> colourAt, float lead = 5)
    {
        using (Easel.Clip(area))
        {
            foreach (var cell in cells)
                Pane(cell, colourAt(cell.Bounds.MidX, cell.Bounds.MidY), lead: lead);
        }
        Lead(area, lead + 3);
    }

    /// <summary>Fills the area with shards that run from the ramp's light end at the top to its dark end below.</summary>
    protected void Shards(SKPath area, float size, Ramp colours) => Panes(area, Tiling.Shards(Rng, area.Bounds, size),
        (_, y) => colours[Geometry.Progress(area.Bounds.Bottom, area.Bounds.Top, y) * 0.7f + 0.15f + Rng.Spread(0.22f)], 4.5f);

    protected void Jewel(float x, float y, float radius, Colour colour)
    {
        Easel.Disc(x, y, radius,
            Ink.Radial(x + radius * 0.2f, y + radius * 0.25f, radius * 1.2f, colour.Lighter(0.6f), colour, colour.Darker(0.6f)));
        Easel.Dab(x - radius * 0.35f, y - radius * 0.4f, radius * 0.5f, radius * 0.28f, -40, Ink.Wash(Colour.White, 0.8f));
        Lead(Shape.Oval(x, y, radius, radius), Math.Min(6, radius * 0.3f));
    }

    /// <summary>A leaf of two panes, one in light and one in shade, with the lead as its midrib.</summary>
    protected void Leaf(float x, float y, float length, float angle, Ramp colours, float slimness = 0.42f)
    {
        var (tone, bend, half) = (Rng.Range(0.1f, 0.7f), Rng.Spread(0.1f), length * slimness / 2);
        using (Easel.At(x, y, 1, angle))
        {
            foreach (var side in new[] { -1, 1 })
            {
                Pane(Shape.Build(path =>
                {
                    path.MoveTo(0, 0);
                    path.CubicTo(length * 0.15f, side * half * 1.5f, length * 0.65f, side * half * 1.1f, length, bend * length);
                    path.QuadTo(length / 2, -bend * length / 2, 0, 0);
                    path.Close();
                }), colours[tone + 0.14f - side * 0.14f], lead: 4.5f);
            }
        }
    }

    /// <summary>A flower seen from above, in rings of petals that grow paler inwards.</summary>
    protected void Blossom(float x, float y, float radius, Ramp colours, int petals = 8, int rings = 2)
    {
        var turn = Rng.Range(0, 360);
        for (var ring = 0; ring < rings; ring++)
        {
            var length = radius * (1 - 0.72f * ring / rings);
            for (var i = 0; i < petals; i++)
            {
                var petal = Shape.Leaf(x, y, length, length * 4.6f / petals, turn + (i + ring * 0.5f) * 360 / petals);
                Pane(petal, colours[(ring + 0.6f) / rings + Rng.Spread(0.18f)], lead: 4.5f);
            }
        }
        Jewel(x, y, radius * 0.19f, 0xFFB81E);
    }

    /// <summary>A band of small panes round the whole window, studded with jewels.</summary>
    protected void Border(Ramp colours, Colour jewel)
    {
        const int band = 50;
        var inside = Shape.Rect(band, band, Width - band * 2, Height - band * 2, 70);
        var rim = Shape.Rect(-9, -9, Width + 18, Height + 18).Minus(inside);
        Panes(rim, Tiling.Rays(Rng, new(Width / 2, Height / 2), 2600, 60, 1), (_, _) => colours[Rng.Next()]);
        Lead(inside, 11);
        foreach (var (point, _, _) in Shape.Rect(25, 25, Width - 50, Height - 50, 90).Walk(235).Skip(1))
            Jewel(point.X, point.Y, 21, Rng.Vary(jewel, 0.15f));
    }
}
