/*
 * Paints dolphins over a reef, with Dive stacking the distances and Dolphin drawing one animal at
 * a given place, size and tilt. Sea has to run before the Far layers, which take their tint from
 * it. The smallest dolphin is painted inside a Far layer and so gets the same blur and veil as the
 * shoal beside it.
 */
namespace Mosswyn.Assets.Packs.Reefs;

sealed class Dolphins : Reef
{
    protected override void Dive()
    {
        Sea(1500, new(0xFFF8D8, 0x80E8E8, 0x28B0E0, 0x1878C8, 0x1848A0));
        Far(0.75f, () => Bank(Shape.Below(-20, 500, 250, 700, 700, 1000, 1400, 1040, 2020, 860), 110));
        Sand(Shape.Below(-20, 1160, 800, 1110, 1500, 1130, 2020, 1100));
        Far(0.5f, () =>
        {
            Shoal(Species.Silver, Shape.Curve(1100, 980, 1600, 930, 1880, 650, 1800, 300), 130, 58, 90);
            Dolphin(470, 210, 0.5f, -4);
        });
        Far(0.3f, () => Bank(Shape.Smooth(1350, 1200, 1600, 1090, 2050, 1000, 2050, 1260, 1600, 1260), 130));
        Bank(Shape.Below(-20, 820, 200, 980, 420, 1230, 800, 1480), 185);
        Bank(Shape.Below(1450, 1490, 1750, 1370, 2020, 1290), 180);
        // The star is built round the origin because the matrix scales before it moves; built at y
        // 1330, it would also be shifted by the flattening. Squeezing it to 55 per cent of its
        // height lays it on the sand.
        foreach (var (x, y, colours) in new[] { (1000, 1330, Flame), (1280, 1270, Rose) })
            Easel.Solid(Motifs.Star(0, 0, 75, 5, 0.36f, x).Rough(4).Transformed(SKMatrix.CreateScaleTranslation(1, 0.55f, x, y)),
                colours[0.5f], 9);
        Dolphin(1090, 500, 1.12f, -10);
        Dolphin(960, 880, 0.62f, -14);
        Shoal(Species.Lemon, Shape.Curve(60, 520, 260, 560, 440, 500), 8, 90, 70);
        Species.Parrot.Paint(Easel, 720, 1180, 210, 8);
        Bubbles(1400, 330, 320);
    }

    void Dolphin(float x, float y, float size, float angle)
    {
        using var place = Easel.At(x, y, size, angle);
        // This far flipper goes down first so that the body covers its root.
        Easel.Solid(Shape.Svg("M250 90 Q260 190 190 235 Q190 160 170 100Z"), 0x385888, 14);
        var body = Shape.Svg("M520 52 C500 35 470 28 440 18 C425 -70 300 -125 90 -135 C40 -190 -30 -235 -105 -232 "
            + "C-70 -200 -62 -160 -85 -122 "
            + "C-250 -85 -380 20 -465 130 C-520 105 -590 110 -645 140 C-590 150 -545 170 -525 195 "
            + "C-530 235 -520 280 -490 315 C-475 270 -440 225 -432 175 "
            + "C-330 100 -200 95 -50 118 C120 145 290 125 400 98 C450 92 535 88 520 52Z");
        Easel.Fill(body, Ink.Down(-200, 160, 0x284878, 0x4878A8, 0x78A0C8, 0x5880B0));
        // The belly shape reaches past the outline, and the clip trims it. The clip ends here,
        // before the shading of the whole body.
        using (Easel.Clip(body))
            Easel.Fill(Shape.Smooth(540, 72, 380, 55, 220, 35, 0, 30, -200, 60, -330, 130, 0, 200, 480, 140), 0xF4F8FF, 13);
        Easel.Emboss(body, 48, 0.5f, 0.5f);
        Dapple(body);
        var flipper = Shape.Svg("M215 62 C190 160 110 235 20 245 C70 195 95 130 105 70 Q165 40 215 62Z");
        // Starting at an alpha of 0.2 lets the top of the near flipper melt into the body, while
        // its tip is opaque.
        Easel.Fill(flipper, Ink.Down(45, 240, ((Colour)0x78A0C8).Alpha(0.2f), 0x5080B0, 0x4070A0, 0x305080));
        Easel.Edge(flipper, Ink.Wash(0x182850, 0.5f), 6, 10, 6);
        Easel.Stroke(Shape.Curve(518, 66, 440, 62, 385, 58, 352, 38), 0x203050, 4.5f);
        Eye(328, 8, 14, 0x486890);
    }
}
