/*
 * Sews twelve blocks in four columns and three rows, with a flower at each crossing between them.
 * Sew moves the origin to the middle of a block, lays its background and clips to it, so every
 * block method draws around (0, 0) within Half on each side. Around repeats a motif by turning the
 * easel, and Keepsake fills an outline with shards of one colour.
 */
namespace Mosswyn.Assets.Packs.Quilts;

/// <summary>Twelve blocks, each in another traditional pattern.</summary>
sealed class Sampler : Quilt
{
    const float Half = 205;

    protected override void Sew()
    {
        // In reading order, four to a row.
        Action[] blocks =
        [
            LogCabin, () => Keepsake(Motifs.Heart(0, 0, 165), Red), Pinwheel, Plate,
            Tulips, Star, Boat, Geese,
            Fans, Teapot, Chequers, Butterfly,
        ];
        Easel.Fill(Shape.Whole, Print(0x285868));
        foreach (var (i, block) in blocks.Index())
        {
            // Block 6, the boat, is in column 2 of row 1 and so at (1238, 720). Blocks are 410
            // wide, which leaves sashes of 66 between columns and 45 between rows.
            using var place = Easel.At(286 + i % 4 * 476, 265 + i / 4 * 455);
            Applique(Square(Half), Print(Rng.Pick<Colour>(Cream, 0xD8ECE8, 0xFCE0D8)), 16);
            using (Easel.Clip(Square(Half)))
                block();
        }
        for (var i = 0; i < 6; i++)
            Flower(524 + i % 3 * 476, 492 + i / 3 * 455, 52, Brights[i]);
        Binding(Plum);
    }

    static SKPath Square(float half) => Shape.Rect(-half, -half, half * 2, half * 2);

    void Around(int count, Action<int> sew)
    {
        for (var i = 0; i < count; i++)
        {
            using (Easel.At(0, 0, 1, i * 360f / count))
                sew(i);
        }
    }

    void Keepsake(SKPath shape, Colour colour) =>
        Pieced(shape, Tiling.Shards(Rng, shape.Bounds, 105), (_, _) => colour.Lit(Rng.Range(-0.2f, 0.4f)));

    void LogCabin()
    {
        // Runs for 205, 153 and 101, and the 49 left over is the red middle. Each log stops 52
        // short of the corner, where the next one, a quarter turn on, begins. Lit rises from about
        // -0.12 to 0.19, so logs get lighter inwards.
        for (var half = Half; half > 60; half -= 52)
            Around(4, side =>
                Patch(Shape.Rect(-half, -half, half * 2 - 52, 52), Print((side < 2 ? Orange : Teal).Lit(0.5f - half / 330)), 8));
        Patch(Square(49), Print(Red));
    }

    void Pinwheel() => Around(4, i =>
    {
        Patch(Shape.Polygon(0, 0, 0, -Half, Half, -Half), Print(Brights[i + 2]));
        Patch(Shape.Polygon(0, 0, 102, -102, Half, 0), Print(Navy));
    });

    void Plate()
    {
        // Fourteen wedges take the seven colours twice, so opposite wedges match. Each spans about
        // 26 degrees, just enough to close the ring, and the flower hides their tips.
        Around(14, i => Applique(Shape.Polygon(0, 0, 160, -37, 195, 0, 160, 37), Print(Brights[i % 7]), 7));
        Flower(0, 0, 62, Cream);
    }

    void Tulips() => Around(4, i =>
    {
        // A further eighth of a turn points each tulip at a corner.
        using var corner = Easel.At(0, 0, 1, 45);
        Leaf(0, 0, 150, -45, Green);
        Embroider(Shape.Polyline(0, 0, 0, -120), Meadow[0], 1.5f);
        Applique(Shape.Svg("M0 -105 C-70 -110 -75 -180 -62 -215 L-26 -185 L0 -240 L26 -185 L62 -215 C75 -180 70 -110 0 -105Z"),
            Print(i % 2 == 0 ? Red : Plum), 8);
    });

