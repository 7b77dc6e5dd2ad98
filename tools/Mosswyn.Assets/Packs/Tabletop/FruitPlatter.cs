/*
 * Heaps cut fruit and berries on a bed of leaves. Arrange first puts the large pieces at chosen
 * places, then strews ever smaller fruit, each pass filling gaps left by those before through the
 * base class's list of taken circles. The fruit methods draw at a radius of about 100 around the
 * origin, mostly by painting one part and repeating it with Around.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Tabletop;

sealed class FruitPlatter : FlatLay
{
    static readonly Colour Pith = 0xFFF6D8;
    static readonly (Colour Peel, Colour Flesh)[] Citruses =
        [(0xF88010, 0xFF9818), (0xF8D018, 0xFFE048), (0x48A020, 0xA8D840), (0xF8A038, 0xF84848), (0xE85818, 0xB81838)];

    protected override void Arrange()
    {
        Easel.Fill(Shape.Whole, 0x0C2820);
        foreach (var (x, y) in Rng.Scatter(Shape.Whole, 520))
            Easel.VeinedLeaf(x, y, Rng.Range(130, 210), 80, Rng.Range(0, 360), Palettes.Summer[Rng.Range(0.1f, 0.55f)]);
        Put(620, 520, 340, Watermelon, 20);
        Put(1480, 960, 290, () => Citrus(3));
        Put(1330, 340, 235, () => Citrus(0));
        Put(360, 1130, 220, DragonFruit);
        Put(900, 1110, 200, Kiwi);
        Put(1800, 420, 190, DragonFruit);
        var next = 0;
        // The counter has already moved on when Citrus reads it, so the run begins with kinds 1,
        // 2, 3, then a kiwi, then kind 0. It advances only for fruit that found room.
        Strew(34, 175, 88, _ => (next++ % 4 == 3 ? Kiwi : (Action)(() => Citrus(next % Citruses.Length)))(), 0.88f);
        Strew(34, 80, 55, _ => Strawberry(), 0.84f);
        Strew(50, 46, 34, _ => Raspberry(), 0.86f);
        Strew(170, 32, 22, _ => Blueberry(), 0.9f);
    }

    void Citrus(int kind)
    {
        var (peel, flesh) = Citruses[kind];
        // Repeating the pith as a colour stop holds it over most of the radius and squeezes the
        // peel into the rim.
        Thing(Round(100), Ink.Radial(0, 0, 100, [.. Enumerable.Repeat(Pith, 13), peel, peel]), 5);
        var count = Rng.Pick(9, 10, 11);
        Around(count, _ =>
        {
            // Takes 2 degrees off each side: ten segments get a half angle of 16, leaving 4
            // degrees of pith between neighbours.
            var half = 180f / count - 2;
            var segment = Shape.Spline([new(9, 0), Polar(-half + 1, 45), Polar(-half, 76),
                Polar(-half * 0.6f, 85), Polar(half * 0.6f, 85), Polar(half, 76), Polar(half - 1, 45)], closed: true);
            Easel.Fill(segment, Ink.Across(0, 85, flesh.Lighter(0.3f), Rng.Vary(flesh)));
            Easel.Stipple(segment, 90, 13, 2.6f, 0, new(flesh.Darker(0.14f), flesh, flesh.Lighter(0.6f)));
            Easel.Emboss(segment, 2.5f, 0.7f, 0.35f);
        });
    }

    void Kiwi()
    {
        Thing(Shape.Blob(Rng, 0, 0, 100, 94, 0.02f), 0x785028, 5);
        // The noise changes quickly with the angle and slowly with the distance, which draws pale
        // streaks out from the core.
        Easel.Field(Shape.Oval(0, 0, 95, 89),
            (x, y) => new Ramp(0xFFFCD0, 0xF0F8B0, 0x588818, 0x88C028, 0x98D038, 0x68A820)[float.Hypot(x, y) / 92]
            .Lighter(Noise.At(Angle(x, y) / 3.5f, float.Hypot(x, y) / 60) * 0.35f), 0.5f);
        Around(46, i => Easel.Dab(36 + i % 3 * 7 + Rng.Spread(3), 0, 7, 3.4f, 0, 0x201408));
    }

    void Watermelon()
    {
        Thing(Round(100),
            Ink.Radial(0, 0, 100, [.. Enumerable.Repeat<Colour>(0xF03848, 12), 0xF87070, 0xF8F8D0, 0x98D060, 0x186028]), 4);
        Easel.Stipple(Round(80), 2600, 3, 1.6f, 0, new(0xC81830, 0xF84858, 0xFFA098), 0.45f);
        // Seeds alternate between about 62 and 42 from the centre, and the half turn points them
        // inwards.
        Around(26, i => Thing(Shape.Leaf(62 - i % 2 * 20 + Rng.Spread(4), 0, 10, 6, 180 + Rng.Spread(16)), 0x281410, 1.5f, 0.9f));
        // Each line is a full diameter, so three of them cut six wedges.
        Around(3, _ => Easel.Line(-99, 0, 99, 0, Ink.Wash(0x701020, 0.55f), 1));
    }

    void DragonFruit()
    {
        // The scales start at 70, inside the body, so they go first and the body hides their
        // roots.
        Around(9, _ => Thing(Shape.Leaf(70, 0, 52, 30, 25), Ink.Across(85, 118, 0xE82078, 0xA8D040), 4));
        Thing(Shape.Oval(0, 0, 96, 88), 0xE81878, 6);
        Easel.Oval(0, 0, 83, 75, 0xFFF8F8, 1.5f);
        Easel.Stipple(Shape.Oval(0, 0, 78, 70), 330, 3.6f, 2.2f, 40, new(0x181018, 0x484048), 0.9f);
    }
}
