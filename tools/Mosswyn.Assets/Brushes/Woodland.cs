/*
 * Paints trees, fungi and flowers with the easel's brushes, and the shade they stand in. Forest
 * fills the full width of the picture and goes from the farthest rank to the nearest, so it
 * belongs behind whatever else stands in the wood. Toadstool is built from the forms of a Figure,
 * while Bluebell strokes and fills shapes directly in a scaled frame. Footing only lays shadows,
 * so call it before painting the thing that stands there.
 */
using Mosswyn.Assets.Figures;

namespace Mosswyn.Assets.Brushes;

/// <summary>What grows in a wood, standing on the x, y it is given.</summary>
static class Woodland
{
    /// <summary>Rank behind rank of trunks and leaves, which fade into the haze towards the horizon.</summary>
    public static void Forest(this Easel easel, float horizon, Colour haze, params Ramp[] foliage)
    {
        var rng = easel.Rng;
        for (var rank = 0; rank < 4; rank++)
        {
            // Rank 0 is the farthest: 0.8 haze and trunks of girth 12. By rank 3 haze is down to
            // 0.2, girth is 51 and the foot is 78 lower.
            float fade = 0.8f - rank * 0.2f, foot = horizon + rank * 26, girth = 12 + rank * 13;
            for (var x = rng.Range(-60, 60); x < Picture.Width + 60; x += rng.Range(0.5f, 1.5f) * (80 + rank * 75))
            {
                var (bark, lean, fork) = (Palettes.Bark.Hazed(haze.Darker(0.2f), fade), rng.Spread(60),
                    rng.Range(0.3f, 0.6f) * foot);
                var side = rng.Pick(-1, 1) * (60 + girth * 3);
                // The side branch comes before its trunk, which covers the joint. The trunk itself
                // runs to y = -20, past the top of the picture, so no cut end shows.
                easel.Bough(bark, x + lean * 0.4f, fork + 80, girth * 0.5f, x + side * 0.7f, fork - 60, girth * 0.35f, x + side,
                    fork - 300, 3);
                easel.Bough(bark, x, foot + 20, girth * 1.3f, x + lean * 0.2f, foot * 0.7f, girth, x + lean, -20, girth * 0.65f);
            }
            for (var i = 0; i < 70 - rank * 11; i++)
            {
                // Every third clump is undergrowth near the foot. The rest are canopy, drawn
                // towards the top by the power: 0.5 becomes about 0.33.
                var y = i % 3 == 0 ? foot - rng.Range(0, 50) : MathF.Pow(rng.Next(), 1.6f) * horizon * (0.8f - rank * 0.13f);
                easel.Clump(rng.Range(0, Picture.Width), y, rng.Range(45, 90), rng.Pick(foliage).Hazed(haze, fade * 0.9f),
                    rng.Range(0.5f, 0.8f), 12 + rank * 4);
            }
        }
    }

    public static void Toadstool(this Easel easel, float x, float y, float height, float lean)
    {
        // Forms are added from the stalk up, with the cap last so that it overlaps the pale gills
        // and the stalk. The figure is disposed when the method ends, so add new forms before
        // that.
        using var toadstool = new Figure(easel, Lighting.Day, x, y, height / 100, lean);
        toadstool.Form(0xF8ECD0, Contour.Mirror("0 -70, 9 -66, 10 -30, 15 -4, 0 3")).Matt(5);
        toadstool.Form(0xFFF6E0, Contour.Mirror("0 -50, 10 -48, 16 -34!, 0 -31")).Smooth();
        toadstool.Form(0xC8A078, Contour.Oval(0, -60, 44, 9)).Barred(0x80583C, 1.5f, 30, 5, "-44 -60, 44 -60").Smooth();
        toadstool.Form(0xEC3420, Contour.Mirror("0 -104, 28 -95, 49 -68, 44 -60, 0 -63")).Marked(cap =>
        {
            for (var i = 0; i < 26; i++)
            {
                // Dividing by 26 keeps the radius below 1, so the centres of the spots stay within
                // 48 units sideways and 26 up or down of the point 0, -82.
                var (u, v) = Geometry.Polar(i * 137.5f, MathF.Sqrt(i / 26f));
                cap.Fill(Shape.Blob(cap.Rng, u * 48, v * 26 - 82, cap.Rng.Range(2.5f, 5), 2.6f), 0xFFF6E0);
            }
        }).Smooth(0.4f);
    }

    /// <summary>A nodding stem hung with bells.</summary>
    public static void Bluebell(this Easel easel, float x, float y, float height)
    {
        var rng = easel.Rng;
        var colour = rng.Vary(new Ramp(0x4A48D0, 0x6C70F0, 0x9C88F4)[rng.Next()], 0.04f);
        var bell = Shape.Svg("M0 0C-5 1 -4 9 -5 12L-8 15L-3 14L0 17L3 14L8 15L5 12C4 9 5 1 0 0Z");
        using var place = easel.At(x, y, height / 100, rng.Spread(14), rng.Chance(0.5f));
        var stem = Shape.Curve(0, 0, 1, -55, 10, -92, 32, -98);
        easel.Flick(0, 0, 60, 5, rng.Spread(35) - 90, Palettes.Spring[rng.Range(0.2f, 0.7f)], 0.3f);
        easel.Stroke(stem, Palettes.Spring[0.4f], 2);
        // The first six points are skipped to keep the lower stem bare. Bells shrink towards the
        // tip, to 0.85 at t = 1, and each gradient starts at its own bell's top.
        foreach (var ((px, py), _, t) in stem.Walk(10).Skip(6))
            easel.Fill(bell.Placed(px, py, 1.3f - t * 0.45f, rng.Spread(25) - 25), Ink.Down(py, py + 17, colour.Darker(0.35f),
                colour, colour.Mix(0xFFFFFF, 0.45f)));
    }

    /// <summary>The soft pool of shade under something that stands on the ground.</summary>
    public static void Footing(this Easel easel, float x, float y, float reach)
    {
        // Two shadows work together: a wide, soft one pushed away from the light, then a tighter
        // one straight below that ties the object to the ground.
        easel.Shadow(Shape.Oval(x - easel.Light.X * reach * 0.22f, y + reach * 0.03f, reach * 1.2f, reach * 0.23f), 0.62f,
            reach * 0.09f);
        easel.Shadow(Shape.Oval(x, y + reach * 0.02f, reach * 0.92f, reach * 0.11f), 0.55f, reach * 0.04f);
    }
}
