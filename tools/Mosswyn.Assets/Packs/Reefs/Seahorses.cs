/*
 * Paints three seahorses between curtains of kelp. Dive paints two hazy rows of kelp, then the
 * nearer plants, rock and animals. Seahorse derives one animal from a single spine curve: Girth
 * gives the width at each point, and the same rings along the spine place the back spikes, the
 * ribs and the knobs. A change to the spine or to Girth therefore moves these parts together.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Reefs;

sealed class Seahorses : Reef
{
    protected override void Dive()
    {
        Sea(1000, new(0xD8FFE0, 0x58D8C8, 0x1898B0, 0x145C90, 0x142C68));
        // The hazier row has to come first, since the second is painted over it.
        foreach (var haze in new[] { 0.8f, 0.55f })
        {
            Far(haze, () =>
            {
                // The step is drawn anew each time, which spaces the plants unevenly. Height grows
                // away from x 1000, from 500 there to between 1000 and 1600 at x 0, and so leaves
                // open water in the middle for the seahorses.
                for (var x = Rng.Range(0, 100); x < Width; x += Rng.Range(130, 230))
                    Kelp(x, 1400, 500 + Math.Abs(x - 1000) * Rng.Range(0.5f, 1.1f));
            });
        }
        Far(0.3f, () => Shoal(Species.Goldie, Shape.Curve(300, 200, 900, 110, 1700, 190), 30, 62, 60));
        Kelp(70, 1400, 1300);
        Kelp(1930, 1400, 1200);
        Grow(Corals.Fan, 300, 1300, 330, Palettes.Violet);
        Grow(Corals.Fan, 1720, 1300, 300, Flame);
        Bank(Shape.Below(-20, 1230, 500, 1350, 1000, 1400, 1500, 1350, 2020, 1220), 180);
        Seahorse(690, 370, 1.08f, false, Palettes.Gold);
        Seahorse(1330, 430, 1, true, Rose);
        Seahorse(1010, 900, 0.36f, false, Flame);
        Species.Emperor.Paint(Easel, 290, 640, 190, -6);
        Species.Lemon.Paint(Easel, 1720, 700, 160, 6, flip: true);
        Bubbles(1010, 430, 400);
    }

    void Seahorse(float x, float y, float size, bool flip, Ramp colours)
    {
        using var place = Easel.At(x, y, size, 0, flip);
        var spine = Shape.Curve(20, -40, -75, 10, -70, 130, -10, 270, -30, 430, -90, 570, -70, 720,
            30, 780, 115, 720, 100, 635, 35, 630, 25, 685, 58, 695);
        // Width tapers from 103 at the head to 18 at the tail tip. The two Ease factors overlap to
        // form the belly, adding their full 135 around t 0.25, where the width is about 217.
        float Girth(float t) => 18 + (1 - t) * 85 + Ease(0.08f, 0.24f, t) * Ease(0.5f, 0.26f, t) * 135;
        for (var angle = 140; angle < 225; angle += 7)
            Easel.Fill(Shape.Leaf(-90, 350, 165, 26, angle), Ink.Radial(-90, 350, 165, colours[0.4f], colours[1].Alpha(0.75f)));
        var rings = spine.Walk(31);
        // Spikes stop at 80 per cent of the spine, leaving the curled end of the tail smooth. They
        // start 8 units inside the outline, so the body painted later covers their bases.
        foreach (var (point, angle, t) in rings.Where(ring => ring.T < 0.8f))
        {
            var (u, v) = point + Polar(angle + 90, Girth(t) / 2 - 8);
            Easel.Flick(u, v, 36 - t * 24, 26, angle + 90, colours[0.6f]);
        }
        // The five crest leaves run from -150 to -70 degrees with lengths 81, 93, 105, 93 and 81.
        for (var i = 0; i < 5; i++)
            Easel.Fill(Shape.Leaf(-5, -60, 105 - Math.Abs(i - 2) * 12, 28, -150 + i * 20),
                Ink.Radial(-5, -60, 105, colours[0.2f], colours[0.85f]));
        // Joining the head to the band gives one outline, so colour, clip and shading pass over
        // the neck without a break.
        var body = spine.Band(Girth).Plus(Shape.Smooth(-60, -60, 20, -100, 100, -60, 140, 0, 225, 35,
            245, 30, 238, 85, 215, 72, 110, 55, 30, 65, -40, 30));
        Easel.Fill(body, Ink.Across(-130, 110, colours[0.4f], colours[0.58f], colours[0.85f]));
        using (Easel.Clip(body))
        {
            // The first four rings lie around the head and neck and get no ribs.
            foreach (var (point, angle, t) in rings.Skip(4))
            {
                using var ring = Easel.At(point.X, point.Y, 1, angle);
                // The easel is turned to the spine here, so x runs along it and y across, and the
                // rib spans the full girth. The light copy 7 units further on makes each rib look
                // raised.
                var rib = Shape.Curve(-4, -Girth(t) / 2, 7, 0, -4, Girth(t) / 2);
                Easel.Stroke(rib, colours[0.2f].Alpha(0.6f), 7, 2);
                Easel.Stroke(rib.Placed(7, 0), colours[1].Alpha(0.6f), 5, 1.5f);
                foreach (var side in new[] { -0.08f, 0.25f })
                    Easel.Disc(8, side * Girth(t), 7 - t * 5, colours[1]);
            }
        }
        Easel.Stipple(body, 600, 5, 5, 0, colours);
        Easel.Emboss(body, 30, 0.3f, 0.85f);
        // The small fin comes after the shading of the body so that it lies on top.
        for (var angle = 120; angle < 200; angle += 12)
            Easel.Fill(Shape.Leaf(5, 15, 70, 16, angle), colours[0.95f].Alpha(0.7f));
        Eye(62, -22, 19, colours[1]);
    }
}
