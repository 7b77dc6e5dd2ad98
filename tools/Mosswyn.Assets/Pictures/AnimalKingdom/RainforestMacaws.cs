/*
 * Sets two perched macaws and one in flight before a distant waterfall. Falls paints the whole
 * middle distance, Bough the branch that the perched birds need, and Frame the leaves and flowers
 * that close in the edges, so they run in that order with the birds before Frame. Falls and Canopy
 * share Crown, which draws one treetop faded towards Haze.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.AnimalKingdom;

/// <summary>Macaws on a flowering bough, high above a rainforest waterfall.</summary>
sealed class RainforestMacaws : Portrait
{
    static readonly Colour Haze = 0xB0E0E0;

    protected override void PaintScene()
    {
        Easel.Sky(700, 0x3C9CE8, 0x98D8F4, 0xFFF0C8);
        Easel.CloudSheet(560, Palettes.Cumulus, 0.5f, 0.55f);
        Easel.Cloud(1500, 560, 700, 260, Palettes.Cumulus);
        Easel.Mountains(680, new(0x3C7098, 0x5C9CA8, 0xB0D0A0), Palettes.Snow, 900, Haze, (400, 330, 520), (1000, 240, 420),
            (1850, 300, 460));
        Falls();
        Recede(1.3f);
        Bough();
        Place(Macaw.Scarlet.Flying, 1520, 440, 0.62f, 4, flip: true);
        // The feet fall just inside the bough's upper edge. At x 520 its middle runs near y 883
        // and half its width is 42, so the edge is near 841. Changing the bough in Bough means
        // moving both perched birds.
        Place(bird => Macaw.Scarlet.Perched(bird, 8), 520, 850, 1.08f);
        Place(bird => Macaw.BlueAndGold.Perched(bird, -4), 1010, 880, 1.02f, flip: true);
        Frame();
    }

    void Falls()
    {
        Easel.Box(0, 670, Width, 770, Ink.Down(670, 1200, 0x78B0A8, 0x0C3C38));
        Canopy(640, 110, 70, 0.55f);
        Easel.Crag(Shape.Smooth(1150, 800, 1350, 705, 1700, 690, 2050, 720, 2050, 1300, 1150, 1300).Rough(14),
            Palettes.Sandstone.Hazed(0x6090A0, 0.35f), 70, 130);
        // Comes before the cascades, which end at 1195 and 1200, so their feet overlap the pool
        // from 1180 down and no cliff shows between.
        Easel.Water(Shape.Rect(0, 1180, Width, 260), 1180, new(0x88E8E0, 0x20B0C0, 0x107898), 0.3f);
        var water = new Ramp(0x50A8D0, 0xB8E8F4, 0xFFFFFF);
        Easel.Cascade(Shape.Polygon(1470, 695, 1650, 690, 1700, 1200, 1430, 1200).Rough(6), water);
        Easel.Cascade(Shape.Polygon(1745, 800, 1800, 800, 1825, 1195, 1735, 1195).Rough(5), water);
        Easel.Glints(Shape.Rect(1100, 1220, 900, 220), 160, 70, Colour.White);
        foreach (var (x, y) in new[] { (1380, 710), (1740, 700), (1880, 730), (1780, 780), (1290, 800), (1940, 900),
            (1330, 1010) })
            Easel.Leaves(x, y, 100, 55, Jungle.Emerald.Hazed(Haze, 0.2f), 12);
        using (Easel.Layer(0.3f, 8))
        {
            // Hues go from 0 on the outside to 270 on the inside. Rings shrink by 11 but are 12
            // wide, so they overlap by one unit and leave no gaps. The ink is clear from y 1200
            // down, so only the upper arch shows.
            for (var band = 0; band < 7; band++)
                Easel.Stroke(Shape.Oval(1640, 1290, 400 - band * 11, 400 - band * 11),
                    Ink.Down(1000, 1200, Colour.FromHsl(band * 45, 1, 0.6f), Colour.FromHsl(band * 45, 1, 0.6f).Alpha(0)), 12);
        }
        // Nearer crowns are larger and clearer: size 78 and haze 0.43 at y 780, 118 and 0.1 at
        // 1180. Spots end at x 1220, short of the main fall.
        foreach (var (x, y) in Spots(-50, 780, 1270, 700, 120))
            Crown(x, y, 70 + (y - 700) * 0.1f, (1300 - y) / 1200);
        Easel.Palm(1230, 1330, 330, 50, Jungle.Emerald);
    }

    void Canopy(float top, float depth, int count, float haze)
    {
        foreach (var (x, y) in Spots(0, top, Width, depth, count))
            Crown(x, y, 80, haze);
    }

    /// <summary>
    /// One crown in ten is violet, and the other three ramps share the rest evenly. Haze is mixed
    /// in after the choice, so it fades whichever ramp was drawn.
    /// </summary>
    void Crown(float x, float y, float size, float haze) => Easel.Leaves(x, y, size, size * 0.6f,
        (Rng.Chance(0.1f) ? Palettes.Violet : Rng.Pick(Jungle.Emerald, Palettes.Evergreen, Palettes.Summer)).Hazed(Haze, haze),
            size * 0.14f);

    void Bough()
    {
        Easel.Bough(Palettes.Bark, 60, 1480, 260, 90, 900, 190, 40, 400, 170, 90, -40, 160);
        // Begins at x 80, within the trunk painted just before, so the joint doesn't show.
        Easel.Bough(Palettes.Bark, 80, 960, 130, 400, 885, 88, 750, 880, 76, 1080, 905, 60, 1340, 850, 18);
        Easel.Creeper(Shape.Curve(130, 1300, 30, 1000, 130, 700, 20, 420, 120, 150), 64, Jungle.Emerald);
        Easel.Creeper(Shape.Curve(740, 900, 790, 1040, 750, 1200), 50, Palettes.Spring);
        Easel.Hibiscus(780, 900, 70, 0xFF78B0);
        Easel.Hibiscus(1290, 870, 62, 0xFFF0E0);
    }

    void Frame()
    {
        // The fronds grow from one point outside the top right corner and turn from 105 to 180
        // degrees, down and to the left into the picture. Tone rises from 0.35 to 0.6, so the
        // later ones stand out from those beneath.
        for (var i = 0; i < 6; i++)
            Easel.Frond(2060, -90, 300, 105 + i * 15, Jungle.Emerald, 0.35f + i * 0.05f);
        Easel.LeafFan(60, -40, 420, 45, Jungle.Emerald);
        Easel.Creeper(Shape.Curve(350, -10, 600, 110, 900, 90, 1150, -10), 58, Jungle.Emerald);
        Easel.Creeper(Shape.Curve(1180, -10, 1165, 100, 1190, 210), 46, Palettes.Spring);
        Easel.LeafFan(40, 1480, 430, -60, Jungle.Emerald);
        Easel.LeafFan(760, 1540, 340, -90, Palettes.Spring, 0.35f);
        Easel.LeafFan(1990, 1500, 400, -125, Jungle.Emerald);
        // Flowers follow the leaf fans, which would otherwise cover those near the edges.
        foreach (var (x, y, size, colour) in new[] { (190, 900, 92, 0xFFB020), (150, 1290, 105, 0xFF4880), (620, 1360,
            85, 0xFF7028),
            (930, 1350, 95, 0xFF4880), (1830, 1340, 95, 0xF83838), (740, 110, 58, 0xFF78B0), (200, 150, 76, 0xFF4880) })
            Easel.Hibiscus(x, y, size, colour);
        Easel.Butterfly(1400, 1290, 130, 0x2890FF);
    }
}
