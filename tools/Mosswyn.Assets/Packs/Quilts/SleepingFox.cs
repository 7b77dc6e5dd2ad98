/*
 * Sews a quilt scene of a sleeping fox inside a wreath of leaves. Sew works from back to front, so
 * later patches cover the edges of earlier ones, and Binding comes last. Fox and Toadstool draw in
 * local coordinates that Easel.At places on the quilt until its result is disposed. Leaves,
 * buttons and tilts take their variation from the shared Rng, so a step added or moved changes the
 * random values that later steps receive.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Quilts;

sealed class SleepingFox : Quilt
{
    static readonly Colour Soot = 0x382830;
    static readonly Ramp Coat = new(0xB84018, 0xE86820, 0xF89838);

    protected override void Sew()
    {
        var wood = new Ramp(0x88C0A8, 0x389088, 0x206068, 0x283C68, 0x483068);
        // Colour follows the distance from the middle: 360 units out gives index 0 and 1160 gives
        // 1, before the jitter. Points nearer than that go below 0, so the ramp has to accept an
        // index outside its range.
        Pieced(Shape.Whole, Tiling.Grid(Shape.Whole.Bounds, 156, 135).Select(point => Motifs.Star(point.X, point.Y, 90, 3, 1)),
            (x, y) => wood[float.Hypot(x - 1000, y - 720) / 800 - 0.45f + Rng.Spread(0.22f)]);
        Colour[] autumn = [Mustard, Red, 0xA8B040, Plum, Green, 0xE8D090];
        var wreath = Shape.Oval(1000, 730, 790, 560).Walk(78);
        foreach (var (i, ((x, y), angle, _)) in wreath.Index())
            Leaf(x, y, Rng.Range(150, 200), angle + (i % 2 == 0 ? 35 : -50), Rng.Pick(autumn));
        foreach (var ((x, y), _, _) in wreath.Where((_, i) => i % 3 == 0))
            Easel.Button(x, y, Rng.Range(18, 27), Rng.Pick(Red, Cream));
        Fox();
        Toadstool(190, 1370, 1.1f);
        Toadstool(350, 1390, 0.7f);
        Toadstool(1820, 1380, 1);
        // Cutting the second circle out of the first, 61 units off centre, leaves a crescent open
        // to the upper right and about 76 units thick at the lower left.
        Applique(Motifs.Circle(180, 175, 105).Minus(Motifs.Circle(230, 140, 90)), Print(Mustard));
        Applique(Motifs.Star(1830, 160, 90, 5), Print(Mustard));
        Binding(Brown);
    }

    void Fox()
    {
        Pieced(Shape.Smooth(620, 620, 820, 370, 1150, 320, 1460, 470, 1550, 780, 1350, 1060, 900, 1080, 640, 900),
            Tiling.Rings(Rng, new(1050, 850), 680, 4), (_, _) => Coat[Rng.Range(0, 0.45f)].Darker(0.08f));
        var tail = Shape.Svg("M1540 700 C1600 1000 1350 1200 1020 1200 C760 1200 520 1110 420 900 "
            + "C600 990 760 930 940 900 C1200 860 1420 900 1540 700Z");
        Pieced(tail, Tiling.Rays(Rng, new(1050, 500), 1600, 22, 1, 5), (_, _) => Coat[Rng.Range(0.8f, 1)].Lighter(0.08f));
        // The zigzag right side of the polygon gives the cream tip its jagged edge, while Within
        // keeps it inside the tail.
        Applique(tail.Within(Shape.Polygon(400, 850, 740, 900, 680, 990, 790, 1020, 700, 1080, 790, 1140, 690, 1220, 400, 1200)),
            Print(Cream));
        // Ears are sewn before the face so that it hides their roots. Their placing must match
        // that of the head below, or they come loose from it.
        foreach (var flip in new[] { false, true })
        {
            using var half = Easel.At(820, 700, 1.08f, -14, flip);
            Applique(Shape.Svg("M50 -150 Q130 -300 235 -335 Q275 -200 215 -60Z"), Print(Coat[0.2f]));
            Applique(Shape.Svg("M110 -150 Q150 -240 212 -272 Q228 -190 200 -110Z"), Soot, 6);
        }

        using var head = Easel.At(820, 700, 1.08f, -14);
        var face = Shape.Svg("M0 -190 C130 -190 220 -120 290 40 C200 130 90 160 0 245 C-90 160 -200 130 -290 40 "
            + "C-220 -120 -130 -190 0 -190Z");
        Easel.Drop(face, 16, 0.7f);
        Applique(face, 0xFFF6E4, 18);
        // This coat patch leaves the cheeks pale and runs down the middle as a strip that ends at
        // y 215, where the nose button at y 220 covers its end.
        Applique(face.Within(Shape.Svg("M-300 40 C-180 -70 -50 -20 -32 215 L32 215 C50 -20 180 -70 300 40 "
            + "L300 -200 L-300 -200Z")), Print(Coat[0.6f]), 18);
        foreach (var side in new[] { -1, 1 })
        {
            Embroider(Shape.Curve(side * 78, 70, side * 122, 82, side * 168, 48), Soot, 1.9f);
            Easel.Oval(side * 150, 108, 26, 14, Pink.Alpha(0.6f), 6);
        }
        Easel.Button(0, 220, 32, Soot);
    }

    void Toadstool(float x, float y, float size)
    {
        using var place = Easel.At(x, y, size, Rng.Spread(10));
        Applique(Shape.Rect(-32, -130, 64, 130, 26), Print(Cream));
        Applique(Shape.Svg("M-120 -105 C-110 -260 110 -260 120 -105 Q0 -80 -120 -105Z"), Red, 16);
        // The angles put the three spots on an arc over the cap, at about (-58, -141), (0, -177)
        // and (58, -141).
        foreach (var angle in new[] { -160, -90, -20 })
            Easel.Button(Cos(angle) * 62, Sin(angle) * 55 - 122, 19, Cream);
    }
}
