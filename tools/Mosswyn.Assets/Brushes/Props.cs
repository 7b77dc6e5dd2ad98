/*
 * Draws small props in local frames, so that their shapes keep fixed coordinates whatever size is
 * asked for. A nested prop is scaled again by the frame around it: the basket calls the apple with
 * a radius of 26 in its own units. Order does the overlapping, with stems, handles and contents
 * drawn before the cap, weave or envelope that hides part of them. Shading that uses the easel's
 * Light.X puts highlights on its side and shadows on the other.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Small things that stand about in gardens and woods, on the x, y they are given.</summary>
static class Props
{
    public static void Toadstool(this Easel easel, float x, float y, float height)
    {
        var cap = Shape.Svg("M-50 -58Q-42 -100 0 -102Q42 -100 50 -58Q0 -46 -50 -58Z");
        using var place = easel.At(x, y, height / 100, easel.Rng.Spread(12));
        easel.Solid(Shape.Limb(0, 0, 26, 2, -30, 18, 0, -60, 17), 0xF2E4C8, 7);
        // The underside reaches down to -47 while the cap's rim curves to -52 in the middle, so a
        // strip of it shows below the cap.
        easel.Oval(0, -56, 47, 9, 0xA88A70);
        easel.Solid(cap, 0xDC2E20, 12);
        foreach (var (u, v) in new[] { (-32, -68), (-18, -86), (-6, -68), (8, -92), (18, -74), (36, -67), (28, -86) })
            easel.Fill(Shape.Blob(easel.Rng, u, v, 5.5f, 4), 0xFFF4DE);
    }

    /// <summary>A five-pointed leaf centred on x, y, lying any way up.</summary>
    public static void MapleLeaf(this Easel easel, float x, float y, float size, Colour colour)
    {
        using var place = easel.At(x, y, 1, easel.Rng.Spread(180));
        // Scaling after the turn squashes the leaf across its own width, as if it were tipped. The
        // frame has to be open first, so that the scale ends with it.
        easel.Canvas.Scale(1, easel.Rng.Range(0.6f, 1));
        easel.Flick(0, 0, size * 0.7f, size * 0.07f, 180, colour.Darker(0.5f));
        // Points shorten with their angle: full size at 0, about 0.82 at 46 degrees and 0.63 at
        // 95. The middle one is drawn last, over the roots of the others.
        foreach (var angle in new[] { -95, 95, -46, 46, 0 })
            easel.VeinedLeaf(0, 0, size * (1 - Math.Abs(angle) / 260f), size * 0.42f, angle, colour);
    }

    public static void Flowerpot(this Easel easel, float x, float y, float height, Colour colour, Colour blooms)
    {
        easel.Shadow(Shape.Oval(x - easel.Light.X * height * 0.3f, y, height * 0.6f, height * 0.1f), 0.7f, 4);
        using (easel.At(x, y, height / 100))
        {
            easel.Solid(Shape.Svg("M-48 -84H48L34 0Q0 8 -34 0Z"), colour, 24);
            easel.Shadow(Shape.Rect(-45, -80, 90, 9), 0.5f, 2);
            easel.Solid(Shape.Rect(-54, -100, 108, 22, 5), colour.Lighter(0.1f), 8);
        }
        easel.Mopheads(x, y - height * 1.42f, height * 0.8f, blooms);
    }

    /// <summary>A ripe apple, or with another colour an orange or a plum, centred on x, y.</summary>
    public static void Apple(this Easel easel, float x, float y, float radius, Colour colour)
    {
        using var place = easel.At(x, y, radius / 50, easel.Rng.Spread(25));
        easel.Fill(Shape.Smooth(0, -38, 26, -46, 50, -14, 40, 30, 14, 47, -14, 47, -40, 30, -50, -14, -26, -46),
            Ink.Radial(easel.Light.X * 24, -20, 76, colour.Mix(0xFFE070, 0.6f), easel.Rng.Vary(colour), colour.Darker(0.2f),
                colour.Darker(0.6f)));
        easel.Dab(easel.Light.X * 30, -20, 18, 9, easel.Light.X * 60, Ink.Wash(0xFFFFFF, 0.6f));
        easel.Oval(0, -32, 11, 4, colour.Darker(0.55f), 2);
        easel.Flick(0, -32, 24, 5, -80, 0x4A3020, 0.2f);
    }

    /// <summary>A wicker basket heaped with apples.</summary>
    public static void AppleBasket(this Easel easel, float x, float y, float width)
    {
        var body = Shape.Svg("M-100 -92Q0 -72 100 -92Q98 -30 72 0Q0 14 -72 0Q-98 -30 -100 -92Z");
        using var place = easel.At(x, y, width / 200);
        easel.Shadow(Shape.Oval(-easel.Light.X * 30, 0, 110, 16), 0.8f, 6);
        easel.Stroke(Shape.Svg("M-94 -90C-90 -225 90 -225 94 -90"), 0x8A5A2C, 11);
        foreach (var (u, v) in new[]
        {
            (-22, -134), (26, -130), (-54, -110), (58, -108), (2, -108), (-72, -92), (-28, -88), (24, -86), (70, -90),
        })
            easel.Apple(u, v, 26, easel.Rng.Pick<Colour>(0xD42A24, 0xD42A24, 0xE25A26, 0xA4BC38));
        // The weave goes over the lower apples, which makes them sit inside.
        easel.Masonry(body, Palettes.Gold.Hazed(0x9A6A3C, 0.5f), 26, 10, 0.24f);
        easel.Edge(body, Ink.Wash(0x2A1420, 0.6f), -easel.Light.X * 40, 14, 14);
        // This curve repeats the top edge of the body, so the two have to change together.
        foreach (var ((u, v), _, _) in Shape.Svg("M-100 -92Q0 -72 100 -92").Walk(10))
            easel.Solid(Shape.Leaf(u - 8, v + 7, 22, 11, -42), 0xCC9650, 2);
    }

    /// <summary>A hot-air balloon whose envelope is centred on x, y.</summary>
    public static void Balloon(this Easel easel, float x, float y, float radius, params Colour[] stripes)
    {
        var envelope = Shape.Svg(
            "M0 -100C70 -100 104 -50 100 -5C96 45 40 90 22 122H-22C-40 90 -96 45 -100 -5C-104 -50 -70 -100 0 -100Z");
        using var place = easel.At(x, y, radius / 100);
        easel.Stroke(Shape.Svg("M-20 120L-12 152M20 120L12 152M0 120V152"), 0x4A3026, 1.6f);
        easel.Solid(Shape.Rect(-15, 150, 30, 22, 4), 0xA87038, 5);
        // Each narrower copy covers the middle of the last: scales of 1, 0.94, 0.77, 0.5 and 0.17
        // leave stripes that thin towards the edge, as on a round body. This relies on the
        // envelope being centred on x = 0.
        for (var gore = 0; gore < 5; gore++)
            easel.Fill(envelope.Transformed(SKMatrix.CreateScale(Cos(gore * 20), 1)), stripes[gore % stripes.Length]);
        easel.Fill(envelope, Ink.Radial(easel.Light.X * 55, -40, 180, 0xFFFFFF, 0xF0E4E8, 0x70649C).Multiplied);
    }
}
