/*
 * Paints a button in layers within a randomly turned local frame. A custom outline must therefore
 * be centred on 0, 0 and roughly fit the radius, which still sizes the rim and holes.
 */
namespace Mosswyn.Assets.Packs;

static class Buttons
{
    /// <summary>A glossy sew-through button with a raised rim.</summary>
    public static void Button(this Easel easel, float x, float y, float radius, Colour colour, SKPath? outline = null)
    {
        using var place = easel.At(x, y, 1, easel.Rng.Range(0, 360));
        var shape = outline ?? Motifs.Circle(0, 0, radius);
        easel.Drop(shape, 2 + radius * 0.12f);
        easel.Fill(shape, Ink.Across(-radius, radius, colour, easel.Rng.Vary(colour, 0.12f).Lighter(0.12f), colour));
        easel.Emboss(shape, radius * 0.14f, 0.8f, 0.8f);
        easel.Emboss(shape.Placed(0, 0, 0.68f), -radius * 0.1f, 0.4f, 0.7f);
        var holes = easel.Rng.Pick(2, 4, 4);
        for (var i = 0; i < holes; i++)
        {
            // Two or four holes divide 360 evenly, so the integer division loses nothing.
            var (holeX, holeY) = Geometry.Polar(i * 360 / holes, radius * 0.24f);
            easel.Disc(holeX, holeY, radius * 0.095f, colour.Darker(0.75f));
        }
    }
}
