/*
 * Draws figures in a frame where the feet stand at 0 and 100 units equal the requested height, so
 * offsets are shares of the body. Limbs go first and the coat covers where they join, then come
 * head, hair and hat. A crowd calls the same figure once for each scattered point, with a height
 * taken from its depth in the area.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Passers-by, who give a scene its scale.</summary>
static class People
{
    /// <summary>A small figure standing on x, y, in trousers when a colour is given for them and otherwise in a dress.</summary>
    public static void Person(this Easel easel, float x, float y, float height, Colour coat, Colour? trousers = null,
        Colour? hat = null)
    {
        var (rng, stride) = (easel.Rng, easel.Rng.Range(3, 9));
        var skin = rng.Pick<Colour>(0xF2BE98, 0xD89A6C, 0xA86C48);
        using var place = easel.At(x, y, height / 100);
        easel.Oval(-easel.Light.X * 12, 0, 20, 3.5f, Ink.Wash(0x1A1430, 0.4f), 1);
        foreach (var side in new[] { -1, 1 })
        {
            // Side -1 darkens by 0 and side 1 by 0.24, so the two legs can be told apart.
            easel.Fill(Shape.Limb(side * 4, -52, 10, side * stride * 0.8f, -26, 7, side * stride, -2, 4.5f),
                (trousers ?? skin).Darker(0.12f + side * 0.12f));
            easel.Oval(side * stride + 1.5f, -1, 4.5f, 2.2f, 0x2A1E22);
            easel.Fill(Shape.Limb(side * 8, -79, 6.5f, side * 13, -65, 5.5f, side * 12 + 2, -52, 4), coat.Darker(0.2f));
            easel.Disc(side * 12 + 2, -50, 2.4f, skin);
        }
        easel.Solid(trousers is null ? Shape.Svg("M-9 -81Q0 -86 9 -81L7 -62Q15 -44 17 -20Q0 -14 -17 -20Q-15 -44 -7 -62Z")
            : Shape.Svg("M-10 -81Q0 -86 10 -81L9 -62L11 -45Q0 -42 -11 -45L-9 -62Z"), coat, 5);
        easel.Stroke(Shape.Svg(trousers is null ? "M-7 -62H7M-3 -58L-8 -20M3 -58L7 -20" : "M0 -60V-44M-6 -80Q0 -76 6 -80"),
            coat.Darker(0.45f).Alpha(0.6f), 1.1f);
        easel.Box(-2.2f, -87, 4.6f, 5, skin.Darker(0.2f), 1);
        easel.Oval(0.5f, -91, 5.6f, 6.6f, skin);
        // Eye and cheek sit right of centre and the hair mostly to the left, so the figure looks
        // to the right.
        easel.Oval(3.8f, -91.5f, 0.7f, 0.9f, 0x2A1E22);
        easel.Disc(3, -88.5f, 1.4f, Ink.Wash(0xE85850, 0.45f));
        easel.Fill(Shape.Svg("M6 -93Q3 -101 -4 -98Q-10 -92 -6 -83Q-1 -86 0 -92Z"),
            rng.Pick<Colour>(0x2A1A18, 0x6A3A1E, 0x3A2620));
        if (hat is { } straw)
            easel.Solid(Shape.Oval(0, -95, 12, 2.4f).Plus(Shape.Rect(-6, -102, 12, 8, 3)), straw, 1.5f);
    }

    /// <summary>Brightly dressed strollers, who grow from far to near.</summary>
    public static void Crowd(this Easel easel, SKPath area, int count, float farHeight, float nearHeight)
    {
        var rng = easel.Rng;
        foreach (var (x, y) in rng.Scatter(area, count))
        {
            // Depth is the share of the way down the area's bounds: with heights of 40 and 120, a
            // point halfway gets 80. Figures are drawn in the order Scatter returns them.
            easel.Person(x, y, float.Lerp(farHeight, nearHeight, Progress(area.Bounds.Top, area.Bounds.Bottom, y)),
                rng.Pick<Colour>(0xD8342E, 0xF2B632, 0x2E78C0, 0xF4EEE2, 0xE0609A, 0x1E9A8A), rng.Chance(0.5f)
                    ? (Colour)0x2E3654 : null);
        }
    }
}
