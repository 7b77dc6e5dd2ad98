/*
 * Builds trees, bushes, palms, ferns and grass out of many small strokes. Leaves makes a mass of
 * Clumps, each a spray of one shared leaf shape, and Tree and Hedge are assembled from such
 * masses, with Bough supplying the tree's wood. Frond serves both Palm and Fern. Tones index a
 * ramp from dark to light and usually rise towards the easel's light. Painting goes from back to
 * front, and the shared random source makes the order of draws part of the result.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Trees, bushes and grass. Plants stand on the x, y they are given.</summary>
static class Foliage
{
    /// <summary>
    /// One unit long and centred on the origin, so the scale passed to At is the leaf's length.
    /// Clump calls share this path, so it must not be altered in place.
    /// </summary>
    static readonly SKPath UnitLeaf = Shape.Leaf(-0.5f, 0, 1, 0.55f, 0);

    /// <summary>A rounded mass of leaves centred on x, y, made of clumps that each catch the light.</summary>
    public static void Leaves(this Easel easel, float x, float y, float radiusX, float radiusY, Ramp colours, float leaf = 14)
    {
        var rng = easel.Rng;
        // Clumps take 0.36 of the smaller radius but never less than 0.9 of a leaf, which bounds
        // the count for thin shapes. Radii of 100 and 60 with leaf 14 give a size of 21.6 and 35
        // clumps.
        var size = Math.Max(Math.Min(radiusX, radiusY) * 0.36f, leaf * 0.9f);
        var count = (int)(radiusX * radiusY / (size * size) * 2.6f) + 2;
        // A dark, ragged core fills the middle, so gaps between clumps show shade and not the
        // background.
        easel.Fill(Shape.Blob(rng, x, y, radiusX * 0.62f, radiusY * 0.62f).Rough(leaf * 1.4f, leaf), colours[0.14f]);
        // Low and outlying clumps come first and the upper, central ones end on top. Sorting draws
        // the whole set of positions before the first clump is painted, so Clump's own random
        // draws cannot disturb them.
        foreach (var (u, v) in Enumerable.Range(0, count).Select(_ => rng.InDisc(0.85f)).OrderByDescending(p => p.Y + p.Length))
        {
            var tone = 0.46f + (u * easel.Light.X + v * easel.Light.Y) * 0.3f + rng.Spread(0.09f);
            easel.Clump(x + u * radiusX, y + v * radiusY, size * rng.Range(0.7f, 1.25f), colours, tone, leaf);
        }
    }

    /// <summary>One spray of leaves around the given tone of the ramp.</summary>
    public static void Clump(this Easel easel, float x, float y, float radius, Ramp colours, float tone, float leaf)
    {
        var rng = easel.Rng;
        // A radius of 21.6 with leaf 14 gives 31 leaves. The added 5 keep a clump smaller than one
        // leaf from coming out empty.
        var count = (int)(radius * radius / (leaf * leaf) * 11) + 5;
        for (var i = 0; i < count; i++)
        {
            // Later leaves lie on top, so they gather on the lit side and are brighter.
            var layer = (float)i / count;
            // The disc shrinks by as much as the next line shifts it towards the light, up to a
            // quarter.
            var (u, v) = rng.InDisc(1 - layer * 0.25f);
            (u, v) = (u + easel.Light.X * layer * 0.25f, v + easel.Light.Y * layer * 0.25f);
            // Position towards the light and lateness both brighten a leaf. The layer term runs
            // from -0.18 for the first to nearly 0.12 for the last.
            var lit = (u * easel.Light.X + v * easel.Light.Y) * 0.22f + (layer - 0.6f) * 0.3f + rng.Bell(0.12f);
            // Leaves droop outwards: straight down at the middle, about 160 degrees at the left
            // edge and 20 at the right, before the random spread.
            using (easel.At(x + u * radius * 1.15f, y + v * radius * 0.8f, leaf * rng.Range(0.7f, 1.35f),
                90 - u * 70 + rng.Spread(50)))
                easel.Fill(UnitLeaf, rng.Vary(colours[tone + lit], 0.035f));
        }
    }

    /// <summary>A trunk or branch from x, y, width triples, with streaked bark.</summary>
    public static void Bough(this Easel easel, Ramp bark, params float[] xyWidth)
    {
        // The first triple is the foot, and its width sets the roughness, streaks and edges for
        // the whole limb. At least one full triple is needed.
        var (limb, width) = (Shape.Limb(xyWidth).Rough(xyWidth[2] * 0.07f, xyWidth[2] > 200 ? 130 : 26), xyWidth[2]);
        easel.Fill(limb, bark[0.42f]);
        if (width > 14)
        {
            // The bark streaks follow the straight line from the first point to the last, even
            // where the limb bends. Limbs 14 wide or less get no streaks.
            var heading = Angle(xyWidth[^3] - xyWidth[0], xyWidth[^2] - xyWidth[1]);
            easel.Stipple(limb, (int)((limb.Bounds.Width + limb.Bounds.Height) * width / 45), 34, 3.5f, heading, bark, 0.55f);
        }
        var (x, y) = easel.Light;
        // The two edges use opposite signs of the light, so the ramp's dark end and its light end
        // fall on opposite sides of the limb.
        easel.Edge(limb, bark[0].Alpha(0.75f), -x * width * 0.45f, -y * width * 0.25f, width * 0.14f);
        easel.Edge(limb, bark[1].Alpha(0.6f), x * width * 0.14f, y * width * 0.08f, width * 0.06f);
    }

    /// <summary>A broad-leaved tree.</summary>
    public static void Tree(this Easel easel, float x, float y, float height, Ramp colours, float leaf = 12, float spread = 0.42f)
    {
        var (rng, reach, girth) = (easel.Rng, height * spread, height * 0.065f);
        var fork = new SKPoint(x + rng.Spread(girth), y - height * 0.3f);
        // This hazed mass goes behind the trunk to give the crown depth and close the gaps between
        // the nearer masses.
        easel.Leaves(x, y - height * 0.62f, reach * 0.85f, height * 0.3f, colours.Hazed(colours[0.15f], 0.5f), leaf);
        easel.Bough(Palettes.Bark, x, y, girth * 1.5f, x, y - height * 0.08f, girth, fork.X, fork.Y, girth * 0.85f,
            x, y - height * 0.75f, girth * 0.2f);
        // The low side masses come first and the top one last, so the upper foliage overlaps the
        // lower.
        foreach (var angle in new[] { 12f, 168, -25, -155, -60, -120, -90 })
        {
            var (u, v) = Polar(angle + rng.Spread(12), rng.Range(0.85f, 1.1f));
            float tipX = x + u * reach * 0.68f, tipY = y - height * (0.52f - v * 0.33f);
            var root = fork.Y + height * (u * 0.035f + v * 0.12f);
            // Tests the listed angle, before its random spread, so 12, 168, -25 and -155 always
            // get a bough. The steeper three rely on the trunk, which itself rises to 0.75 of the
            // height.
            if (angle is < -140 or > -40)
            {
                easel.Bough(Palettes.Bark, fork.X, root + girth, girth * 0.45f, float.Lerp(fork.X, tipX, 0.25f),
                    float.Lerp(root, tipY, 0.3f), girth * 0.38f, float.Lerp(fork.X, tipX, 0.65f), float.Lerp(root, tipY, 0.6f),
                    girth * 0.22f, tipX, tipY, 1);
            }
            // Painted after its bough, to cover the tip.
            easel.Leaves(tipX, tipY, reach * rng.Range(0.42f, 0.56f), height * rng.Range(0.14f, 0.19f), colours, leaf);
        }
        easel.Leaves(x + reach * 0.08f, y - height * 0.56f, reach * 0.5f, height * 0.14f, colours, leaf);
    }

    /// <summary>Undergrowth right across the picture, which keeps the sky from showing between trunks.</summary>
    public static void Hedge(this Easel easel, float y, float height, Ramp colours, float leaf = 9)
    {
        easel.Box(0, y - height * 0.6f, Picture.Width, height, colours[0.2f]);
        // Masses are 1.4 heights wide but only 0.6 apart, so they overlap. Running one height past
        // the right edge keeps the last one from ending inside the picture.
        for (var x = 0f; x < Picture.Width + height; x += height * 0.6f)
            easel.Leaves(x, y - height * 0.45f, height * 0.7f, height * easel.Rng.Range(0.5f, 0.75f), colours, leaf);
    }

    /// <summary>A fir with drooping boughs, which can carry snow.</summary>
    public static void Fir(this Easel easel, float x, float y, float height, Ramp colours, Ramp? snow = null)
    {
        var rng = easel.Rng;
        var (needle, girth) = (MathF.Sqrt(height) * 0.75f, rng.Range(0.22f, 0.28f));
        easel.Flick(x, y, height, height * 0.035f, -90, colours[0].Mix(0x4A3026, 0.4f));
        easel.Fill(Shape.Polygon(x, y - height * 0.9f, x + height * 0.1f, y - height * 0.1f,
            x - height * 0.1f, y - height * 0.1f), colours[0.05f]);
        // Tiers climb from the bottom, so upper boughs hang over lower ones. They close up towards
        // the top, from steps of about 0.052, but stay at least 4 units apart so that a small fir
        // is not overworked.
        for (var up = 0.14f; up < 0.99f; up += Math.Max(0.045f * (1.3f - up), 4 / height))
        {
            // Swing is the sideways share of a bough: the two full side boughs come first, then
            // those that point more towards the viewer and cover the trunk.
            foreach (var swing in new[] { -1, 1, rng.Range(-0.7f, -0.2f), rng.Range(0.2f, 0.7f), rng.Spread(0.25f) })
            {
                // Starting from 1.005 keeps the reach above zero up to the highest tier, which
                // matters because the next loop divides by it.
                var reach = height * girth * (1.005f - up) * rng.Range(0.75f, 1.2f);
                var tone = 0.36f + swing * easel.Light.X * 0.32f + rng.Spread(0.1f);
                // Sprays stand 0.13 of a needle apart along the bough. The cap of 0.4 still gives
                // the shortest boughs three, at 0.15, 0.55 and 0.95.
                for (var t = 0.15f; t <= 1; t += Math.Min(0.4f, needle * 0.13f / reach))
                {
                    // The sine peaks near t = 0.86, so a bough sinks and then lifts slightly at
                    // its tip. Boughs facing the viewer sink by 0.75 of their reach, side boughs
                    // by 0.45.
                    float px = x + swing * reach * t,
                        py = y - height * up + reach * (0.75f - MathF.Abs(swing) * 0.3f) * Sin(t * 105);
                    (px, py) = (px + rng.Bell(reach * 0.14f), py + rng.Bell(reach * 0.1f));
                    var length = needle * rng.Range(0.7f, 1.4f) * (1.2f - up * 0.5f);
                    easel.Flick(px, py, length, needle * 0.3f, 90 - swing * 25 + rng.Spread(30),
                        colours[tone - 0.15f + t * 0.1f]);
                    easel.Flick(px, py, length * 0.8f, needle * 0.22f, 90 - swing * 65 + rng.Spread(40),
                        rng.Vary(colours[tone + t * t * 0.4f], 0.03f));
                    // Snow goes over the needles just painted and leaves the inner part of the
                    // bough bare. A null ramp means no snow.
                    if (snow is not null && t > 0.3f)
                        easel.Dab(px, py - needle * 0.1f, length * 0.9f, needle * 0.36f, swing * 25,
                            snow[tone + t * 0.3f + rng.Spread(0.1f)]);
                }
            }
        }
    }

    /// <summary>A tall, flame-shaped tree.</summary>
    public static void Cypress(this Easel easel, float x, float y, float height, Ramp colours)
    {
        var (rng, leaf) = (easel.Rng, 5 + height * 0.03f);
        easel.Fill(Shape.Leaf(x, y, height, height * 0.17f, -90), colours[0.1f]);
        for (var i = 0; i < height * 4; i++)
        {
            float up = rng.Next(), side = rng.Spread(1);
            // The sine shapes the outline: 0.42 of full width at the foot, full width about a
            // third of the way up, and nothing at the top.
            float px = x + side * height * 0.09f * Sin(25 + MathF.Pow(up, 0.8f) * 155), py = y - up * height * 0.97f;
            var tone = 0.38f + side * easel.Light.X * 0.4f + Noise.At(px / leaf, py / leaf / 2) * 0.25f;
            easel.Flick(px, py, leaf * rng.Range(0.7f, 1.4f), leaf * 0.3f, side * 14 + rng.Spread(12) - 90, colours[tone]);
        }
    }

    /// <summary>A palm whose crown stands the lean to one side of its foot.</summary>
    public static void Palm(this Easel easel, float x, float y, float height, float lean, Ramp colours)
    {
        var (rng, girth) = (easel.Rng, height * 0.05f);
        float topX = x + lean, topY = y - height;
        // Stacks trunk segments from foot to crown. Each is 0.55 of the girth deep but only 0.36
        // from the next, so no gaps open along the curve.
        foreach (var (point, angle, t) in Shape.Curve(x, y, x + lean * 0.68f, y - height * 0.5f, topX, topY).Walk(girth * 0.36f))
        {
            var width = girth * (1.25f - t * 0.55f);
            // The segment's gradient runs from light on the left to dark on the right. Flipping it
            // when the light comes from the right puts the bright side there.
            using (easel.At(point.X, point.Y, 1, angle + 90, flip: easel.Light.X > 0))
            {
                easel.Box(-width / 2, -girth * 0.3f, width, girth * 0.55f, Ink.Across(-width / 2, width / 2,
                    Palettes.Bark[rng.Range(0.75f, 1)], Palettes.Bark[rng.Range(0.4f, 0.7f)], Palettes.Bark[0.15f]),
                        girth * 0.15f);
            }
        }
        for (var i = 0; i < 22; i++)
        {
            // Fronds alternate sides. The widest possible swing narrows from 135 degrees to 93
            // while the tone rises, so drooping, darker fronds tend to lie behind lighter, more
            // upright ones.
            var angle = -90 + (i % 2 * 2 - 1) * rng.Range(5, 135 - i * 2);
            easel.Frond(topX, topY, height * rng.Range(0.34f, 0.46f), angle, colours, 0.15f + i * 0.024f);
        }
        for (var i = 0; i < 5; i++)
            easel.Solid(Shape.Blob(rng, topX + rng.Spread(girth), topY + girth * rng.Next(), girth * 0.4f, girth * 0.46f, 0.05f),
                0x9A7A2E, girth / 4);
    }

    /// <summary>An arching, feathered leaf of a palm or a fern.</summary>
    public static void Frond(this Easel easel, float x, float y, float length, float angle, Ramp colours, float tone = 0.5f)
    {
        var (dx, dy) = Polar(angle, length);
        // The tip drops by 0.38 of its sideways distance: a level frond of 100 ends 38 lower, an
        // upright one does not sag.
        var rib = Shape.Curve(x, y, x + dx * 0.55f, y + dy * 0.55f - length * 0.04f, x + dx, y + dy + MathF.Abs(dx) * 0.38f);
        // Skipping the first three steps leaves a bare stalk at the base.
        foreach (var ((px, py), heading, t) in rib.Walk(length / 30).Skip(3))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Leaflets stand 66 degrees off the rib at the base and close to 28 at the tip.
                var turn = heading + side * (66 - t * 38) + easel.Rng.Spread(6);
                var colour = easel.Rng.Vary(colours[tone - Sin(turn) * 0.2f + t * t * 0.42f - 0.14f], 0.05f);
                // Leaflets are longest near the middle and shrink to roughly a third at both ends.
                var reach = length * 0.21f * Sin(22 + t * 138);
                // A darker copy, slightly lower, goes first as the leaflet's shadow.
                easel.Flick(px, py + length * 0.007f, reach, length * 0.022f, turn, colour.Darker(0.45f), Cos(turn) * 0.3f);
                easel.Flick(px, py, reach, length * 0.018f, turn, colour, Cos(turn) * 0.3f);
            }
        }
        easel.Stroke(rib, colours[tone + 0.3f], length * 0.008f);
    }

    /// <summary>
    /// Ten fronds alternate around upright, opening from 12 to 70.5 degrees. The later, flatter
    /// ones are lighter and lie on top.
    /// </summary>
    public static void Fern(this Easel easel, float x, float y, float size, Ramp colours)
    {
        for (var i = 0; i < 10; i++)
            easel.Frond(x, y, size * easel.Rng.Range(0.7f, 1.1f), -90 + (i % 2 * 2 - 1) * (12 + i * 6.5f), colours,
                0.25f + i * 0.04f);
    }

    /// <summary>Covers the shape with grass, in drifts of light and shade, whose blades grow from far to near.</summary>
    public static void Grass(this Easel easel, SKPath shape, Ramp colours, float farBlade, float nearBlade)
    {
        var (rng, bounds) = (easel.Rng, shape.Bounds);
        var seed = rng.Below(9999);
        // Shared by the ground and the blades, so both follow the same drifts. The base falls from
        // 0.68 at the far edge to 0.42 at the near one, and the ground is taken 0.1 darker so
        // blades stand out.
        float Tone(float x, float y) =>
            0.68f - Progress(bounds.Top, bounds.Bottom, y) * 0.26f + Noise.Fractal(x / 260, y / 70, 3, seed) * 0.4f;
        easel.Field(shape, (x, y) => colours[Tone(x, y) - 0.1f], 3);
        // Rows run from top to bottom, so nearer blades overlap farther ones.
        for (var y = bounds.Top; y < bounds.Bottom; y += 2)
        {
            var blade = float.Lerp(farBlade, nearBlade, Progress(bounds.Top, bounds.Bottom, y));
            // Longer blades cover more, so rows thin out: a width of 1000 takes 163 tries at blade
            // 10 and 16 at blade 40. The 60 limits the count for tiny blades. Tries that miss the
            // shape are dropped, which keeps the density even.
            for (var i = 0; i < bounds.Width * 26 / (blade * blade + 60); i++)
            {
                var x = rng.Range(bounds.Left, bounds.Right);
                if (!shape.Contains(x, y))
                    continue;
                var angle = Noise.At(x / 90, y / 60, seed) * 22 + rng.Spread(18) - 90;
                var colour = rng.Vary(colours[Tone(x, y) + rng.Bell(0.24f)], 0.03f);
                easel.Flick(x, y, blade * rng.Range(0.5f, 1.3f), 1.2f + blade * 0.08f, angle, colour, rng.Spread(0.3f));
            }
        }
    }

    /// <summary>A tuft of long blades, to hide the place where something meets the ground.</summary>
    public static void Tuft(this Easel easel, float x, float y, float height, Ramp colours)
    {
        for (var i = 0; i < 22; i++)
        {
            // One value sets the foot, lean and bend, so blades fan outwards from the middle.
            // Later blades are lighter, which leaves the dark ones at the back.
            var side = easel.Rng.Spread(1);
            easel.Flick(x + side * height * 0.22f, y, height * easel.Rng.Range(0.5f, 1.1f), 1.5f + height * 0.04f, side * 24 - 90,
                colours[0.15f + i * 0.028f + easel.Rng.Spread(0.12f)], side * 0.35f);
        }
    }
}
