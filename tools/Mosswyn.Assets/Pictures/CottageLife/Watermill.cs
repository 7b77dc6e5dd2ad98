/*
 * Paints the scene in layers from the sky forward, each step covering part of the one before, so
 * the order of calls in PaintScene is also the depth order. The light direction is set before any
 * painting. Meadows and Mill lay the background, Wheel overlaps the mill's right side, and the
 * water then covers the wheel's foot before the willow and pond life go on top. The helpers share
 * the inherited Easel and Rng and meet at hand-matched coordinates, so moving one element usually
 * means moving its neighbours as well.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.CottageLife;

/// <summary>A stone mill with its wheel turning, by a pond with a willow and a family of ducks.</summary>
sealed class Watermill : Scenery
{
    /// <summary>
    /// Height of the waterline, with y growing downwards. The walls also reach it through literals,
    /// such as 580 + 450 in Mill, so changing this constant alone would part the masonry from the
    /// pond.
    /// </summary>
    const float Pond = 1030;
    static readonly Ramp Stone = new(0x2C2838, 0x625860, 0xA08E78, 0xD0BC94, 0xF4E8C4);
    static readonly Ramp Race = new(0x3878A0, 0x80BCD8, 0xD8F0F4, 0xFFFFFF);

    protected override void PaintScene()
    {
        Easel.Light = new(0.7f, -0.7f);
        Meadows();
        Mill();
        Wheel(1010, 850);
        // Must follow Wheel: the paddles reach 850 + 220 = 1070, which is 40 below the waterline,
        // and the water has to lie over them.
        Easel.Water(Shape.Rect(0, Pond, Width, 410), Pond, new(0x48A098, 0x1C7080, 0x104060), 0.62f, 1);
        // Starts inside the end of the trough that Wheel draws (x 1060 to 1110, y about 620 to
        // 640) and runs 6 past the waterline, where the foam hides its foot.
        Easel.Cascade(Shape.Svg("M1060 622H1120Q1250 690 1262 1036H1195Q1205 740 1060 640Z").Rough(5), Race);
        Easel.Foam(1050, 1040, 210, 20, Race);
        Easel.Glints(Shape.Oval(1150, 1120, 420, 80), 130, 70, 0xF0FAFA);
        Willow();
        PondLife();
    }

    void Meadows()
    {
        Easel.Sky(640, 0x3880D0, 0x88C4EC, 0xFFECC8);
        Easel.CloudSheet(600, Palettes.Cumulus, 0.45f, 0.7f);
        Easel.Cloud(1280, 470, 800, 340, Palettes.Cumulus);
        // The far hill is cut off at 720. The nearer meadow's outline runs between 635 and 700, so
        // it covers that straight edge.
        Easel.Grass(Shape.Below(-20, 560, 800, 540, 1300, 520, 2020, 570).Within(Shape.Rect(0, 0, Width, 720)),
            Palettes.Spring.Hazed(0xA8C8DC, 0.5f), 4, 6);
        // Sin takes degrees, so the hedge rises and falls by 20 over a wave 900 long: x = 900
        // gives 360 degrees and y = 610, x = 1125 gives 450 degrees and y = 630.
        for (var x = 900; x < Width; x += 44)
            Easel.Leaves(x, 610 + Sin(x * 0.4f) * 20, 36, Rng.Range(16, 38), Palettes.Summer.Hazed(0xA8C8DC, 0.35f), 7);
        Easel.Grass(Shape.Below(-20, 700, 900, 680, 1400, 635, 2020, 680).Within(Shape.Rect(0, 0, Width, Pond)),
            Palettes.Spring, 6, 22);
        Easel.Dapple(Shape.Rect(900, 690, 1100, 340), 320, 60);
        // Listed from far to near, with size growing as y grows. The size test turns the two
        // nearest sheep, 84 and 90, the other way from the far pair.
        foreach (var (x, y, size) in new[] { (1380, 720, 56), (1520, 745, 62), (1430, 820, 84), (1620, 850, 90) })
            Easel.Sheep(x, y, size, flip: size > 80);
        Easel.Fence(Shape.Curve(1280, 930, 1600, 950, 2010, 920), 66, 0xC8A070);
        Easel.Wildflowers(Shape.Rect(1280, 965, 720, 60), 170, 26, 44);
        Easel.Leaves(60, 820, 170, 150, Palettes.Summer, 16);
        Easel.Tree(130, 900, 860, Palettes.Summer, 18);
        Easel.Tree(900, 760, 520, Palettes.Blossom, 12);
    }

    void Mill()
    {
        var gable = Shape.Polygon(560, Pond, 560, 560, 790, 290, 1020, 560, 1020, Pond);
        Easel.Smoke(375, 200, 190, -120, 0xFFFFFF);
        Easel.Chimney(340, 230, 70, 150, Stone);
        // The wing spans x 170 to 562 and the gable starts at 560. The overlap of 2 leaves no gap,
        // and the gable is painted second to cover it.
        Easel.Masonry(Shape.Rect(170, 580, 392, 450), Stone.Hazed(0x484870, 0.22f), 46, 25);
        Easel.Masonry(gable, Stone, 50, 26);
        // Repeats the gable's slopes but stops at 600, so stone shows only below the beam that the
        // next stroke draws there.
        Easel.Plaster(Shape.Polygon(560, 600, 560, 560, 790, 290, 1020, 560, 1020, 600), 0xFFF0D0);
        Easel.Stroke(Shape.Svg("M562 600H1018M650 455H930M715 380V600M865 380V600M715 460L600 600M865 460L980 600M790 300V455"),
            0x4A2E22, 15);
        Easel.Dapple(gable.Plus(Shape.Rect(170, 580, 392, 450)), 170, 120, 0.3f);
        Easel.Edge(gable, Ink.Wash(0x1C1840, 0.45f), 14, -30, 8);
        Easel.Shadow(Shape.Rect(170, 590, 390, 50), 0.7f, 9);
        Easel.Tiles(Shape.Svg("M300 305Q550 322 790 275L535 600H125Z"), Palettes.Terracotta, 26, 20);
        // The two boughs follow the gable's slopes and cross near the apex at y 274. They come
        // after the tiles to cover the roof's slanting edge.
        Easel.Bough(Palettes.Bark, 530, 600, 22, 660, 436, 22, 792, 274, 22);
        Easel.Bough(Palettes.Bark, 1055, 596, 22, 920, 432, 22, 786, 274, 22);
        Easel.Dapple(Shape.Polygon(300, 310, 780, 285, 530, 598, 130, 598), 130, 80, 0.35f);
        Easel.Window(752, 480, 76, 92, lit: true);
        // The box is centred on the window (x + 35 is half of 70) and sits 10 below its 92 height.
        foreach (var (x, y) in new[] { (630, 670), (245, 670), (425, 670) })
        {
            Easel.Window(x, y, 70, 92, 0x2C7C68);
            Easel.WindowBox(x + 35, y + 102, 112, 0xF03040);
        }
        Easel.Door(Buildings.Arch(395, 835, 96, 160), 0xB83428);
        Easel.Lantern(530, 860, 36);
        foreach (var (x, y) in new[] { (170, 700), (160, 800), (200, 890), (290, 930) })
            Easel.RoseBush(x, y, 66, 66, 0xFFB0C8, 12);
        // Painted after the walls and the door, whose foot at 835 + 160 = 995 it overlaps by 3.
        Easel.Masonry(Shape.Rect(0, 992, 760, 40), Stone, 60, 20);
        Easel.Mopheads(660, 950, 80, 0x8880F0);
        Easel.Mopheads(60, 950, 90, 0xF080B8);
    }

    /// <summary>
    /// Builds the wheel from back to front around its hub. The wall, the shadow's limit and the
    /// trough use fixed coordinates, so passing another x or y moves the wheel away from them.
    /// </summary>
    void Wheel(float x, float y)
    {
        Easel.Masonry(Shape.Rect(1020, 700, 230, 332).Rough(8), Stone.Hazed(0x203838, 0.45f), 46, 25);
        // Limited to x 1250 and the waterline, the right and lower bounds of the stone, so the
        // shadow doesn't fall on the meadow behind.
        Easel.Shadow(Shape.Oval(x - 24, y + 14, 225, 225).Within(Shape.Rect(0, 0, 1250, Pond)), 0.7f, 10);
        Easel.Stroke(Shape.Oval(x + 36, y, 196, 200), Palettes.Bark[0.2f], 36);
        // Twenty-four paddles, each running 38 to the right from the near rim towards the far rim,
        // which is drawn 36 to the right. That offset is what gives the wheel its width.
        for (var angle = 0; angle < 360; angle += 15)
        {
            float px = x + Cos(angle) * 216, py = y + Sin(angle) * 220;
            Easel.Line(px, py, px + 38, py, Palettes.Bark[0.65f], 10);
        }
        // Ten spokes, 36 degrees apart. Each is drawn along the x axis of a frame turned about the
        // hub, and disposing the frame restores the old one before the next spoke.
        for (var angle = 10; angle < 370; angle += 36)
        {
            using (Easel.At(x, y, 1, angle))
                Easel.Planks(Shape.Rect(0, -9, 200, 18), Palettes.Bark.Hazed(0xC89858, 0.3f), 18, level: true);
        }
        // Subtracting the inner circle leaves a ring, so the spokes stay visible between the rims.
        foreach (var (outer, inner) in new[] { (218, 176), (112, 96) })
        {
            var ring = Shape.Oval(x, y, outer, outer).Minus(Shape.Oval(x, y, inner, inner));
            Easel.Solid(ring, 0x8C5C34, 7);
            Easel.Mottle(ring, 30, 30);
        }
        // Radius 197 is midway between 176 and 218, the edges of the outer ring. Starting at 10 in
        // steps of 18 puts every second bolt on a spoke.
        for (var angle = 10; angle < 370; angle += 18)
            Easel.Disc(x + Cos(angle) * 197, y + Sin(angle) * 197, 4.5f, 0x281E22);
        Easel.Solid(Shape.Oval(x, y, 34, 34), 0x484050, 10);
        Easel.Planks(Shape.Polygon(900, 600, 1110, 610, 1100, 642, 900, 636), Palettes.Bark, 16, level: true);
    }

    void Willow()
    {
        Easel.Grass(Shape.Below(1450, 1460, 1650, 1290, 1830, 1190, 2020, 1160), Palettes.Summer, 30, 60);
        Easel.Bough(Palettes.Bark, 1920, 520, 60, 1790, 250, 40, 1560, 60, 12);
        Easel.Bough(Palettes.Bark, 1920, 1260, 190, 1925, 1080, 120, 1905, 640, 96, 1980, 0, 60);
        for (var i = 0; i < 150; i++)
        {
            // Strands lengthen to the right: at x = 1480 they are 75 to about 187 long, at x =
            // 2040 about 355 to 887.
            float x = Rng.Range(1480, 2040), top = Rng.Range(-80, 130), length = (x - 1330) * Rng.Range(0.5f, 1.25f);
            foreach (var ((px, py), _, t) in Shape.Curve(x + 50, top, x, top + length * 0.3f, x - 24, top + length).Walk(8))
            {
                // Later strands sit higher on the ramp, by up to 149 / 260 = 0.57, so the front of
                // the curtain differs from its depths. The noise depends only on x, which gives
                // neighbouring strands a similar tone.
                var tone = 0.05f + i / 260f + t * 0.22f + Noise.At(x / 70, 0.5f) * 0.2f + Rng.Spread(0.08f);
                Easel.Fill(Shape.Leaf(px, py, 30, 8, 92 + Rng.Spread(32)), Palettes.Spring[tone]);
            }
        }
    }

    void PondLife()
    {
        Easel.Canoe(420, 1110, 340, 0x2C74B8);
        Easel.Duck(1180, 1270, 190, 0xFFF8EC, 0xFFF8EC);
        foreach (var (x, y) in new[] { (1000, 1285), (900, 1265), (805, 1290), (715, 1262) })
            Easel.Duck(x, y, 74, 0xFFD848, 0xFFE060);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(380, 1345, 1100, 90), 22))
            Easel.LilyPad(x, y, Rng.Range(38, 60), Rng.Chance(0.35f) ? Rng.Pick<Colour>(0xFF90B8, 0xFFF4F0) : null);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(-20, 1400, 350, 90), 18))
        {
            Easel.Tuft(x, y, Rng.Range(150, 250), Palettes.Summer);
            var (tipX, tipY) = Easel.Stem(x, y, Rng.Range(200, 330), 0);
            // Hangs the 62-long head from the tip that Stem returned, with x - 8 centring its
            // width of 16. The stem therefore has to be drawn first.
            Easel.Solid(Shape.Rect(tipX - 8, tipY, 16, 62, 8), 0x7A4424, 6);
        }
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(1680, 1330, 320, 120), 14))
            Easel.Spire(x, y, Rng.Range(190, 300), Rng.Pick<Colour>(0xD858B0, 0xF8A0C8, 0x9860D8));
        Easel.Wildflowers(Shape.Rect(1540, 1400, 460, 90), 60, 70, 110);
        Easel.Butterfly(1690, 1090, 70, 0xFFD030);
    }
}
