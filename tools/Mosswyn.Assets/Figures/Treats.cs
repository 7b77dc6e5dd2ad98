/*
 * Builds pieces of food as extension methods on Figure, each a stack of forms and easel strokes
 * painted back to front, so the order of statements decides what covers what. Y grows downwards:
 * standing pieces climb from the origin through negative values, while the hanging fruit runs to
 * positive ones. Some leaf angles, lengths and tones are random, so repeats of those pieces can
 * differ.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures;

/// <summary>Things to eat, each resting on the origin.</summary>
static class Treats
{
    public static void Strawberry(this Figure berry)
    {
        berry.Form(0xF02C34, Mirror("0 -122, 38 -126, 58 -92, 42 -36, 14 -3, 0 0")).Patch(0xFF9060, 10, Oval(0, -128, 50, 16))
            .Spotted(0xA81424, 4.2f, 19).Spotted(0xFFE488, 2, 19).Smooth(0.55f);
        foreach (var angle in new[] { -160, -20, 170, 10, 130, 50, 90 })
            berry.Easel.VeinedLeaf(0, -126, 44, 17, angle, Palettes.Summer[berry.Easel.Rng.Range(0.5f, 0.75f)]);
        berry.Easel.Flick(0, -122, 34, 7, -80, 0x58902C, 0.3f);
    }

    public static void Cupcake(this Figure cake, Colour icing, Colour paper)
    {
        cake.Form(0xE0A050, Oval(0, -104, 90, 34)).Matt(5);
        cake.Form(paper, Mirror("0 -84, 88 -102!, 64 -8!, 0 2")).Marked(pleats =>
        {
            // The pleats fan with the paper: the outermost run from 6 * 14.5 = 87 at the top to 63
            // at the foot, just inside its half-widths of 88 and 64.
            for (var i = -6; i <= 6; i++)
                pleats.Line(i * 14.5f, -104, i * 10.5f, 4, paper.Darker(0.3f), 3.5f);
        }).Smooth();
        foreach (var (y, radius) in new[] { (-126, 84), (-158, 66), (-186, 44) })
            cake.Form(icing, Shape.Oval(0, 0, radius, 27).Placed(0, y, 1, -5)).Casting(0.25f).Smooth(0.25f);
        foreach (var (x, y) in cake.Easel.Rng.Scatter(Shape.Polygon(-70, -112, 70, -122, 26, -196, -26, -194), 34))
            cake.Easel.Dab(x, y, 10, 4, x * 37, Colour.FromHsl(y * 53, 0.8f, 0.6f));
        cake.Form(0xD81830, Oval(0, -220, 20, 19)).Smooth(0.9f);
        cake.Easel.Flick(0, -236, 36, 3.5f, -75, 0x58702C, 0.3f);
    }

    public static void JamBiscuit(this Figure biscuit)
    {
        // The radius alternates between 62 and 69, and the even number of points keeps that
        // alternation unbroken where the ring closes. Lifting by 66 leaves the lowest bump, at 90
        // degrees, at y = 3.
        var edge = Through(Enumerable.Range(0, 28)
            .Select(i => Geometry.Polar(i * 360f / 28, 62 + i % 2 * 7) - new SKPoint(0, 66)));
        biscuit.Form(0xF4C47C, edge).Spotted(0xD09850, 2, 22).Matt(5);
        biscuit.Form(0xD82040, Mirror("0 -78!, 16 -92, 30 -76, 20 -56, 0 -38!")).Smooth(0.8f);
    }

    /// <summary>Tip down, about 260 long without its leaves.</summary>
    public static void Carrot(this Figure carrot)
    {
        foreach (var angle in new[] { -122, -58, -104, -76, -90 })
        {
            // Stalks start at -250, inside the root's top at -264, and come first so that the root
            // hides their ends.
            var (x, y) = new SKPoint(0, -250) + Geometry.Polar(angle, carrot.Easel.Rng.Range(60, 110));
            carrot.Easel.Line(0, -250, x, y, Palettes.Spring[0.7f], 4);
            carrot.Easel.Frond(x, y, 85, angle, Palettes.Summer, carrot.Easel.Rng.Range(0.2f, 0.6f));
        }
        carrot.Form(0xFF8420, Mirror("0 -264, 30 -256, 38 -210, 24 -100, 0 4!")).Barred(0xD05814, 3, 60, 24, "0 -240, 0 -20")
            .Smooth(0.15f);
    }

    public static void Cabbage(this Figure cabbage, Ramp colours)
    {
        foreach (var (angle, length, tone) in new[] { (-40, 210, 0.35f), (42, 210, 0.35f), (-78, 200, 0.45f), (80, 200, 0.4f),
            (0, 175, 0.9f),
            (-32, 160, 0.7f), (34, 160, 0.65f), (-102, 150, 0.55f), (104, 150, 0.5f) })
        {
            // The leaf is outlined about 100 units tall, so a length of 210 becomes a scale of
            // 2.1. The placement lasts for one pass, so turns and scales do not add up from leaf
            // to leaf.
            using var place = cabbage.Easel.At(0, -14, length / 100f, angle);
            cabbage.Form(colours[tone], Shape.Smooth(0, 6, 34, -20, 44, -62, 22, -96, -22, -96, -44, -62, -34, -20)
                .Rough(4, 12, angle))
                .Stripes(colours[tone + 0.35f], 2.2f, Pair("0 10, 0 -50, 0 -94; 0 -12, 20 -28, 38 -50; 0 -34, 16 -52, 30 -78; "
                + "0 -56, 8 -72, 14 -92"), 0.2f).Smooth(0.12f);
        }
    }

    /// <summary>An apple or a tomato, which hangs from the origin.</summary>
    public static void Fruit(this Figure fruit, Colour skin)
    {
        fruit.Form(skin, Mirror("0 14!, 26 4, 50 32, 42 76, 16 96, 0 93")).Dappled(0xFFC040, 50, 0.5f).Smooth(0.6f);
        foreach (var angle in new[] { -150, -20 })
            fruit.Easel.VeinedLeaf(0, 10, 56, 26, angle + fruit.Easel.Rng.Spread(30), Palettes.Summer[0.65f]);
    }

    public static void Pumpkin(this Figure pumpkin)
    {
        pumpkin.Form(0x68803C, Shape.Limb(0, -160, 36, 6, -196, 20, 28, -216, 18)).Matt(5);
        // The outer lobes come first and the middle one covers them. Their half-height shrinks
        // with distance: 88 at the centre, about 83 at 48 and 74 at 84.
        foreach (var x in new[] { 84, -84, 48, -48, 0 })
            pumpkin.Form(0xF88C20, Oval(x, -86, 50, 88 - x * x / 500f)).Dappled(0xE86018, 40).Smooth(0.2f);
    }
}
