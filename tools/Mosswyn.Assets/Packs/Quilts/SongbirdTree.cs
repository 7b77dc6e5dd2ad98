/*
 * Sews a quilt of a flowering tree with five birds. Sew builds a list of boughs once and uses it
 * four times: for the leaves, for the limbs joined to the trunk, for the flowers at the tips and
 * for the colour index of each flower. Leaves go down before the tree so that the wood covers
 * their stems, and birds and ground flowers follow on top.
 */
namespace Mosswyn.Assets.Packs.Quilts;

sealed class SongbirdTree : Quilt
{
    protected override void Sew()
    {
        var linen = new Ramp(0xFFF8E0, 0xFAE8C8, 0xF8D0B8, 0xE0A8B0);
        Pieced(Shape.Whole, Tiling.Rays(Rng, new(1000, 640), 1300, 20, 4),
            (x, y) => linen[float.Hypot(x - 1000, y - 640) / 1150 + Rng.Spread(0.2f)]);
        Hill(Shape.Below(-20, 1230, 500, 1290, 1000, 1230, 1500, 1290, 2020, 1220), 0.3f);
        // Each curve must start at the trunk and end at its tip, because the leaf filter, the
        // taper and LastPoint all depend on that direction.
        SKPath[] left =
        [
            Shape.Curve(1000, 1100, 780, 960, 480, 1010, 190, 900),
            Shape.Curve(1000, 900, 800, 680, 480, 610, 220, 430),
            Shape.Curve(1000, 700, 860, 420, 640, 270, 440, 190),
        ];
        // The right boughs mirror the left ones about x 1000 and hang 25 lower, so the tip at
        // (190, 900) becomes (1810, 925). With the upright one this makes seven, and Brights needs
        // at least that many colours.
        SKPath[] boughs =
            [.. left, .. left.Select(bough => bough.Mirrored(1000).Placed(0, 25)), Shape.Curve(1000, 700, 1020, 420, 990, 190)];
        // Steps in the first 27 per cent of a bough stay bare, near the trunk. The index runs on
        // across boughs, so leaves keep changing sides without a restart.
        foreach (var (i, ((x, y), angle, _)) in boughs.SelectMany(bough => bough.Walk(56).Where(step => step.T > 0.27f)).Index())
            Leaf(x, y, Rng.Range(120, 160), angle + (i % 2 == 0 ? 52 : -52),
                Rng.Chance(0.2f) ? Teal : Meadow[Rng.Range(0, 0.75f)]);
        // Limbs taper from 66 wide at the trunk to 18 at the tip. Joining them into one outline
        // lets the shards run across the forks without a seam.
        var tree = Shape.Svg("M830 1350 Q950 1250 945 1000 L975 650 L1025 650 L1055 1000 Q1050 1250 1170 1350Z")
            .Plus([.. boughs.Select(bough => bough.Band(t => 66 - t * 48))]);
        Pieced(tree, Tiling.Shards(Rng, tree.Bounds, 170), (_, _) => Brown.Lit(Rng.Range(-0.3f, 0.1f)));
        foreach (var (i, bough) in boughs.Index())
            Flower(bough.LastPoint.X, bough.LastPoint.Y, 88, Brights[i]);
        Applique(Motifs.Heart(1000, 1090, 48), Red, 9);
        Bird(540, 890, 1.15f, false, 0x3878D0, Orange);
        Bird(1450, 515, 1.15f, true, Red, Mustard);
        Bird(650, 510, 0.9f, false, Mustard, Plum);
        Bird(1400, 915, 0.95f, true, Plum, Pink);
        Bird(1230, 260, 0.8f, true, Teal, Cream);
        foreach (var x in new[] { 130, 320, 520, 700, 1300, 1490, 1680, 1870 })
            Flower(x, 1300 + Rng.Spread(50), Rng.Range(50, 72), Rng.Pick(Brights));
        Binding(Teal);
    }

    void Bird(float x, float y, float size, bool flip, Colour coat, Colour breast)
    {
        using var place = Easel.At(x, y, size, 0, flip);
        // The three tail feathers fan out at 178, 196 and 214 degrees, the middle one in the
        // breast colour. The body comes later and covers their roots.
        for (var i = 0; i < 3; i++)
            Applique(Shape.Leaf(-70, 10, 165, 50, 178 + i * 18), Print(i == 1 ? breast : coat), 7);
        Applique(Shape.Polygon(125, -85, 180, -62, 125, -42), Orange, 4);
        var body = Shape.Svg("M-115 -10 C-50 0 0 -20 15 -75 C35 -140 135 -125 138 -55 C145 40 80 95 10 92 "
            + "C-50 88 -95 50 -115 -10Z");
        // Half of this stroke lies under the body, so a cream rim about 7 units wide remains
        // around the bird.
        Easel.Stroke(body, Cream, 14);
        Applique(body, Print(coat), 16);
        Patch(body.Within(Motifs.Circle(115, 55, 88)), Print(breast));
        Applique(Shape.Leaf(50, 0, 150, 84, 172), Print(coat.Darker(0.35f)));
        Easel.Button(90, -72, 14, 0x282030);
    }
}
