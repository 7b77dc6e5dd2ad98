/*
 * Paints a sheep, a hen and a sitting cat as extension methods on the easel. Each method opens a
 * placed frame whose scale turns fixed design coordinates into the wanted size, with the ground at
 * 0 and the animal above it at negative v. Shapes go down from back to front, so the order of the
 * calls decides what hides what. Fleece, feathers and fur draw on the easel's shared random
 * source, so an extra draw shifts the values that later painting receives.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>The animals that live around a cottage. They stand on x, y and face right unless flipped.</summary>
static class Farmyard
{
    public static void Sheep(this Easel easel, float x, float y, float size, bool flip = false)
    {
        var wool = new Ramp(0x7A7490, 0xC8BCB4, 0xF6EEDC, 0xFFFDF4);
        using var place = easel.At(x, y, size / 100, flip: flip);
        easel.Oval(0, 0, 50, 7, Ink.Wash(0x102420, 0.4f), 2);
        easel.Stroke(Shape.Svg("M-28 -26L-31 0M-18 -26L-17 -1M18 -26L16 -1M28 -26L30 0"), 0x2E242A, 5.5f);
        // The tone follows height: a tuft at v = -62 reads the ramp at 1 and one at v = -38 at
        // 0.5, before the random spread. The head comes later because it must overlap the fleece.
        foreach (var (u, v) in easel.Rng.Scatter(Shape.Rect(-42, -64, 80, 40, 20), 150))
            easel.Disc(u, v, easel.Rng.Range(4, 8), wool[(-v - 14) / 48 + easel.Rng.Spread(0.14f)]);
        easel.Solid(Shape.Smooth(36, -66, 48, -69, 62, -52, 57, -44, 40, -50), 0x3A2E34, 3);
        easel.Fill(Shape.Leaf(42, -63, 17, 8, 165), 0x241C22);
        easel.Oval(43, -69, 8, 5, wool[0.8f]);
        easel.Disc(50, -59, 1.5f, 0xF6EEDC);
    }

    public static void Hen(this Easel easel, float x, float y, float size, Colour colour, bool flip = false)
    {
        var (rng, plumage) = (easel.Rng, Ramp.Around(colour));
        var body = Shape.Smooth(-40, -66, -14, -56, 10, -60, 18, -86, 32, -91, 39, -76, 42, -48, 26, -24, -2, -17, -30, -34);
        using var place = easel.At(x, y, size / 100, flip: flip);
        easel.Oval(0, 0, 36, 5, Ink.Wash(0x1A1430, 0.4f), 2);
        easel.Stroke(Shape.Svg("M-2 -20L-5 0l10 1m-10 -1l-6 1M10 -20L13 0l10 0m-10 0l-6 2"), 0xE2A02E, 2.6f);
        // Tail feathers fan from -105 to -165 degrees and alternate between tones 0.15 and 0.35 so
        // that neighbours stay distinct. They precede the body, which covers their roots.
        for (var i = 0; i < 6; i++)
            easel.Solid(Shape.Leaf(-22, -44, 46 - i * 2, 15, -105 - i * 12, 0.1f), plumage[0.15f + i % 2 * 0.2f], 2);
        easel.Fill(Shape.Svg("M19 -87q-5 -11 3 -9q1 -11 7 -4q6 -7 7 2q7 0 0 11ZM36 -76q8 6 3 13q-7 0 -3 -13Z"), 0xDC2A26);
        easel.Fill(Shape.Polygon(36, -84, 48, -79, 37, -75), 0xF2B632);
        easel.Solid(body, colour, 10);
        // AsEnumerable picks the LINQ Reverse, which yields a reversed sequence. The tone rises
        // with height, from about 0.28 at v = -17 to 0.85 at v = -91.
        foreach (var (u, v) in rng.Scatter(body, 130).AsEnumerable().Reverse())
            easel.Flick(u, v, 9, 3.6f, 125 - u, plumage[0.15f - v / 130 + rng.Spread(0.2f)]);
        for (var i = 0; i < 4; i++)
            easel.Solid(Shape.Leaf(18, -46, 48 - i * 7, 19, 165 + i * 5), plumage[0.3f + i * 0.1f], 2);
        easel.Disc(31, -82, 2, 0x140E14);
    }

    /// <summary>A tabby with a white bib, sitting and looking out of the picture.</summary>
    public static void SittingCat(this Easel easel, float x, float y, float height, Colour coat, bool flip = false)
    {
        var (rng, fur, cream) = (easel.Rng, Ramp.Around(coat), new Ramp(0xB8A8A8, 0xF2E6D6, 0xFFFCF2));
        var body = Shape.Smooth(-6, -130, -24, -104, -52, -70, -60, -26, -44, 0, 28, 0, 38, -40, 46, -90, 42, -130);
        var head = Shape.Smooth(-16, -160, 0, -182, 22, -186, 44, -180, 57, -158, 54, -136, 22, -120, -11, -136);
        using var place = easel.At(x, y, height / 205, flip: flip);
        // Fills the part, lays hairs over it, then shades its edge. Hairs are counted from the
        // bounding box in design units, so the cat's height does not change their number. The
        // callbacks give lie in degrees and colour at a point.
        void Furry(SKPath part, Func<float, float, float> lie, Func<float, float, Colour> colourAt)
        {
            var edge = part.Bounds;
            easel.Fill(part, coat);
            foreach (var (u, v) in rng.Scatter(part, (int)(edge.Width * edge.Height / 2.2f)).AsEnumerable().Reverse())
                easel.Flick(u, v, rng.Range(3, 7), 1.3f, lie(u, v) + rng.Spread(16), colourAt(u, v).Lit(rng.Spread(0.12f)));
            easel.Edge(part, fur[0].Alpha(0.45f), 5, 7, 5);
        }
        // The sine takes radians and is bent by noise. Easing it gives flat stripes with soft
        // borders, between tone 0.62 and 0.26.
        Colour Tabby(float band, float u, float v) =>
            fur[0.62f - Ease(0.1f, 0.7f, MathF.Sin(band + Noise.At(u / 14, v / 14) * 1.6f)) * 0.36f];

        easel.Oval(0, 0, 72, 9, Ink.Wash(0x1A1430, 0.5f), 3);
        // The bib is an ellipse around (23, -104): full cream within 0.8 of its radii, pure coat
        // beyond 1.1. Dividing by 3.2 repeats the stripes about every 20 units of v.
        Furry(body, (u, _) => 95 - u * 0.5f, (u, v) => Tabby((v + u * 0.7f) / 3.2f, u, v)
            .Mix(cream[0.9f + v / 260 + 0.2f], Ease(1.1f, 0.8f, float.Hypot((u - 23) / 21, (v + 104) / 42))));
        foreach (var leg in new[] { 6, 28 })
        {
            Furry(Shape.Limb(leg, -66, 21, leg, -30, 17, leg, -6, 15).Plus(Shape.Oval(leg + 1, -5, 11, 7)), (_, _) => 90,
                (u, v) => Tabby(v / 2.6f, u, v).Mix(cream[0.8f], Ease(-26, -16, v)));
        }
        Furry(Shape.Limb(-52, -16, 17, -58, 2, 17, -28, 8, 16, -2, 7, 9), (_, _) => 10, (u, v) => Tabby(u / 2.6f, u, v));
        // The second ear mirrors the first about x = 21, the middle of the face. Both precede the
        // head, which covers their bases.
        foreach (var ear in new[] { Shape.Svg("M-14 -164Q-18 -190 -11 -206Q4 -198 14 -182Z") }.SelectMany(ear =>
            new[] { ear, ear.Mirrored(21) }))
        {
            easel.Fill(ear, 0xE8A098);
            easel.Stroke(ear, fur[0.4f], 5);
        }
        Furry(head, (u, v) => Angle(u - 21, v + 146), (u, v) => Tabby(Angle(u - 21, v + 146) / 4.2f, u, v)
            .Mix(cream[0.85f], Ease(1.1f, 0.75f, float.Hypot((u - 21) / 19, (v + 134) / 15))));
        foreach (var side in new[] { -1, 1 })
        {
            var eye = Shape.Leaf(21 + side * 7, -153, 19, 15, side < 0 ? 194 : -14);
            easel.Fill(eye, Ink.Down(-162, -149, 0x4A7A22, 0xCCE060));
            easel.Stroke(eye, 0x2A1814, 1.4f);
            easel.Oval(21 + side * 15, -155.5f, 3, 5, 0x140E14);
            // The highlight shifts left in both eyes instead of being mirrored, so they seem to
            // catch one light.
            easel.Disc(19.5f + side * 15, -157.5f, 1.5f, 0xFFFFFF);
            easel.Stroke(Shape.Curve(21, -139, 21 + side * 3, -134, 21 + side * 9, -135), 0x5A3430, 1.1f);
            for (var whisker = -1; whisker <= 1; whisker++)
                easel.Flick(21 + side * 11, -138 + whisker, 40, 0.9f, 90 - side * (88 - whisker * 12), 0xFFFCF2, side * 0.1f);
        }
        easel.Fill(Shape.Smooth(16, -145, 26, -145, 21, -139), 0xDC7A7C);
    }
}
