/*
 * Paints the scene from back to front: sky and auroras, then mountains, water and bergs, then the
 * floes, with the penguins last. Each layer covers what came before, so the order of calls in
 * PaintScene decides what hides what. Icebergs and floes share the Ice ramp. Rng keeps its state
 * between draws, so one more random call changes the ones after it.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.AnimalKingdom;

/// <summary>A family of emperor penguins on the sea ice, under the southern lights.</summary>
sealed class AuroraPenguins : Portrait
{
    static readonly Ramp Ice = new(0x283C90, 0x3C80C8, 0x70CCE4, 0xC8F4F0, 0xFFF0F0);

    protected override Lighting Lighting => new(0xFFF8F0, 0x7484C8, 0xB0FFE4);

    protected override void PaintScene()
    {
        Easel.Sky(800, 0x141C5C, 0x2C3890, 0x7850A8, 0xFFA898);
        Easel.Stars(Shape.Rect(0, 0, Width, 600), 600);
        Aurora(250, 130, 1, new(0xD0FFC0, 0x30F0A0, 0x20A8C8, 0x9048E0));
        Aurora(470, 100, 5, new(0xFFE0C0, 0xF870C0, 0x8860F0, 0x3070E0));
        Easel.Mountains(790, new(0x303878, 0x5C5CA0, 0xC090B0), new(0x5060B8, 0x98A0E0, 0xFFD8D8), 20,
            0xB8A0D8, (180, 330, 380), (950, 200, 420), (1800, 360, 440));
        Easel.Water(Shape.Rect(0, 788, Width, 652), 786, new(0x584CA8, 0x184C98, 0x0C5880), 0.55f, 1.3f);
        Iceberg("M1480 850L1520 740L1570 720L1610 640L1680 690L1740 670L1800 760L1860 780L1890 850Z");
        Iceberg("M40 850L70 770L150 750L190 690L260 740L330 760L380 850Z");
        // Size grows with the distance below 790, close to the water line: radii of 31.5 and 4.9
        // at y 860, 90 and 14 at 990.
        foreach (var (x, y) in Spots(0, 860, Width, 130, 36))
            Floe(Shape.Blob(Rng, x, y, (y - 790) * 0.45f, (y - 790) * 0.07f, 0.3f), 7);
        Floe(Shape.Smooth(-80, 1000, 400, 985, 1000, 1000, 1600, 975, 2080, 1000, 2080, 1200, 1760, 1260, 1560, 1345, 1000, 1375,
            500, 1350, 250, 1270, -80, 1240).Rough(16, 90), 52);
        foreach (var (x, y) in Spots(0, 1395, 330, 40, 3).Concat(Spots(1720, 1380, 280, 50, 3)))
            Floe(Shape.Blob(Rng, x, y, 80, 22, 0.3f), 18);
        // Runs before the birds are placed, so it works on the scenery alone.
        Easel.Impasto();
        Colony();
        Family();
    }

    void Aurora(float hem, float swing, int seed, Ramp colours)
    {
        using var sheet = Easel.Layer(blend: SKBlendMode.Screen);
        Easel.Field(Shape.Rect(0, 0, Width, 760), (x, y) =>
        {
            // Widens x about 1000 above the hem, so the rays lean together as they climb: at x
            // 2000, 240 above the hem, along is 2100.
            var along = x + (x - 1000) * (hem - y) / 2400;
            // Zero on the waving hem and 1 at 330 units above it. The ramp clamps, so its last
            // colour holds from 275 units up.
            var rise = (hem + Geometry.Sin(along * 0.3f + seed * 70) * swing + Noise.At(along / 170, 0.5f, seed) * 60 - y) / 330;
            var rays = 0.72f + Noise.Fractal(along / 46, y / 900, 3, seed) * 0.8f;
            return colours[rise * 1.2f].Alpha(Geometry.Ease(-0.3f * rays, 0.08f, rise) * Geometry.Ease(1.15f * rays, 0,
                rise) * rays);
        }, 2);
    }

    void Iceberg(string outline)
    {
        var berg = Shape.Svg(outline).Rough(5);
        Easel.Glints(Shape.Rect(berg.Bounds.Left, 845, berg.Bounds.Width, 60), 120, 70, Ice[0.6f]);
        Easel.Crag(berg, Ice.Hazed(0x8890E0, 0.25f), 70, 190);
    }

    void Floe(SKPath top, float thickness)
    {
        // With a thickness of 52 the glow under water lies 78 lower than the top and the side 52.
        // Painting upwards from the glow leaves each part showing only below the next.
        Easel.Fill(top.Placed(0, thickness * 1.5f), Ink.Wash(0x40E0E0, 0.5f), thickness * 0.3f);
        Easel.Crag(top.Placed(0, thickness).Plus(top.Placed(0, thickness / 2)), Ice, 36, 90);
        float Drift(float x, float y) => Noise.Fractal(x / 230, (y + x * 0.08f) / 52, 4, 8);
        // Comparing Drift with its value seven units up and left gives a slope: level snow reads
        // 0.55, and rises that face the upper left read lighter.
        Easel.Field(top, (x, y) => Palettes.Snow[0.55f + (Drift(x, y) - Drift(x - 7, y - 7)) * 2.6f]
            .Mix(new Ramp(0x70F0D0, 0xC8D8FF, 0xF898D8)[0.5f + Noise.At(x / 330, y / 130, 2)], 0.34f));
        Easel.Stipple(top, (int)(top.Bounds.Width * thickness / 60), 4, 2, 0, new(0xFFFFFF), 0.9f);
    }

    void Colony()
    {
        foreach (var (x, y) in new[] { (300, 1015), (60, 1025), (1700, 1020), (1940, 1030), (190, 1060), (1830,
            1075), (80, 1130) })
        {
            Easel.Footing(x, y, 48);
            // Scale follows the depth in the scene: 0.19 at y 1015 and 0.29 at 1130.
            Place(bird => Penguin.Emperor(bird, Rng.Range(-25, 30)), x, y, (y - 800) / 1150f, flip: Rng.Chance(0.5f));
        }
    }

    void Family()
    {
        Easel.Footing(630, 1255, 250);
        Place(bird => Penguin.Emperor(bird, 30), 650, 1255, 1.1f, 3);
        Easel.Footing(1360, 1245, 240);
        Place(bird => Penguin.Emperor(bird, 38), 1340, 1245, 1.02f, -3, flip: true);
        foreach (var (x, y, scale, tilt, wave) in new[] { (1000, 1310, 1.22f, 8, 20), (1620, 1230, 0.72f, -10, 75), (340, 1235,
            0.66f, 12, 60) })
        {
            Easel.Footing(x, y, 130 * scale);
            Place(chick => Penguin.Chick(chick, tilt, wave), x, y, scale, flip: x < 500);
        }
    }
}
