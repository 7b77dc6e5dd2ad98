/*
 * Paints a snowy town square at dusk from the back forwards: sky, mountains, firs, snowfield,
 * clock tower and houses, then the pond with its skaters, the large foreground pieces and finally
 * the falling snow. Compose holds the layout and the drawing order, while the other methods each
 * draw one object from a ground point. Things lower on the canvas count as nearer, so houses and
 * skaters grow with their y.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Packs.Evenings;

sealed class WinterSquare : Evening
{
    protected override void Compose()
    {
        Sky(760, new(0x102058, 0x184890, 0x2880B0, 0x78C0C8));
        Moon(300, 170, 70, crescent: true);
        Easel.Mountains(760, Slate, Palettes.Snow, 90, 0x5888C0, (150, 330, 480), (800, 470, 560), (1650, 420, 600));
        for (var x = 0; x < Width; x += 55)
            Easel.Fir(x, 800 + Rng.Spread(25), Rng.Range(130, 220), Palettes.Evergreen.Hazed(0x284888, 0.4f), Palettes.Snow);
        // Dividing x by 220 but y by 45 stretches the noise sideways, so the snow shows long, low
        // drifts.
        Easel.Field(Shape.Rect(0, 790, Width, 650), (x, y) => Palettes.Snow[0.3f + Noise.Fractal(x / 220, y / 45) * 0.45f], 2);
        // Comes before the houses, which lie over the tower wherever they meet it.
        ClockTower(760, 860);
        // Houses stand lower and larger the further they are from x 850: the one at 350 gets y 925
        // and size 205. The four outermost come last and so overlap their neighbours. The sum (i +
        // 1) % 3 / 2 is 1 only for the second of every three, which gets 3 instead of 2.
        foreach (var (i, x) in new[] { 350, 540, 890, 1080, 1420, 1600, 130, 1800, -90 }.Index())
            House(x, 880 + Math.Abs(x - 850) * 0.09f, 175 + Math.Abs(x - 850) * 0.06f, 2 + (i + 1) % 3 / 2,
                Walls[i % Walls.Length], Roof.Snowy);
        for (var x = 100; x < Width; x += 260)
            Easel.Oval(x, 1000, 170, 40, Ink.Wash(0xFFB050, 0.5f).Screened, 26);
        // The outline is random, so it is kept and used for both rim and water. The rim goes
        // first, and the water then covers the inner half of its stroke.
        var pond = Shape.Blob(Rng, 760, 1210, 620, 165, 0.08f, 10);
        Easel.Stroke(pond, Palettes.Snow[0.7f], 30, 5);
        Easel.Water(pond, 990, new(0x88C0E0, 0x3878B8), 0.5f, 0.25f);
        // Centres are scattered over a smaller oval than the pond: the widest mark reaches 380 +
        // 190 = 570 sideways, within the pond's 620.
        foreach (var (x, y) in Rng.Scatter(Shape.Oval(760, 1210, 380, 90), 14))
            Easel.Stroke(Shape.Oval(x, y, Rng.Range(70, 190), Rng.Range(18, 44)), Colour.White.Alpha(0.3f), 2);
        Easel.Crowd(Shape.Rect(200, 960, 1050, 50), 14, 80, 95);
        // Listed by rising y, so nearer skaters are drawn over those behind. The flip test goes by
        // place in this list and must follow any reordering.
        foreach (var (i, (x, y)) in new SKPoint[]
        {
            new(560, 1130), new(930, 1140), new(330, 1220), new(740, 1230), new(1130, 1240), new(520, 1310), new(930, 1330),
        }.Index())
            Skater(x, y, Bulbs[i % Bulbs.Length].Darker(0.15f), flip: i is 0 or 1 or 4);
        GreatTree(1480, 1230, 900);
        LampPost(110, 1330, 420);
        Snowman(1810, 1390);
        foreach (var (x, y) in Rng.Scatter(Shape.Whole, 900))
            Easel.Disc(x, y, Rng.Range(1.5f, 5), Colour.White.Alpha(Rng.Range(0.4f, 0.9f)));
    }

    void ClockTower(float x, float y)
    {
        Easel.Masonry(Shape.Rect(x - 20, y - 440, 150, 470), Palettes.Sandstone.Hazed(0x484888, 0.35f), 30, 16);
        Easel.Tiles(Shape.Polygon(x - 38, y - 436, x + 55, y - 700, x + 148, y - 436), Ramp.Around(0x287878), 14, 14);
        Easel.Glow(x + 55, y - 360, 150, Lamplight);
        Easel.Disc(x + 55, y - 360, 50, 0xFFF0B8);
        Easel.Stroke(Motifs.Circle(x + 55, y - 360, 50), Night, 6);
        // One bent line makes both hands: 38 long straight up and about 29 long to the lower left,
        // which reads eight o'clock.
        Easel.Stroke(Shape.Polyline(x + 55, y - 398, x + 55, y - 360, x + 30, y - 346), Night, 5);
        Easel.Glazing(Buildings.Arch(x + 32, y - 260, 46, 90), Night, lit: true);
        Easel.Door(Buildings.Arch(x + 20, y - 85, 70, 115), 0x983030);
    }

    void GreatTree(float x, float y, float height)
    {
        Easel.Glow(x, y - height * 0.35f, height * 0.75f, 0xFFB050, 0.55f);
        Easel.Fir(x, y, height, Palettes.Evergreen, Palettes.Snow);
        // Seven garlands, from 0.16 to 0.85 of the way down. The half width grows with the
        // distance from the tip, 39 to 207 for a height of 900, to follow the cone of the fir.
        for (var down = 0.16f; down < 0.9f; down += 0.115f)
        {
            var (half, level) = (down * height * 0.27f, y - height * (1 - down));
            Garland(Shape.Curve(x - half, level, x, level + 22, x + half * 0.9f, level - 36), 27, 7, Bulbs);
        }
        Easel.Glow(x, y - height, 170, Lamplight);
        Easel.Fill(Motifs.Star(x, y - height, 54, 5), 0xFFF0A0);
        // Parcels keep fixed sizes whatever the tree's height. They are 60 wide at steps of 58, so
        // each slightly covers the last, and Bulbs needs at least five colours.
        for (var i = 0; i < 7; i++)
        {
            var (left, top) = (x - 210 + i * 58, y - 20 + Rng.Spread(18));
            Easel.Solid(Shape.Rect(left, top, 60, 56, 4), Bulbs[i % 5].Darker(0.2f), 9);
            Easel.Stroke(Shape.Svg("M30 56 V0 Q5 -25 12 -2 H48 Q55 -25 30 0").Placed(left, top), 0xFFF0C8, 6);
        }
    }

    void Skater(float x, float y, Colour coat, bool flip)
    {
        // Scale is 1 at y 1230 and about 0.79 at 1130; y has to stay above 750 for it to be
        // positive.
        using var place = Easel.At(x, y, (y - 750) / 480, 0, flip);
        Easel.Shadow(Shape.Oval(-10, 4, 50, 7), 0.5f, 4);
        Easel.Stroke(Shape.Svg("M0 -8 L10 -40 L0 -72 L-32 -52 L-66 -50"), Night, 14);
        Easel.Stroke(Shape.Svg("M-12 2 H18 M-78 -60 L-74 -34"), Colour.White, 3);
        Easel.Stroke(Shape.Svg("M-32 -108 L20 -116 L48 -100 L70 -108"), coat.Darker(0.2f), 12);
        Easel.Solid(Shape.Smooth(-24, -66, -24, -66, 8, -120, 34, -122, 30, -92, 22, -58, 22, -58), coat, 8);
        Easel.Flick(26, -124, 66, 11, 195, 0xFFF0D8, -0.12f);
        Easel.Disc(32, -138, 13, Rng.Pick(0xF0B890, 0xB87850));
        Easel.Fill(Shape.Svg("M17 -138 C14 -164 46 -164 46 -144Z"), coat);
        Easel.Disc(26, -161, 6, Colour.White);
    }

    void Snowman(float x, float y)
    {
        using var place = Easel.At(x, y);
        Easel.Shadow(Shape.Oval(40, 0, 140, 26), 0.5f, 10);
        Easel.Stroke(Shape.Svg("M-50 -190 L-140 -250 L-150 -285 M-140 -250 L-175 -250 M50 -190 L135 -225"),
            Palettes.Bark[0.3f], 7);
        // Built from the bottom up, each ball overlapping the one below. The arms are already
        // drawn, so the middle ball hides their roots.
        foreach (var (up, radius) in new[] { (72, 95), (185, 70), (278, 52) })
            Easel.Solid(Shape.Blob(Rng, 0, -up, radius, radius * 0.92f, 0.04f), 0xF0F0FF, radius * 0.4f);
        Easel.Solid(Shape.Limb(-52, -240, 22, 0, -228, 26, 48, -238, 22, 52, -160, 28), 0xD83038, 6);
        Easel.Fill(Shape.Svg("M-62 -312 H62 V-324 H38 V-385 H-38 V-324 H-62Z"), Night);
        Easel.Flick(-6, -274, 58, 16, 172, 0xFF7818);
        foreach (var (u, v) in new SKPoint[] { new(-24, -292), new(12, -292), new(-10, -190), new(-12, -155), new(-12, -95) })
            Easel.Disc(u, v, 6.5f, Night);
    }
}
