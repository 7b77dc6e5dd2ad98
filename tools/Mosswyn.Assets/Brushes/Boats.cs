/*
 * Paints a sailboat and a canoe onto an easel as layers, from back to front. The shapes are drawn
 * in fixed units, with the waterline near 0 and up being negative, and At moves and scales them to
 * the place and size asked for. Water effects are painted before At, in the caller's own units.
 */
namespace Mosswyn.Assets.Brushes;

/// <summary>Small craft afloat at x, y, heading right.</summary>
static class Boats
{
    public static void Sailboat(this Easel easel, float x, float y, float height, Colour sail)
    {
        easel.Glints(Shape.Rect(x - height * 0.3f, y, height * 0.6f, height * 0.4f), 26, height * 0.4f, sail);
        // The sailboat is drawn about 100 units high, so height / 100 is the scale.
        using var place = easel.At(x, y, height / 100, -3);
        easel.Fill(Shape.Svg("M0 -98Q-16 -56 -38 -17L0 -14Z"), Ink.Across(-38, 0, sail.Lighter(0.3f), sail, sail.Darker(0.25f)));
        easel.Fill(Shape.Svg("M3 -88Q32 -52 38 -14Q20 -20 5 -15Q12 -50 3 -88Z"), Ink.Across(3, 38, 0xD8CCD0, 0xFFF8E8));
        easel.Line(1, -104, 1, -8, 0x4A3026, 1.6f);
        easel.Fill(Shape.Polygon(1, -104, -13, -101, 1, -97), 0xD8342A);
        easel.Fill(Shape.Svg("M-40 -10Q0 -7 46 -13Q38 -2 28 2H-34Z"), Ink.Down(-12, 2, 0xF4EAD8, 0x27406A, 0x16243E));
    }

    /// <summary>An open boat, with someone at the paddle when a colour is given for their coat.</summary>
    public static void Canoe(this Easel easel, float x, float y, float length, Colour colour, Colour? paddler = null)
    {
        easel.Ripples(x, y, length * 0.56f);
        using var place = easel.At(x, y, length / 200);
        var hull = Shape.Svg("M-100 -30Q-50 -13 0 -13Q55 -13 100 -32Q102 -4 76 2Q0 9 -78 2Q-102 -4 -100 -30Z");
        easel.Fill(Shape.Svg("M-84 0H84Q96 10 92 24Q0 14 -92 24Q-96 10 -84 0Z").Rough(5, 9),
            colour.Darker(0.35f).Alpha(0.55f), 1);
        easel.Planks(Shape.Svg("M-100 -30Q0 -21 100 -32L70 -6H-70Z"), Palettes.Sandstone, 9);
        if (paddler is { } coat)
        {
            // The clip ends at -100 + 92 = -8, which cuts off the paddler's lower part. It has to
            // be closed before the hull is painted, or the hull would be cut as well.
            using (easel.Clip(Shape.Rect(-100, -100, 200, 92)))
                easel.Person(-34, 26, 96, coat, 0x34405E, hat: 0xE8C878);
        }
        easel.Solid(hull, colour, 7);
        easel.Stroke(Shape.Svg("M-100 -30Q-50 -13 0 -13Q55 -13 100 -32"), 0xF2D8A4, 2.6f);
        // Comes after the hull because the paddle crosses its rim, from -48 down to 4.
        if (paddler is not null)
            easel.Fill(Shape.Limb(-14, -48, 2.4f, -42, -10, 2.4f, -52, 4, 8, -58, 12, 7), 0xE2B66E);
    }
}
