/*
 * Builds a pond seen from above: rings of water, three fish, then lily pads, blossoms and bubbles
 * over them, and the border last. Glaze gives each fish a spine, and Koi derives all its parts
 * from that curve and one girth, so a fish can be bent or resized without touching its drawing.
 * LilyPad cuts one notched leaf. All of them draw on the same Easel and Rng.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.StainedGlass;

sealed class KoiPond : Window
{
    protected override void Glaze()
    {
        var water = new Ramp(0x9FF0E8, 0x22B8D0, 0x1270C0, 0x183C98, 0x2A2070);
        // The colour goes by the distance from the centre, with a random shift so that the rings
        // don't show as clean bands.
        Panes(Shape.Whole, Tiling.Rings(Rng, new(1000, 720), 1400, 20, 110), (x, y) =>
            water[float.Hypot(x - 1000, y - 720) / 1350 + Rng.Spread(0.17f)]);

        Koi(Shape.Curve(1330, 400, 1060, 300, 760, 350, 560, 560), 240, 0xFFF6E8, 0xF0301A);
        Koi(Shape.Curve(660, 960, 930, 1110, 1240, 1090, 1450, 880), 240, 0xFFB81E, 0xF56A10);
        Koi(Shape.Curve(850, 640, 1010, 720, 1160, 690, 1260, 620), 120, 0xFF7A30, 0xFFF0E0);

        (float X, float Y, float Radius)[] pads =
        [
            (190, 190, 210), (470, 110, 120), (130, 520, 120), (1800, 250, 190), (1590, 120, 105), (1880, 560, 110),
            (210, 1210, 220), (520, 1330, 125), (120, 900, 95), (1790, 1220, 215), (1490, 1340, 110), (1900, 900, 90),
        ];
        foreach (var (x, y, radius) in pads)
            LilyPad(x, y, radius);
        var pink = new Ramp(0xC8287A, 0xFF7AB0, 0xFFE4EE);
        Blossom(270, 270, 175, pink, 10, 3);
        Blossom(1730, 1160, 195, pink, 10, 3);
        Blossom(300, 1130, 130, new(0xB8A0E8, 0xFFF0FF, 0xFFFFE0), 9, 3);
        Blossom(1740, 340, 120, Ambers, 9, 2);
        // Two trails that start near the noses of the large fish, with beads shrinking from 22 to
        // 10 and from 20 to 8.
        for (var i = 0; i < 7; i++)
        {
            Jewel(1410 + i * 22 + Rng.Spread(30), 470 + i * 30, 22 - i * 2, 0xB8F4FF);
            Jewel(580 - i * 22 + Rng.Spread(20), 930 + i * 22, 20 - i * 2, 0xB8F4FF);
        }
        Border(new(0x5A1A78, 0xB02878, 0xF08A30), 0x30D8A0);
    }

    void LilyPad(float x, float y, float radius)
    {
        // The wedge cuts a notch of about 20 degrees from the centre outwards. Its length of 400
        // has to exceed the radius, which is at most 220 here.
        var pad = Shape.Blob(Rng, x, y, radius, radius * 0.95f, 0.05f, 12)
            .Minus(Shape.Polygon(0, 0, 400, -70, 400, 70).Placed(x, y, 1, Rng.Range(0, 360)));
        Panes(pad, Tiling.Rays(Rng, new(x, y), radius * 1.7f, 11, 1, 4), (_, _) => Greens[Rng.Range(0.25f, 0.95f)]);
    }

    /// <summary>The spine runs from the nose to the root of the tail.</summary>
    void Koi(SKPath spine, float girth, Colour skin, Colour patch)
    {
        // Steps scale with the fish: 40 apart for a girth of 240, 20 for 120. They also set the
        // distance between rows of scales.
        var steps = spine.Walk(girth / 6);
        (SKPoint Point, float Angle, float T) Along(float t) => steps[(int)(t * (steps.Count - 1))];
        void Fin(float t, float turn, float length, int rays)
        {
            for (var i = 0; i < rays; i++)
            {
                var ((x, y), angle, _) = Along(t);
                // Each further ray is 7% shorter and turned 17% less, which closes the fan towards
                // the tail. A turn of 72 gives rays at 72, 59.8, 47.5 and 35.3 degrees from the
                // spine.
                var ray = Shape.Leaf(x, y, length * (1 - i * 0.07f), length * 0.2f, angle + turn * (1 - i * 0.17f), turn / 500);
                Pane(ray, skin.Mix(patch, i % 2 * 0.5f + 0.1f), 0xFFF0D8, 4.5f);
            }
        }

        foreach (var side in new[] { -1, 1 })
        {
            Fin(0.22f, side * 72, girth * 1.25f, 4);
            Fin(0.6f, side * 50, girth * 0.8f, 3);
            Fin(0.96f, side * 40, girth * 1.45f, 6);
        }

        // A quarter ellipse rounds the nose: nothing at t = 0, 0.87 of the girth at 0.15, all of
        // it at 0.3. From there the body narrows to little more than a fifth at the tail.
        var body = spine.Band(t =>
            girth * (t < 0.3f ? MathF.Sqrt(1 - MathF.Pow(1 - t / 0.3f, 2)) : 1 - 0.8f * Ease(0.3f, 1.05f, t)));
        Pane(body, skin);
        using (Easel.Clip(body))
        {
            // Runs from tail to head so that each row laps over the one behind it. Nothing is laid
            // before t = 0.2, which leaves the head smooth.
            foreach (var (row, (point, angle, t)) in steps.Index().Reverse().Where(step => step.Item.T > 0.2f))
            {
                for (var i = -3; i <= 3; i++)
                {
                    // Every other row shifts by half a scale. The seven scales reach beyond the
                    // body, and the clip trims them.
                    var (x, y) = point + Polar(angle + 90, (i + row % 2 * 0.5f) * girth / 4.4f);
                    // Neighbouring scales sample nearby noise, so the second colour gathers in
                    // patches instead of speckling.
                    Pane(Shape.Oval(x, y, girth / 7, girth / 7),
                        Noise.At(t * 5, i * 0.22f, 3) > -0.05f ? patch : skin, lead: 3.5f);
                }
            }

            var (nose, brow) = (steps[0].Point, Along(0.2f).Point);
            Pane(Shape.Oval(nose.X, nose.Y, girth * 0.92f, girth * 0.92f), skin);
            Pane(Shape.Blob(Rng, brow.X, brow.Y, girth * 0.2f, girth * 0.17f), patch);
        }
        // The scales have covered the inner half of the body's outline, so it is drawn again once
        // the clip is gone.
        Lead(body, 9);
        foreach (var side in new[] { -90, 90 })
        {
            var (x, y) = Along(0.11f).Point + Polar(Along(0.11f).Angle + side, girth * 0.28f);
            Jewel(x, y, girth * 0.07f, 0x141030);
        }
    }
}
