/*
 * Paints skies and airy things in two ways. Large soft areas are worked out point by point by a
 * function handed to Field, with a noise seed drawn beforehand so that neighbouring points agree.
 * Beams, stars and smoke are separate shapes with random sizes. Clouds take their shading from the
 * easel's Light, which points towards the light. Ease is also called with its limits reversed, to
 * fade out as a value grows.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Skies, clouds and what hangs in the air.</summary>
static class Skies
{
    /// <summary>A sky from the top of the picture to the horizon, its colours given in that order.</summary>
    public static void Sky(this Easel easel, float horizon, params Colour[] downwards)
    {
        var (colours, seed) = (new Ramp(downwards), easel.Rng.Below(9999));
        // The ramp is read from 0 at the top to 1 at the horizon, and noise shifts the reading so
        // the colour bands waver. With a horizon of 600, y = 150 reads near 0.25.
        easel.Field(Shape.Whole, (x, y) => colours[y / horizon + Noise.Fractal(x / 520, (y + x * 0.12f) / 130, 4, seed) * 0.2f],
            4);
    }

    /// <summary>A ceiling of broken cloud that shrinks towards the horizon. Cover runs from 0 (a few wisps) to 1.</summary>
    public static void CloudSheet(this Easel easel, float horizon, Ramp colours, float cover = 0.5f, float size = 1)
    {
        var seed = easel.Rng.Below(9999);
        float Density(float x, float y, int octaves)
        {
            // The divisor falls from 1.45 at the top to 0.45 at the horizon, so the pattern is
            // packed about three times tighter there.
            var distance = 1 / (1.45f - y / horizon);
            float u = (x - 1000) / 420 * distance / size, v = distance * 7 / size + x / 1500;
            return Noise.Fractal(u + Noise.At(u * 2, v * 2, seed + 1) * 0.15f, v, octaves, seed) + (cover - 0.5f) * 0.7f;
        }

        easel.Field(Shape.Rect(0, 0, Picture.Width, horizon), (x, y) =>
        {
            var density = Density(x, y, 6);
            // Where the cloud is thinner 16 units towards the light, this is positive and the
            // point brightens. Four octaves in place of six keep the light smoother than the
            // outline.
            var lit = Density(x, y, 4) - Density(x + easel.Light.X * 16, y + easel.Light.Y * 16, 4);
            var alpha = Ease(0, 0.28f, density) * Ease(horizon, horizon * 0.85f, y);
            return colours[0.72f + lit * 1.5f - density * 0.6f].Alpha(alpha * 0.92f);
        }, 2);
    }

    /// <summary>A heaped cloud standing on x, y.</summary>
    public static void Cloud(this Easel easel, float x, float y, float width, float height, Ramp colours)
    {
        var (rng, puffs) = (easel.Rng, new List<(float X, float Y, float Z, float Radius)>());
        var seed = rng.Below(9999);
        for (var i = 0; i < 70; i++)
        {
            float across = rng.Spread(1), up = rng.Next();
            var heap = height * (1.08f - MathF.Abs(across)) * (0.85f + 0.4f * Noise.At(across * 2.5f, 0.5f, seed));
            var radius = (heap * 0.2f + height * 0.06f) * rng.Range(0.5f, 1.2f);
            puffs.Add((x + across * width / 2, y - up * heap * 0.85f, (1 - up + rng.Spread(0.3f)) * height * 0.4f, radius));
        }

        easel.Field(Shape.Rect(x - width * 0.7f, y - height * 1.5f, width * 1.4f, height * 1.7f), (px, py) =>
        {
            var grain = height * 0.13f + 8;
            // Bending the sample point by two different noises frays the outlines of the puffs.
            var u = px + Noise.Fractal(px / grain, py / grain, 3, seed) * grain * 0.42f;
            var v = py + Noise.Fractal(px / grain, py / grain, 3, seed + 1) * grain * 0.42f;
            // The tiny starting total avoids dividing zero by zero where no puff covers the point.
            float inside = 0, lit = 0, total = 1e-9f;
            foreach (var puff in puffs)
            {
                float dx = (u - puff.X) / puff.Radius / 1.25f, dy = (v - puff.Y) / puff.Radius, bulge = 1 - dx * dx - dy * dy;
                if (bulge <= 0)
                    continue;
                // The nearest surface dominates without a hard seam: one that is 0.1 of the height
                // nearer weighs about 20 times more, e to the power 3. Dividing by height keeps
                // that ratio the same for large and small clouds.
                var weight = MathF.Exp((puff.Z + MathF.Sqrt(bulge) * puff.Radius) / height * 30) * bulge;
                inside = Math.Max(inside, bulge * puff.Radius);
                lit += (dx * easel.Light.X + dy * easel.Light.Y) * weight;
                total += weight;
            }
            var tone = 0.2f + lit / total * 0.6f + (y - v) / height * 0.5f + (u - x) / width * easel.Light.X * 0.6f;
            return colours[tone].Alpha(Ease(0, 9, inside) * Ease(y + height * 0.1f, y - height * 0.1f, v));
        }, 2);
    }

    /// <summary>A drifting bank of mist around the given height.</summary>
    public static void Mist(this Easel easel, float y, float depth, Colour colour, float strength = 0.6f)
    {
        var seed = easel.Rng.Below(9999);
        easel.Field(Shape.Rect(0, y - depth, Picture.Width, depth * 2), (px, py) => colour.Alpha(
            Ease(depth, 0, MathF.Abs(py - y)) * strength * (0.75f + Noise.Fractal(px / 320, py / 60, 4, seed))), 4);
    }

    /// <summary>Shafts of light that fan out from x, y between two angles.</summary>
    public static void Sunbeams(this Easel easel, float x, float y, float from, float to, float length, Colour colour)
    {
        using var sheet = easel.Layer(blur: 9, blend: SKBlendMode.Screen);
        for (var angle = from; angle < to; angle += easel.Rng.Range(5, 11))
        {
            var source = new SKPoint(x, y);
            var beam = Shape.Polygon([source, source + Polar(angle, length),
                source + Polar(angle + easel.Rng.Range(1, 5), length)]);
            easel.Fill(beam, Ink.Radial(x, y, length * easel.Rng.Range(0.6f, 1), colour, colour.Alpha(0)));
        }
    }

    public static void Stars(this Easel easel, SKPath area, int count)
    {
        foreach (var (x, y) in easel.Rng.Scatter(area, count))
        {
            // The eighth power keeps stars small unless the draw is high: 0.5 gives 0.81, 0.9
            // gives about 2.35, and it takes about 0.96 to pass 3.4 and get rays.
            var size = 0.8f + MathF.Pow(easel.Rng.Next(), 8) * 3.6f;
            var colour = easel.Rng.Pick<Colour>(0xFFFFFF, 0xFFE9B8, 0xC4DCFF);
            easel.Glow(x, y, size * 7, colour, 0.35f);
            easel.Disc(x, y, size, colour);
            for (var ray = 0; size > 3.4f && ray < 4; ray++)
                easel.Flick(x, y, size * 5, 2.4f, ray * 90, colour);
        }
    }

    /// <summary>Chimney smoke or steam that rises from x, y and leans with the wind.</summary>
    public static void Smoke(this Easel easel, float x, float y, float height, float lean, Colour colour)
    {
        for (var t = 0f; t < 1; t += 0.015f)
        {
            var radius = height * (0.025f + t * 0.11f) * easel.Rng.Range(0.6f, 1.1f);
            // The lean grows with the square of t, so smoke starts upright and has a quarter of
            // its lean at half height. The sway makes about 1.7 waves, as 620 is in degrees.
            var drift = lean * t * t + Sin(t * 620) * height * 0.09f * t + easel.Rng.Spread(radius / 2);
            easel.Oval(x + drift, y - t * height, radius, radius * 0.8f, colour.Alpha(0.3f * (1 - t)), radius * 0.25f);
        }
    }
}