    void Star()
    {
        var points = Print(Navy);
        // Each turn adds two points along one side of the middle square and leaves the corners
        // bare.
        Around(4, _ => Patch(Shape.Polygon(-102, -102, -102, -Half, 0, -102, 102, -Half, 102, -102), points));
        Patch(Square(102), Print(Mustard));
        // Two points with a waist of 1 make a square on its corner, touching the middles of the
        // yellow one's sides.
        Patch(Motifs.Star(0, 0, 102, 2, 1), Print(Red));
    }

    void Boat()
    {
        Patch(Square(Half), Print(0x98D0F0));
        Applique(Shape.Polygon(5, -180, 5, 50, 160, 50), Print(Cream));
        Applique(Shape.Polygon(-12, -140, -12, 50, -140, 50), Print(Mustard));
        Applique(Shape.Polygon(-165, 68, 175, 68, 115, 160, -110, 160), Print(Red));
        // The waves run past the block, so they are cut to it first and their stitches follow its
        // edge.
        Applique(Shape.Below(-220, 150, -130, 130, -40, 155, 50, 132, 140, 155, 220, 135).Within(Square(Half)), Print(Navy));
    }

    void Geese()
    {
        // Four triangles point up on the left, and four turned by 180 degrees point down on the
        // right. Each is 204 by 102, so the columns fill the block.
        for (var i = 0; i < 8; i++)
            Patch(Shape.Polygon(-102, 51, 0, -51, 102, 51).Placed(i < 4 ? -102 : 102, i % 4 * 102 - 153, 1, i / 4 * 180),
                Print(i < 4 ? Meadow[i / 4f] : Brights[i - 4]));
    }

    void Fans()
    {
        // Circles 144 across are set closer than that, so later ones cover parts of earlier ones
        // and leave fans.
        foreach (var (x, y) in Tiling.Grid(new(-Half, -Half, Half, Half), 137, 72))
            Applique(Motifs.Circle(x, y + 20, 72), Print(Rng.Pick(Teal, Navy, Pink, 0x78B8E0, Cream)), 8);
    }

    void Teapot()
    {
        // Handle and spout come before the body, which covers their joints.
        Applique(Shape.Limb(-80, 70, 60, -140, 20, 40, -178, -55, 26), Print(Navy), 7);
        Applique(Shape.Limb(90, -20, 28, 165, -25, 28, 168, 55, 28, 95, 95, 28), Print(Navy), 7);
        Easel.Button(0, -108, 22, Red);
        Applique(Shape.Oval(0, -55, 70, 40), Print(Navy));
        Keepsake(Shape.Svg("M-75 -55 L75 -55 C150 10 130 110 70 150 L-70 150 C-130 110 -150 10 -75 -55Z"), 0x4080D0);
        Flower(0, 48, 54, Cream);
    }

    void Chequers()
    {
        Colour[] rings = [Red, Mustard, Cream, Green, Navy];
        for (var i = 0; i < 25; i++)
            Patch(Square(41).Placed(i % 5 * 82 - 164, i / 5 * 82 - 164),
                Print(rings[Math.Abs(i % 5 - 2) + Math.Abs(i / 5 - 2)]), 8);
    }

    void Butterfly()
    {
        foreach (var flip in new[] { false, true })
        {
            using var wing = Easel.At(0, 10, 1, 12, flip);
            Applique(Shape.Svg("M0 0 C170 -10 170 190 60 150 Q10 120 0 0Z"), Print(Plum));
            Applique(Shape.Svg("M0 10 C30 -190 220 -190 170 -50 Q140 30 0 10Z"), Print(Orange));
            Easel.Button(112, -72, 26, Teal);
            Embroider(Shape.Curve(0, -70, 14, -130, 44, -162), Brown);
        }
        // Sewn last, with the wings' lean of 12 degrees, to cover the line where they meet.
        Applique(Shape.Oval(0, 0, 20, 90).Placed(0, 15, 1, 12), Brown, 7);
    }
}
