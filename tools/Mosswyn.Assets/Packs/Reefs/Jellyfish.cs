/*
 * Paints glowing jellyfish in dark water, small hazy ones first and then four that grow larger
 * towards the front. Jelly draws one animal from the inside out: glow, tentacles, frilled arms,
 * then the translucent bell over their upper ends. Trail supplies the wavy centre lines for both
 * tentacles and arms, which Jelly turns into tapering bands or rows of dabs.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Reefs;

sealed class Jellyfish : Reef
{
    protected override void Dive()
    {
        Sea(1050, new(0x58D0E8, 0x2070C8, 0x283898, 0x301C70, 0x180C40));
        foreach (var (x, y) in Rng.Scatter(Shape.Whole, 26))
            Easel.Glow(x, y, Rng.Range(160, 340), Rng.Pick(Living)[0.45f], 0.35f);
        Far(0.55f, () =>
        {
            Bank(Shape.Below(-20, 900, 300, 1120, 1000, 1290, 1700, 1150, 2020, 860), 140);
            foreach (var (x, y) in Tiling.Grid(new(120, 130, 1900, 900), 390, 300))
                Jelly(x + Rng.Spread(100), y + Rng.Spread(90), Rng.Range(0.22f, 0.4f), Rng.Spread(25), Rng.Pick(Living));
        });
        Far(0.2f, () => Bank(Shape.Below(-20, 1200, 400, 1370, 1000, 1470, 1600, 1380, 2020, 1180), 190));
        Shoal(Species.Silver, Shape.Curve(200, 1080, 800, 1230, 1400, 1170, 1900, 950), 46, 66, 60);
        Jelly(1240, 800, 0.5f, -12, Lime);
        Jelly(290, 480, 0.75f, -14, Aqua);
        Jelly(1590, 380, 0.95f, 16, Flame);
        Jelly(860, 390, 1.25f, 8, Rose);
    }

    void Jelly(float x, float y, float size, float lean, Ramp colours)
    {
        using var place = Easel.At(x, y, size, lean);
        Easel.Glow(0, -40, 460, colours[0.5f], 0.7f);
        Easel.Oval(0, 0, 192, 44, colours[0.3f].Alpha(0.7f));
        // Steps of 7.2 degrees run from 0 to 180, so the cosine spreads the roots from 185 to -185
        // and crowds them at the sides, like threads on a round rim seen from the side.
        for (var i = 0; i < 26; i++)
            Easel.Fill(Trail(Cos(i * 7.2f) * 185, Rng.Range(420, 760)).Band(t => 4.5f - t * 3.5f),
                colours[Rng.Range(0.7f, 1)].Alpha(0.7f));
        for (var arm = -2; arm <= 2; arm++)
        {
            foreach (var ((u, v), angle, t) in Trail(arm * 32, Rng.Range(400, 640)).Walk(2.2f))
            {
                // One wave moves, turns and brightens the dabs together, about seven times along
                // an arm, which reads as a folded ribbon. The factor 1.1 - t ends at 0.1, so dabs
                // shrink without vanishing.
                var frill = Sin(t * 2600 + arm * 70);
                Easel.Dab(u + frill * 17 * (1.1f - t), v, 46 * (1.1f - t), 9, angle + 90 + frill * 40,
                    colours[0.7f + frill * 0.3f].Alpha(0.5f));
            }
        }

        var bell = Shape.Svg("M-200 0 C-215 -250 215 -250 200 0 C120 45 -120 45 -200 0Z");
        Easel.Fill(bell,
            Ink.Radial(0, -70, 220, colours[1].Alpha(0.95f), colours[0.62f].Alpha(0.88f), colours[0.42f].Alpha(0.75f)));
        // Eleven ribs from 10 to 170 degrees end on the front of the rim. The lobe at 90 degrees
        // is widest, about 28 against 17 at the ends, as it is nearest the viewer.
        for (var angle = 10; angle < 180; angle += 16)
        {
            var (u, v) = (Cos(angle) * 198, Sin(angle) * 32);
            Easel.Fill(Shape.Curve(u * 0.08f, -178, u * 0.72f, -120 + v * 0.6f, u, v).Band(t => 1 + t * 9),
                colours[0.3f].Alpha(0.45f));
            Easel.Oval(u, v, 14 + v * 0.45f, 15, Ink.Down(v - 15, v + 15, colours[0.6f].Alpha(0.4f), colours[1]));
        }
        Easel.Stipple(bell, 130, 7, 6, 0, new(colours[0.9f], Colour.White), 0.7f);
        Easel.Edge(bell, colours[1], 0, -9, 6);
        Easel.Dab(-85, -130, 100, 22, -30, Colour.White.Alpha(0.6f));
    }

    SKPath Trail(float x, float length)
    {
        // Phase is drawn once for each trail; a new draw for each point would turn the curve into
        // a jagged line.
        var phase = Rng.Range(0, 140);
        // Sixty-one points run from y 10 to 10 + length. The sway is multiplied by i, so it is
        // zero at the bell and reaches up to 57 at the tip, while the sine of i * 3 pulls the
        // trail in to 75 per cent of x halfway down.
        return Shape.Polyline(Enumerable.Range(0, 61)
            .Select(i => new SKPoint(x * (1 - Sin(i * 3) * 0.25f) + Sin(i * 8 + phase) * i * 0.95f, 10 + length * i / 60)));
    }
}
