/*
 * Grows tropical plants from a few leaf shapes, with a ramp for the colours and a tone to pick the
 * shade. The split leaf is built in its own frame along the x axis, and the fan only places stalks
 * and hands each tip to it. The cane does likewise with its sprays once its joints are drawn. What
 * comes later covers what came before. Angles are in degrees with y pointing down, so -90 is
 * straight up.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Tropical plants. Leaves grow from the x, y they are given.</summary>
static class Jungle
{
    public static readonly Ramp Emerald = new(0x06242C, 0x0C4C40, 0x1E8450, 0x6CBC48, 0xDCF07C);

    /// <summary>A broad leaf with ribs, slit between them to the given share of its width.</summary>
    public static void SplitLeaf(this Easel easel, float x, float y, float length, float width, float angle, Ramp colours,
        float tone = 0.5f, float slit = 0.6f)
    {
        var rng = easel.Rng;
        using var place = easel.At(x, y, 1, angle);
        var (leaf, ribs) = (Shape.Leaf(0, 0, length, width, 0, rng.Spread(0.04f)), new List<SKPath>());
        for (var i = 0; i < 14; i++)
        {
            // Ribs come in pairs: i / 2 is whole division, so 4 and 5 both root near 0.23 of the
            // length, while i % 2 sends them to opposite sides. They run to 0.55 of the width,
            // past the leaf's edge, and the clip below trims them.
            float root = length * (i / 2 * 0.115f + rng.Spread(0.02f)), side = (i % 2 * 2 - 1) * width * 0.55f;
            var sweep = width * (0.05f + i * 0.028f);
            ribs.Add(Shape.Curve(root, 0, root + sweep * 0.4f, side * 0.55f, root + sweep, side));
            // The cut has no width until t reaches 1 - slit, so with 0.6 it opens at 0.4 of the
            // way along the rib and widens to 0.06 of the leaf's width. The shift of 0.055 is
            // about half the 0.115 between ribs, which sets the cut between two of them.
            if (i is > 1 and < 12 && rng.Chance(0.8f))
                leaf = leaf.Minus(ribs[^1].Band(t => Math.Max(0, t - 1 + slit) * width * 0.1f).Placed(length * 0.055f, 0));
        }
        easel.Shadow(leaf.Placed(6, 8), 0.45f, 9);
        // The six tones run across the leaf, and the drop from 0.1 to -0.2 falls at the midrib, so
        // one half looks lit and the other shaded.
        easel.Fill(leaf, Ink.Down(-width / 2, width / 2, [.. new[] { -0.05f, 0.22f, 0.1f, -0.2f, -0.02f, -0.15f }.Select(d =>
            colours[tone + d])]));
        using var inside = easel.Clip(leaf);
        easel.Fill(leaf, Ink.Across(0, length, colours[0].Alpha(0.45f), colours[tone].Alpha(0), colours[0.95f].Alpha(0.3f)));
        foreach (var rib in ribs)
        {
            easel.Stroke(rib.Placed(length * 0.03f, 0), colours[tone - 0.3f].Alpha(0.45f), length * 0.02f, length * 0.012f);
            easel.Fill(rib.Band(t => (1 - t) * length * 0.01f), colours[tone + 0.35f]);
        }
        easel.Flick(0, 0, length, length * 0.018f, 0, colours[tone + 0.45f]);
    }

    /// <summary>A fan of broad leaves around the given direction.</summary>
    public static void LeafFan(this Easel easel, float x, float y, float size, float angle, Ramp colours, float breadth = 0.6f)
    {
        // Turns work outwards from the middle, and the last, at 4, is a shorter leaf laid over the
        // roots of the rest. Tones climb in the same order from 0.32 to 0.56.
        foreach (var (i, turn) in new[] { -12, 22, -46, 52, -76, 80, 4 }.Index())
        {
            var length = size * easel.Rng.Range(0.75f, 1) * (i == 6 ? 0.7f : 1);
            var (dx, dy) = Polar(angle + turn, length * 0.3f);
            easel.Line(x, y, x + dx, y + dy, colours[0.5f], size * 0.016f);
            easel.SplitLeaf(x + dx, y + dy, length * 0.8f, length * 0.8f * breadth, angle + turn * 1.2f, colours,
                0.32f + i * 0.04f, breadth * 1.2f);
        }
    }

    /// <summary>A creeper that runs along the line with leaves on alternate sides.</summary>
    public static void Creeper(this Easel easel, SKPath line, float leaf, Ramp colours)
    {
        easel.Stroke(line, colours[0.2f], leaf * 0.1f);
        foreach (var (i, (point, angle, _)) in line.Walk(leaf * 0.42f).Index())
        {
            var size = leaf * easel.Rng.Range(0.7f, 1.2f);
            easel.VeinedLeaf(point.X, point.Y, size, size * 0.6f, angle + (i % 2 * 2 - 1) * easel.Rng.Range(30, 80),
                colours[easel.Rng.Range(0.35f, 0.85f)]);
        }
    }

    public static void Hibiscus(this Easel easel, float x, float y, float radius, Colour colour)
    {
        var rng = easel.Rng;
        using var place = easel.At(x, y, radius / 100, rng.Range(0, 360));
        // Leaves reach 120 to 175 units against about 100 for the petals, so their tips show round
        // the flower.
        for (var angle = 0; angle < 360; angle += 72)
            easel.VeinedLeaf(0, 0, rng.Range(120, 175), 66, angle + rng.Spread(25), Emerald[rng.Range(0.3f, 0.7f)]);
        for (var angle = 0; angle < 360; angle += 72)
        {
            using var turned = easel.At(0, 0, rng.Range(0.92f, 1.05f), angle);
            var petal = Shape.Smooth(0, 0, 40, -34, 80, -46, 102, -8, 88, 38, 44, 32).Rough(5, 18, angle);
            easel.Shadow(petal, 0.4f, 4);
            easel.Fill(petal, Ink.Radial(0, 0, 105, 0x6A0C34, colour.Darker(0.2f), colour, colour, colour.Lighter(0.45f)));
            for (var vein = -28; vein <= 28; vein += 7)
                easel.Flick(0, 0, rng.Range(55, 92), 2.2f, vein, colour.Lit(rng.Spread(0.5f)).Alpha(0.6f), vein / 200f);
        }
        easel.Stroke(Shape.Curve(0, 0, 24, -16, 56, -20), colour.Lighter(0.7f), 6);
        for (var grain = 0; grain < 14; grain++)
            easel.Disc(rng.Range(38, 66), rng.Range(-32, -8), 3.2f, rng.Vary(0xFFD830));
    }

    /// <summary>A jointed cane from x, y to the top of the picture, with that many sprays of leaves.</summary>
    public static void Bamboo(this Easel easel, float x, float y, float width, float lean, Ramp colours, int sprays)
    {
        var (rng, joint, half) = (easel.Rng, width * easel.Rng.Range(3.2f, 4.2f) + 30, width / 2);
        using (easel.At(x, y, 1, lean))
        {
            // Each joint starts where the last one ended, and its two ovals cover the seam. The
            // extra 100 helps a leaning cane past the top of the picture.
            for (var foot = 0f; foot > -y - 100; foot -= joint)
            {
                var tone = rng.Range(0.5f, 0.66f);
                var cane = Shape.Smooth(-half, 0, -half, 0, -half * 0.88f, -joint / 2, -half, -joint, -half, -joint, half,
                    -joint, half, -joint,
                    half * 0.88f, -joint / 2, half, 0, half, 0).Placed(0, foot);
                easel.Fill(cane, Ink.Across(-half, half, colours[tone], colours[tone + 0.32f], colours[tone],
                    colours[tone - 0.3f], colours[tone - 0.2f]));
                easel.Stipple(cane, (int)width, joint * 0.3f, 1.5f, 90, colours, 0.25f);
                easel.Oval(0, foot + width * 0.06f, half * 1.08f, width * 0.09f, colours[0.15f]);
                easel.Oval(0, foot - width * 0.03f, half * 1.1f, width * 0.07f, Ink.Across(-half, half, colours[1],
                    colours[0.55f]));
            }
        }
        for (var i = 0; i < sprays; i++)
        {
            // Sprays are placed outside the tilted frame, so the sideways shift of the lean is
            // worked out again here. The height is left uncorrected, which fits small leans.
            var up = rng.Range(0.3f, 1.05f) * y;
            easel.BambooSpray(x + Sin(lean) * up, y - up, 70 + width * 2.6f, -90 + rng.Pick(-1, 1) * rng.Range(45, 80), colours);
        }
    }

    public static void BambooSpray(this Easel easel, float x, float y, float length, float angle, Ramp colours)
    {
        var (rng, (dx, dy)) = (easel.Rng, Polar(angle, length));
        var twig = Shape.Curve(x, y, x + dx * 0.5f, y + dy * 0.65f, x + dx, y + dy);
        easel.Stroke(twig, colours[0.4f], length * 0.014f);
        // Skipping the first point leaves the foot of the twig bare.
        foreach (var (point, heading, _) in twig.Walk(length / 3).Skip(1))
        {
            for (var leaf = -1; leaf <= 1; leaf++)
            {
                // The sign of dx turns the middle leaf 25 degrees downwards whether the twig
                // points left or right, and the others stand 42 degrees to either side of it.
                easel.VeinedLeaf(point.X, point.Y, length * rng.Range(0.4f, 0.62f), length * 0.09f,
                    heading + MathF.Sign(dx) * 25 + leaf * 42 + rng.Spread(16), colours[rng.Range(0.35f, 0.9f)]);
            }
        }
    }
}
