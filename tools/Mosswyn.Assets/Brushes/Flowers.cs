/*
 * Paints flower heads, leaves and whole plants from a few shared pieces. Daisy, Bloom and Rose
 * work in a frame where 50 units equal the requested radius, while VeinedLeaf draws along the x
 * axis and is turned into place. Stem paints itself and returns its tip, on which the standing
 * plants set their flowers. Bushes lay foliage first and scatter blossoms over it. Painting runs
 * from back to front and takes its variation from the easel's random source, so reordering calls
 * changes both the overlaps and the random values that follow.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Flower heads, centred on x, y, and whole plants, which stand on it.</summary>
static class Flowers
{
    /// <summary>Rayed petals around an eye, tilted at random: a daisy, or with other colours a sunflower or an aster.</summary>
    public static void Daisy(this Easel easel, float x, float y, float radius, Colour petal, Colour eye, float eyeShare = 0.27f)
    {
        var rng = easel.Rng;
        using var place = easel.At(x, y, radius / 50, rng.Spread(35));
        // The squash acts inside the frame that At has already turned, so the head appears tipped
        // in a random direction.
        easel.Canvas.Scale(1, rng.Range(0.62f, 0.95f));
        // The darker ring comes first and starts at 0.3 * 40 = 12 degrees, half the 24 degree
        // step, so its petals show between those of the front ring.
        foreach (var shade in new[] { 0.3f, 0 })
        {
            for (var angle = shade * 40; angle < 360; angle += 24)
            {
                // Angles run clockwise from the right because y points down, so petals below the
                // eye get up to 0.08 more shade and those above it as much less.
                var colour = rng.Vary(petal, 0.025f).Darker(shade + Sin(angle) * 0.08f);
                easel.Fill(Shape.Leaf(0, 0, rng.Range(45, 55), 15, angle + rng.Spread(5), rng.Spread(0.06f)),
                    Ink.Radial(0, 0, 50, colour.Mix(eye, 0.5f).Darker(0.3f), colour, colour.Lighter(0.2f)));
            }
        }
        var core = 50 * eyeShare;
        easel.Disc(0, 0, core, Ink.Radial(-core * 0.3f, -core * 0.3f, core * 1.4f, eye.Lighter(0.2f), eye, eye.Darker(0.55f)));
        // Turning 137.5 degrees per seed and growing with the square root spreads the seeds evenly
        // over the eye: seed 24 lies halfway out, seed 89 at about 0.96. Heads of radius 24 or
        // less skip them.
        for (var seed = 0; radius > 24 && seed < 90; seed++)
        {
            var (u, v) = Polar(seed * 137.5f, core * MathF.Sqrt(seed / 96f));
            easel.Disc(u, v, core * 0.055f, seed is > 30 and < 66 ? eye.Mix(petal, 0.45f) : eye.Darker(0.45f));
        }
    }

    /// <summary>Five broad petals around an eye: a poppy, a hollyhock, a cherry blossom.</summary>
    public static void Bloom(this Easel easel, float x, float y, float radius, Colour petal, Colour eye)
    {
        var rng = easel.Rng;
        using var place = easel.At(x, y, radius / 50, rng.Spread(40));
        easel.Canvas.Scale(1, rng.Range(0.68f, 1));
        for (var i = 0; i < 5; i++)
        {
            // Steps of 144 degrees visit 0, 144, 288, 72 and 216, so consecutive petals are not
            // neighbours and the overlaps look irregular. Later petals are also lighter, as the
            // shade falls from 0.2 to 0.
            var (u, v) = Polar(i * 144 + rng.Spread(10), 24);
            var colour = rng.Vary(petal, 0.03f).Darker(0.2f - i * 0.05f);
            easel.Fill(Shape.Blob(rng, u, v, 26, 26, 0.12f),
                Ink.Radial(0, 0, 52, colour.Darker(0.4f), colour, colour.Lighter(0.25f)));
        }
        easel.Disc(0, 0, 8, eye);
        // Ten dots ring the eye at radius 13, clear of its edge at 8. They are left out when the
        // bloom's radius is 12 or less.
        for (var angle = 0; radius > 12 && angle < 360; angle += 36)
            easel.Disc(Cos(angle) * 13, Sin(angle) * 13, 2.2f, eye.Lighter(0.25f));
    }

    /// <summary>Cupped petals that spiral to the heart.</summary>
    public static void Rose(this Easel easel, float x, float y, float radius, Colour colour)
    {
        using var place = easel.At(x, y, radius / 50, easel.Rng.Spread(30));
        easel.Oval(4, 8, 50, 46, colour.Darker(0.8f).Alpha(0.5f));
        for (var i = 0; i < 17; i++)
        {
            // Shrinks from 1 for the first petal to about 0.16 for the last. Big outer petals must
            // come first, or they would bury the heart.
            var ring = 1 - i / 19f;
            var (u, v) = Polar(i * 137.5f, 26 * ring);
            // Petals above the centre are lit and those below it shaded, while the second term
            // darkens the flower towards its heart.
            var tone = colour.Lit(-v / 150 - (1 - ring) * 0.15f);
            var (petal, deep) = (Shape.Blob(easel.Rng, u, v * 0.85f - i * 0.5f, 28 * ring, 25 * ring, 0.1f, 6),
                tone.Mix(0x901838, 0.5f));
            // The dark outline sits slightly lower and goes under the petal's own fill, so only
            // its outer rim remains to separate this petal from the ones beneath.
            easel.Stroke(petal.Placed(0, 1.5f), deep.Alpha(0.5f), 3);
            easel.Fill(petal, Ink.Radial(0, -i * 0.5f, 52 * ring, deep.Darker(0.3f), deep, tone, tone.Lighter(0.55f)));
        }
    }

    /// <summary>A leafy stem. Returns its tip, for the flower.</summary>
    public static SKPoint Stem(this Easel easel, float x, float y, float height, int leaves = 2)
    {
        // The lean scales with height: a stem of 100 ends at most 16 to either side of its foot.
        var (rng, lean) = (easel.Rng, easel.Rng.Spread(height * 0.16f));
        easel.Stroke(Shape.Curve(x, y, x + lean * 0.3f, y - height / 2, x + lean, y - height), Palettes.Spring[0.4f],
            1 + height * 0.016f);
        for (var i = 0; i < leaves; i++)
        {
            // Even leaves turn to the left of upright and odd ones to the right, by 25 to 65
            // degrees.
            var (up, angle) = (rng.Range(0.05f, 0.55f), -90 + (i % 2 * 2 - 1) * rng.Range(25, 65));
            easel.VeinedLeaf(x + lean * up * 0.5f, y - height * up, height * 0.3f, height * 0.08f, angle,
                Palettes.Summer[rng.Range(0.35f, 0.8f)]);
        }
        // This must stay equal to the end of the stroked curve, since callers set the flower head
        // here.
        return new(x + lean, y - height);
    }

    /// <summary>A single leaf, folded along its rib so that one half is in shade.</summary>
    public static void VeinedLeaf(this Easel easel, float x, float y, float length, float width, float angle, Colour colour)
    {
        using var place = easel.At(x, y, 1, angle);
        // The third and fourth stops jump from the plain colour to its darkest shade. That hard
        // step is the fold, and the light rib drawn next runs along it.
        easel.Fill(Shape.Leaf(0, 0, length, width, 0), Ink.Down(-width / 2, width / 2,
            colour.Lighter(0.2f), colour.Lighter(0.08f), colour, colour.Darker(0.35f), colour.Darker(0.2f), colour.Darker(0.1f)));
        easel.Flick(0, 0, length * 0.9f, width * 0.06f, 0, colour.Lighter(0.4f));
        // The whole-number division pairs the veins: i = 2 and 3 both start at 0.14 of the length,
        // 8 and 9 at 0.56. Parity sends one to each side at 45 degrees. Leaves no wider than 24 go
        // without.
        for (var i = 2; width > 24 && i < 10; i++)
            easel.Flick(length * (i / 2) * 0.14f, 0, width * 0.5f, 1.5f, i % 2 * 90 - 45, colour.Lighter(0.3f));
    }

    /// <summary>A tapering spire of florets: a lupin, a delphinium, a foxglove.</summary>
    public static void Spire(this Easel easel, float x, float y, float height, Colour colour)
    {
        // Stem paints while this tuple is evaluated, so the stalk already lies beneath the
        // florets.
        var (rng, tip, colours) = (easel.Rng, easel.Stem(x, y, height, 5), Ramp.Around(colour));
        // Works down from the tip, so the larger lower florets overlap the smaller ones above. At
        // height 200 their size grows from 3.2 to about 8.9.
        for (var down = 0f; down < 0.58f; down += 0.022f)
        {
            var (cx, cy) = tip.Towards(new(x, y), down);
            var size = height * (0.016f + down * 0.05f);
            // The two outer florets come first, then one random floret on each side nearer the
            // stem, which covers it and faces the viewer.
            foreach (var side in new[] { -1, 1, rng.Range(-0.6f, 0), rng.Range(0, 0.6f) })
            {
                float px = cx + side * size * 1.3f, py = cy + rng.Spread(size * 0.4f);
                var tone = 0.55f + side * easel.Light.X * 0.3f - down * 0.3f + rng.Spread(0.12f);
                easel.Dab(px, py, size * 1.5f, size, 90 - side * 60, rng.Vary(colours[tone]));
                easel.Dab(px, py - size * 0.25f, size * 0.7f, size * 0.45f, 90 - side * 60, colours[tone + 0.4f]);
            }
        }
    }

    /// <summary>
    /// Sets fifteen blooms down the stem from the tip, each over its own leaf. Gaps and sizes both
    /// widen on the way: the last bloom stands about 0.62 of the way to the foot with a radius of
    /// 0.064 of the height. The top three are mixed mostly with green, like buds.
    /// </summary>
    public static void Hollyhock(this Easel easel, float x, float y, float height, Colour colour)
    {
        var tip = easel.Stem(x, y, height, 7);
        for (var i = 0; i < 15; i++)
        {
            var (cx, cy) = tip.Towards(new(x, y), i * (0.022f + i * 0.0016f));
            var (size, side) = (height * (0.014f + i * 0.0036f), i % 2 * 2 - 1);
            easel.VeinedLeaf(cx, cy, size * 1.9f, size, 90 + side * 80, Palettes.Summer[0.55f]);
            easel.Bloom(cx + side * size * 0.6f, cy, size, i < 3 ? colour.Mix(0x86B53C, 0.7f) : colour, 0xFFE27A);
        }
    }

    /// <summary>
    /// Paints the leaves, then the stem, then the cup on the tip that Stem returns. The stem takes
    /// 0.8 of the height and the petals, 82 units at height / 330, add about 0.25, so the plant
    /// ends slightly above the given height before any tilt.
    /// </summary>
    public static void Tulip(this Easel easel, float x, float y, float height, Colour colour)
    {
        var rng = easel.Rng;
        foreach (var side in new[] { -1, 1 })
            easel.VeinedLeaf(x, y, height * rng.Range(0.6f, 0.85f), height * 0.13f, side * rng.Range(8, 28) - 90,
                rng.Vary(0x4A8C50, 0.1f));
        var (tipX, tipY) = easel.Stem(x, y, height * 0.8f, 0);
        using var place = easel.At(tipX, tipY, height / 330, rng.Spread(14));
        var petal = Shape.Svg("M0 4C-30 2 -34 -50 0 -82C34 -50 30 2 0 4Z");
        // Listed from back to front: two dark rear petals, two side petals shaded by the direction
        // of the light, and last the narrower upright one that covers their joins.
        foreach (var (angle, light) in new[]
        {
            (-7, -0.4f), (9, -0.3f), (-20, -easel.Light.X * 0.25f), (20, easel.Light.X * 0.25f), (0, 0f),
        })
        {
            var tone = rng.Vary(colour, 0.03f).Lit(light);
            easel.Fill(petal.Placed(angle * -0.1f, 0, angle == 0 ? 0.88f : 1, angle),
                Ink.Down(-80, 4, tone.Lighter(0.3f), tone, tone.Darker(0.3f)));
        }
    }

    /// <summary>A sunflower whose head is centred on x, y and whose stalk reaches down to the ground.</summary>
    public static void Sunflower(this Easel easel, float x, float y, float radius, float ground)
    {
        var (rng, side) = (easel.Rng, 1);
        var stalk = Shape.Curve(x, y, x + rng.Spread(radius * 0.3f), (y + ground) / 2, x + rng.Spread(radius * 0.3f), ground);
        easel.Solid(stalk.Band(_ => radius * 0.14f), 0x6A9A34, radius * 0.05f);
        // The walk starts under the head, so its first point is skipped. Flipping side on each
        // pass alternates the leaves around 90 degrees, which points down.
        foreach (var ((px, py), _, _) in stalk.Walk(radius * 0.55f).Skip(1))
        {
            var angle = 90 + (side = -side) * rng.Range(45, 100);
            easel.VeinedLeaf(px, py, radius * rng.Range(1, 1.4f), radius * 0.8f, angle, Palettes.Summer[rng.Range(0.35f, 0.72f)]);
        }
        // The head goes last to hide the top of the stalk. An eye share of 0.43 makes the eye 21.5
        // units of the 50.
        easel.Daisy(x, y, radius, 0xFFC41A, 0x5A2E14, 0.43f);
    }

    /// <summary>A leafy bush centred on x, y and studded with roses.</summary>
    public static void RoseBush(this Easel easel, float x, float y, float radiusX, float radiusY, Colour colour, float bloom = 16)
    {
        easel.Leaves(x, y, radiusX, radiusY, Palettes.Summer, bloom * 1.1f);
        // The number of roses follows area over bloom size squared: radii of 100 and 80 with a
        // bloom of 16 give 13. Roses above the centre are lit, those below it shaded.
        foreach (var (px, py) in easel.Rng.Scatter(Shape.Oval(x, y, radiusX * 0.9f, radiusY * 0.9f),
            (int)(radiusX * radiusY / bloom / bloom * 0.42f)))
            easel.Rose(px, py, bloom * easel.Rng.Range(0.65f, 1.2f), easel.Rng.Vary(colour).Lit((y - py) / radiusY * 0.18f));
    }

    /// <summary>A bush centred on x, y that carries round heads of small florets: a hydrangea or a geranium.</summary>
    public static void Mopheads(this Easel easel, float x, float y, float radius, Colour colour)
    {
        var (rng, head) = (easel.Rng, radius * 0.26f);
        easel.Leaves(x, y + radius * 0.1f, radius * 1.1f, radius * 0.75f, Palettes.Summer, radius * 0.22f);
        foreach (var (cx, cy) in rng.Scatter(Shape.Oval(x, y - radius * 0.1f, radius * 0.9f, radius * 0.55f), 11))
        {
            var colours = Ramp.Around(rng.Vary(colour, 0.1f));
            // A dark oval backs the head, so gaps between florets read as depth.
            easel.Oval(cx, cy + head * 0.1f, head, head * 0.85f, colours[0.05f]);
            for (var i = 0; i < 44; i++)
            {
                var (u, v) = rng.InDisc();
                var floret = colours[0.55f + (u * easel.Light.X + v * easel.Light.Y) * 0.35f + rng.Spread(0.15f)];
                // Two dabs at right angles make a four-petalled floret, and the 31 degrees per
                // floret keep the crosses from lining up.
                for (var turn = 0; turn < 180; turn += 90)
                    easel.Dab(cx + u * head, cy + v * head * 0.85f, head * 0.46f, head * 0.2f, i * 31 + turn, floret);
            }
        }
    }

    /// <summary>Daisies, poppies, cornflowers and buttercups in drifts, growing from far to near.</summary>
    public static void Wildflowers(this Easel easel, SKPath area, int count, float farHeight, float nearHeight)
    {
        var rng = easel.Rng;
        foreach (var (x, y) in rng.Scatter(area, count))
        {
            var height = float.Lerp(farHeight, nearHeight, Progress(area.Bounds.Top, area.Bounds.Bottom, y)) * rng.Range(0.6f,
                1.2f);
            var (tipX, tipY) = easel.Stem(x, y, height);
            // The noise changes slowly over the meadow, so neighbours tend to fall in the same
            // band and form drifts. The random bell mixes in strays. The tests below rely on
            // ascending limits.
            var kind = Noise.At(x / 210, y / 120, 3) + rng.Bell(0.6f);
            if (kind < -0.25f)
                easel.Bloom(tipX, tipY, height * 0.2f, 0xEC3A26, 0x2A1826);
            else if (kind < 0.15f)
                easel.Daisy(tipX, tipY, height * 0.19f, 0xFFFDF6, 0xF7B71E);
            else if (kind < 0.38f)
                easel.Bloom(tipX, tipY, height * 0.12f, 0xFFD42E, 0xD98410);
            else
                easel.Daisy(tipX, tipY, height * 0.16f, 0x5C82F0, 0x45308E);
        }
    }
}
