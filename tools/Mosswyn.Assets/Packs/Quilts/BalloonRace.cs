/*
 * Sews a dawn sky, clouds, two hills, a row of firs and five hot-air balloons, from the farthest
 * to the nearest. Each balloon is worked out in its own units, where Skin maps a place on the
 * envelope to a point and Place then scales, leans and moves it. Outline, patches and buttons all
 * go through Skin, so they stay together when its curve changes.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Quilts;

sealed class BalloonRace : Quilt
{
    protected override void Sew()
    {
        var dawn = new Ramp(0x4878C0, 0x78B8E0, 0xC0E0E8, 0xFAE0D0, 0xFAC890);
        Pieced(Shape.Whole, Tiling.Drifts(Rng, -90, 1400, 10, 5, 60), (_, y) => dawn[y / 1250 + Rng.Spread(0.08f)]);
        foreach (var (x, y, size) in new[]
        {
            (230, 170, 1), (1180, 760, 1.1f), (1800, 930, 0.9f), (330, 1040, 0.8f), (1280, 140, 0.75f),
        })
            Applique(Motifs.Cloud(x, y, size), Print(0xFFFFFF), 20);
        Hill(Shape.Below(-20, 1260, 500, 1190, 1100, 1260, 1600, 1160, 2020, 1220), 0.65f);
        Hill(Shape.Below(-20, 1300, 400, 1370, 1000, 1320, 1500, 1350, 2020, 1290), 0.2f);
        // Four trees stand at x 110 to 365 and five at 1502 to 1854, which leaves the middle open.
        for (var i = 0; i < 9; i++)
            Applique(Shape.Polygon(-38, 0, 0, -125, 38, 0).Placed(i < 4 ? 110 + i * 85 : 1150 + i * 88, 1330 + Rng.Spread(35)),
                Print(0x1C6050), 7);
        Balloon(1190, 990, 0.34f, 4, [Plum, Cream]);
        Balloon(1860, 190, 0.33f, 5, [Red, Cream]);
        Balloon(210, 600, 0.44f, -5, [Green, Mustard, Teal]);
        Balloon(1530, 480, 0.72f, 6, [Navy, Pink, Teal, Cream]);
        Balloon(740, 470, 1.08f, -4, [Red, Orange, Mustard, Teal, 0x4080D0, Plum]);
        Binding(Navy);
    }

    void Balloon(float x, float y, float size, float lean, Colour[] colours)
    {
        SKPoint Place(float u, float v) => new SKPoint(x, y) + Polar(lean, u * size) + Polar(lean + 90, v * size);
        // Both arguments run from 0 to 1, left to right and crown to mouth. The sine across crowds
        // the gores towards the sides, as on a round body. Dome and cone must meet at 0.6: there
        // 330 * Sin(114) is about 301 and -330 * Cos(114) about 134, the numbers the cone starts
        // from.
        SKPoint Skin(float across, float down)
        {
            var half = down < 0.6f ? 330 * Sin(down * 190) : float.Lerp(301, 75, Progress(0.6f, 1, down));
            return Place(Sin(across * 180 - 90) * half,
                (down < 0.6f ? -330 * Cos(down * 190) : 134 + (down - 0.6f) * 720) + Sin(across * 180) * 26 * down);
        }

        var (gores, bands, piece) = (size > 0.6f ? 8 : 5, size > 0.6f ? 5 : 2, 0);
        // Goes up the left side from the mouth to the crown at i = 0, then down the right side.
        var envelope = Shape.Polygon(Enumerable.Range(-40, 81)
            .Select(i => Skin(i < 0 ? 0 : 1, 1 - Math.Abs(Math.Abs(i) - 40) / 40f)));
        for (var rope = -1; rope <= 1; rope++)
            Embroider(Shape.Polyline([Place(rope * 68, 420), Place(rope * 58, 560)]), Brown);
        Applique(Shape.Svg("M-78 545 L78 545 L62 670 L-62 670Z").Placed(x, y, size, lean), Print(0xB87838));
        Applique(Shape.Rect(-88, 530, 176, 32, 16).Placed(x, y, size, lean), Brown, 5);
        Easel.Drop(envelope, 12);
        // The colour moves on by one with each cell, and each run of bands cells starts one colour
        // later. With two bands and two colours the indices are 0, 1, 1, 0, a chequer.
        foreach (var cell in Tiling.Courses(Rng, gores, _ => bands, (u, v) => Skin(v, u), 0))
            Patch(cell, Print(colours[(piece / bands + piece++ % bands) % colours.Length]));
        Easel.Emboss(envelope, 70 * size, strength: 0.45f);
        for (var gore = 1; gore < gores; gore++)
        {
            var (u, v) = Skin((float)gore / gores, 0.6f);
            Easel.Button(u, v, 10 + size * 10, Cream);
        }
    }
}
