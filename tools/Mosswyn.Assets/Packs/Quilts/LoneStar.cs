/*
 * Pieces one great eight-pointed star and four small corner stars over dark squares set on their
 * corners. Star sews the diamonds, and the side borders of vine, leaves and flowers are drawn
 * twice around the middle, the second time mirrored.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Quilts;

sealed class LoneStar : Quilt
{
    protected override void Sew()
    {
        var night = new Ramp(0x182450, 0x283C78, 0x285888);
        Squares(190, (_, _) => night[Rng.Next()], 45);
        Star(1000, 720, 6, 63, [Cream, Mustard, Orange, Red, Plum, 0x4080D0, 0x60C8C0, Cream, Mustard, Orange, Red]);
        Star(215, 225, 2, 48, [Red, Cream, Pink]);
        Star(1785, 225, 2, 48, [Mustard, Teal, Cream]);
        Star(215, 1215, 2, 48, [Cream, Green, Mustard]);
        Star(1785, 1215, 2, 48, [Plum, Pink, Orange]);
        foreach (var flip in new[] { false, true })
        {
            using var side = Easel.At(1000, 720, flip: flip);
            var vine = Shape.Curve(850, -300, 810, -150, 840, 0, 810, 150, 850, 300);
            Embroider(vine, Meadow[0.6f], 1.4f);
            foreach (var (i, ((x, y), angle, _)) in vine.Walk(75).Index().SkipLast(1))
                Leaf(x, y, 100, angle + (i % 2 == 0 ? 55 : -55), Meadow[Rng.Range(0.2f, 0.7f)]);
            Flower(800, 0, 88, flip ? Pink : Orange);
            // At x 0 mirroring changes nothing, so the sign of y puts one flower above the star
            // and one below.
            Flower(0, flip ? 610 : -610, 62, Teal);
            Flower(470, 470, 66, flip ? Mustard : Pink);
            Flower(470, -470, 66, flip ? Teal : Cream);
        }
        Binding(Mustard);
    }

    /// <summary>Eight great diamonds, each pieced from small ones whose cloth changes ring by ring.</summary>
    void Star(float x, float y, int rows, float side, Colour[] rings)
    {
        // Print picks a new pattern at each call, so every ring gets its cloth once and all eight
        // diamonds share it.
        var cloths = rings.Select(Print).ToArray();
        for (var angle = 0; angle < 360; angle += 45)
        {
            SKPoint Corner(int u, int v) => new SKPoint(x, y) + Polar(angle, u * side) + Polar(angle + 45, v * side);
            for (var i = 0; i < rows * rows; i++)
            {
                // The ring is u + v, from 0 at the centre to 2 * rows - 2 at the tip, so rings
                // needs 2 * rows - 1 colours: eleven for six rows. Cell 20 of six rows is (3, 2),
                // in ring 5.
                var (u, v) = (i / rows, i % rows);
                Patch(Shape.Polygon([Corner(u, v), Corner(u + 1, v), Corner(u + 1, v + 1), Corner(u, v + 1)]), cloths[u + v], 7);
            }
        }
        Easel.Button(x, y, 22, Red);
    }
}
