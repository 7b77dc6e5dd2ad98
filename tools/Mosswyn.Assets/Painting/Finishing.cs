using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Painting;

/// <summary>The last passes over a whole picture, which make its many brushes look like one hand.</summary>
static class Finishing
{
    /// <summary>Lays brush marks wherever the colour is even enough to take them, so edges and details survive.</summary>
    public static void Impasto(this Easel easel, float variety = 0.028f)
    {
        var (rng, under) = (easel.Rng, easel.Snapshot());
        foreach (var (length, count) in new[] { (44, 14_000), (24, 40_000), (12, 50_000) })
        {
            for (var i = 0; i < count; i++)
            {
                float x = rng.Range(0, Picture.Width), y = rng.Range(0, Picture.Height);
                var angle = Noise.At(x / 260, y / 200) * 35 + rng.Bell(22) - 10;
                if (IsEven(under, x, y, length, angle))
                    easel.Dab(x, y, length, length * 0.28f, angle, rng.Vary(under[x, y], variety).Alpha(0.55f));
            }
        }
    }

    /// <summary>Lets the highlights bleed a little, and deepens the corners to hold the eye in the picture.</summary>
    public static void Varnish(this Easel easel, float bloom = 0.16f)
    {
        var under = easel.Snapshot();
        using (easel.Layer(bloom, 16, SKBlendMode.Screen))
            easel.Field(Shape.Whole, (x, y) => under[x, y].Alpha(Ease(0.55f, 0.95f, under[x, y].Brightness)), 4);
        easel.Fill(Shape.Whole, Ink.Radial(1000, 700, 1300, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0xF2EEF4, 0xBCB6D0).Multiplied);
    }

    static bool IsEven(Snapshot under, float x, float y, float length, float angle)
    {
        var centre = under[x, y];
        var (dx, dy) = Polar(angle, length / 2);
        for (var i = -6; i <= 6; i++)
        {
            float along = i / 6f, aside = i % 2 * (i % 4 is 1 or -3 ? 0.28f : -0.28f) * MathF.Sign(i);
            var other = under[x + dx * along - dy * aside, y + dy * along + dx * aside];
            if (MathF.Abs(other.R - centre.R) + MathF.Abs(other.G - centre.G) + MathF.Abs(other.B - centre.B) > 0.13f)
                return false;
        }
        return true;
    }
}
