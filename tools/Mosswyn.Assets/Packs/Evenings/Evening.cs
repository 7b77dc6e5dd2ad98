/*
 * Holds the shared frame and scenery of the evening pictures. Paint runs the subclass's Compose
 * and then finishes the whole surface with impasto and varnish, so scenes only lay down paint,
 * from back to front. The helpers draw on the inherited Easel and Rng: Sky normally comes first
 * because it fills the whole page, and the others add their subjects over it. House works in a
 * local frame 200 units wide and leaves the roof trim to Crown.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Evenings;

/// <summary>A town after sunset, under a sky of swirling brush strokes.</summary>
abstract class Evening : Picture
{
    protected static readonly Colour Night = 0x181838;
    protected static readonly Colour Lamplight = 0xFFC860;
    protected static readonly Colour[] Walls = [0xC85040, 0xE0A048, 0x408890, 0xD88088, 0x5868B0, 0xE8C898, 0x905080];
    protected static readonly Colour[] Bulbs = [0xFF5848, 0xFFD040, 0x58E088, 0x58B8FF, 0xFF80D0];
    protected static readonly Ramp Slate = new(0x141430, 0x302C58, 0x585088, 0x9080B0);
    protected static readonly Ramp DarkWater = new(0x283878, 0x14205C, 0x0C1440);

    protected sealed override void Paint()
    {
        Compose();
        Easel.Impasto();
        Easel.Varnish(0.28f);
    }

    protected abstract void Compose();

    protected void Sky(float horizon, Ramp downwards)
    {
        // One seed serves the base coat and the strokes, so both follow the same swirls.
        var seed = Rng.Below(999);
        float Current(float x, float y) => Noise.At(x / 420, y / 300, seed) + y / 330;
        // Height sets the basic position on the ramp, and the sine adds bands of up to 0.11 either
        // way. A band repeats when Current grows by 360 / 520, about 0.69, or some 228 units of
        // height where the noise is level.
        Colour Tone(float x, float y) =>
            downwards[y / horizon + Sin(Current(x, y) * 520) * 0.11f + Noise.At(x / 170, y / 120, seed) * 0.1f];
        Easel.Field(Shape.Whole, Tone, 4);
        for (var i = 0; i < horizon * 16; i++)
        {
            var (x, y) = (Rng.Range(0, Width), Rng.Range(0, horizon + 60));
            // The differences over 4 units give the slope of Current, turned by a right angle so
            // that strokes run along its contours. Where only the height term changes, the flow is
            // horizontal.
            var flow = Angle(Current(x, y + 4) - Current(x, y), Current(x, y) - Current(x + 4, y));
            var colour = Rng.Vary(Tone(x, y + Rng.Bell(110)), 0.05f).Mix(0x90D8F0, Rng.Chance(0.1f) ? Rng.Range(0, 0.35f) : 0);
            Easel.Dab(x, y, Rng.Range(30, 80), Rng.Range(5, 11), flow, colour.Alpha(0.7f));
        }
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 0, Width, horizon * 0.6f), 70))
        {
            // Cubing the roll keeps large stars rare: 0.5 gives a size of 6, while the top of the
            // range is near 20.
            var size = 4 + MathF.Pow(Rng.Next(), 3) * 16;
            Easel.Glow(x, y, size * 4.5f, 0xFFE8A0, 0.7f);
            Easel.Fill(Motifs.Star(x, y, size, 4, 0.3f), 0xFFFCE0);
        }
    }

    protected void Moon(float x, float y, float radius, bool crescent = false)
    {
        Easel.Glow(x, y, radius * 4.5f, 0xFFE8B0, 0.75f);
        for (var i = 0; i < 420; i++)
        {
            var (angle, reach) = (Rng.Range(0, 360), Rng.Range(1.15f, 2.4f));
            // Strokes lie across the radius, so they circle the moon. They fade outwards, from a
            // strength of about 0.34 at 1.15 radii to 0.025 at 2.4.
            Easel.Dab(x + Cos(angle) * radius * reach, y + Sin(angle) * radius * reach, 44, 6,
                angle + 90, Ink.Wash(0xFFF0C0, (2.5f - reach) * 0.25f));
        }
        var disc = Motifs.Circle(x, y, radius);
        Easel.Field(crescent ? disc.Minus(disc.Placed(radius * 0.45f, -radius * 0.25f)) : disc,
            (u, v) => ((Colour)0xFFFCE0).Mix(0xE8C888, Noise.Fractal(u / 45, v / 45) * 1.4f + 0.15f));
    }

    /// <summary>A house seen from the front, with its left foot at x, y.</summary>
    protected void House(float x, float y, float width, int storeys, Colour colour, Roof roof)
    {
        using var place = Easel.At(x, y, width / 200);
        // Heights are negative because the foot is at 0. Three storeys put the eaves at -345,
        // before scaling by width / 200.
        var eaves = -30 - storeys * 105f;
        var gable = roof switch
        {
            Roof.Stepped => Shape.Svg("M0 1 V-35 H25 V-70 H50 V-105 H75 V-145 H125 V-105 H150 V-70 H175 V-35 H200 V1Z"),
            Roof.Bell => Shape.Svg("M0 1 V-15 Q55 -25 55 -105 Q100 -175 145 -105 Q145 -25 200 -15 V1Z"),
            Roof.Hipped => Shape.Polygon(-14, 4, 36, -62, 164, -62, 214, 4),
            _ => Shape.Polygon(0, 1, 100, -125, 200, 1),
        };
        // Gables are outlined with the eaves at 0 and reach slightly below it, so that they
        // overlap the wall and merge with it into one front.
        gable = gable.Placed(0, eaves);
        var front = Shape.Rect(0, eaves, 200, -eaves).Plus(gable);
        Easel.Shadow(front, 0.7f, 12);
        Easel.Masonry(front, Ramp.Around(colour).Hazed(colour, 0.5f), 26, 12);
        Easel.Fill(front, Ink.Down(eaves - 140, 0, 0x9898D8, 0xD0B8D8, 0xFFECD0).Multiplied);
        Easel.Edge(front, Ink.Wash(Night, 0.45f), 16, 0, 8);
        Crown(gable, roof, eaves);
        for (var i = 0; i < storeys * 3; i++)
        {
            // Three columns, with rows counted up from the ground. Index 1 is the middle of the
            // ground floor and becomes the door, whose sill drops to y = -4 to serve as a step.
            var (left, top) = (22 + i % 3 * 59, -108 - i / 3 * 105);
            if (i == 1)
                Easel.Door(Buildings.Arch(left - 2, -92, 42, 92), Rng.Pick(Walls).Darker(0.3f));
            else
                Easel.Glazing(Shape.Rect(left, top, 38, 64), 0x584048, Rng.Chance(0.7f));
            Easel.Box(left - 4, top + (i == 1 ? 104 : 65), 46, 5, 0xD8C8C0);
        }
    }

    /// <summary>Bulbs strung along the line.</summary>
    protected void Garland(SKPath line, float spacing, float size, params Colour[] colours)
    {
        // At least one colour is needed, since the bulbs pick theirs by remainder.
        Easel.Stroke(line, Night.Alpha(0.7f), size * 0.35f);
        foreach (var (i, ((x, y), _, _)) in line.Walk(spacing).Index())
        {
            Easel.Glow(x, y, size * 5, colours[i % colours.Length], 0.8f);
            Easel.Disc(x, y, size, Ink.Radial(x, y, size, Colour.White, colours[i % colours.Length].Lighter(0.3f)));
        }
    }

    /// <summary>Dark shrubs along the horizon, so that no sky shows between the trunks in front of them.</summary>
    protected void Shrubbery(float y, Ramp colours)
    {
        for (var x = 0; x <= Width; x += 70)
            Easel.Leaves(x, y - 30, 75, Rng.Range(55, 85), colours, 9);
    }

    protected void LampPost(float x, float y, float height)
    {
        Easel.Fill(Shape.Limb(x, y, height * 0.07f, x, y - height * 0.2f, height * 0.03f, x,
            y - height * 0.9f, height * 0.022f), Night);
        Easel.Lantern(x, y - height, height * 0.24f);
    }

    protected void Firework(float x, float y, float radius, Colour colour)
    {
        Easel.Glow(x, y, radius * 1.6f, colour, 0.6f);
        for (var i = 0; i < radius * 0.75f; i++)
        {
            // Half of the trails aim for the full radius and the others for inner rings at 0.72
            // and 0.45, each with some scatter. Shorter trails are painted paler.
            var reach = radius * Rng.Pick(1, 1, 0.72f, 0.45f) * Rng.Range(0.88f, 1.05f);
            var (dx, dy) = Polar(Rng.Range(0, 360), reach);
            // Each trail starts at 0.3 of its reach and sags by 0.12 of it at the tip, as if
            // falling. The band below widens it from 0.5 to 4.5 on the way out.
            var (trail, tint) = (Shape.Curve(x + dx * 0.3f, y + dy * 0.3f, x + dx * 0.7f,
                y + dy * 0.7f + reach * 0.03f, x + dx, y + dy + reach * 0.12f), colour.Lighter(1 - reach / radius));
            Easel.Fill(trail.Band(t => 0.5f + t * 4), tint.Alpha(0.85f));
            Easel.Disc(trail.LastPoint.X, trail.LastPoint.Y, 3.6f, tint.Lighter(0.7f));
        }
    }

    void Crown(SKPath gable, Roof roof, float eaves)
    {
        if (roof == Roof.Hipped)
        {
            // Tiles cover the hipped roof completely, so it gets neither attic window nor trim.
            Easel.Tiles(gable, Palettes.Terracotta.Hazed(Night, 0.3f), 14, 11);
            return;
        }

        Easel.Glazing(Buildings.Arch(83, eaves - 70, 34, 54), 0x584048, lit: true, rows: 2);
        // Snowy has no arm of its own in House and takes the plain triangle. The snow follows that
        // slope and overhangs the wall by 16 units on both sides.
        if (roof == Roof.Snowy)
            Easel.Solid(Shape.Polyline(-16, eaves + 14, 100, eaves - 128, 216, eaves + 14).Band(_ => 30).Rough(5, 24),
                Palettes.Snow[0.6f], 9);
        else
            Easel.Stroke(gable, 0xD8C8D0, 6);
    }
}
