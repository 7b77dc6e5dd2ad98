/*
 * Paints land as fields computed point by point from seeded noise, with loose pieces such as
 * pebbles and moss laid on top. Mountains works out a height map into a colour buffer first and
 * then copies that to the easel, while Crag, Earth and Snowfield compute each colour as it is
 * asked for. Boulder builds an outline and has Crag fill it, and Crag gets its broken look from
 * Face, called at two scales. Each seed is drawn from easel.Rng, so adding or moving a draw
 * changes everything random that follows.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Mountains, rock and bare ground.</summary>
static class Terrain
{
    /// <summary>A range that rises from the foot line, modelled in depth so that its ridges take the light.</summary>
    public static void Mountains(this Easel easel, float foot, Ramp rock, Ramp snow, float snowHeight, Colour haze,
        params (float X, float Height, float Reach)[] peaks)
    {
        const float Tilt = 0.16f;
        // At least one peak is needed, as Max throws on an empty list. The widest reach also
        // serves as the depth of the land.
        var (seed, depth, tallest) = (easel.Rng.Below(9999), peaks.Max(peak => peak.Reach), peaks.Max(peak => peak.Height));
        float HeightAt(float x, float z)
        {
            var cone = 0f;
            // Each peak is a cone that drops to 0 at its reach, and the tallest at a point wins. A
            // peak of 400 with reach 500 gives 200 at distance 250.
            foreach (var peak in peaks)
                cone = Math.Max(cone, peak.Height * (1 - float.Hypot(x - peak.X, z - depth * 0.8f) / peak.Reach));
            var crags = Noise.Ridged(x / 230 + Noise.At(x / 200, z / 200, seed) * 0.3f, z / 300, 5, seed) - 0.72f;
            // Crags are scaled by the cone's own height, so ground beyond every peak stays level
            // at 0.
            return cone + crags * Math.Min(cone * 0.9f, tallest * 0.36f);
        }

        var columns = new Colour[Picture.Width + 1, (int)foot + 1];
        for (var x = 0; x <= Picture.Width; x++)
        {
            // The topmost row already filled in this column. Slices run from near to far, so a
            // farther one shows only where it rises above it: with painted at 400, a top of 390
            // fills rows 399 to 390, and a later top of 395 is hidden.
            var painted = (int)foot + 1;
            for (var z = -depth * 0.2f; z < depth; z += 1.2f)
            {
                var height = HeightAt(x, z);
                var top = Math.Max(0, (int)(foot - height - (z - depth * 0.8f) * Tilt * Progress(0, tallest, height)));
                if (top >= painted)
                    continue;
                float east = (HeightAt(x + 2, z) - height) / 2, north = (HeightAt(x, z + 2) - height) / 2;
                // Measures how far the slope faces the light from the side. With light from the
                // right, ground that falls 1 in 1 to the right gives 1 / sqrt(2), about 0.71, and
                // the opposite slope gives -0.71.
                var lit = -east * MathF.Sign(easel.Light.X) / MathF.Sqrt(1 + east * east + north * north);
                var tone = 0.12f + Ease(-0.08f, 0.16f, lit) * 0.42f + (lit + 0.7f) * 0.3f;
                // Snow gathers with height and slides off steep ground. Right at the snow line
                // level ground has 1.5, while a slope of 1.4 has already lost it. The second limit
                // below leaves slopes over 2.7 bare at any height.
                var cover = (height - snowHeight) / 90 + 1.5f - float.Hypot(east, north) * 1.1f;
                var colour = rock[tone].Mix(snow[tone], Ease(0, 0.15f, Math.Min(cover, 2.7f - float.Hypot(east, north))));
                while (painted > top)
                    columns[x, --painted] = colour.Mix(haze, Ease(tallest * 0.6f, -tallest * 0.2f, height));
            }
        }
        // The buffer has one extra column and row, so both clamped ends are valid indexes.
        easel.Field(Shape.Rect(0, 0, Picture.Width, foot),
            (x, y) => columns[Math.Clamp((int)x, 0, Picture.Width), Math.Clamp((int)y, 0, (int)foot)]);
    }

    /// <summary>Fills the shape with broken rock whose faces are about the given size.</summary>
    public static void Crag(this Easel easel, SKPath shape, Ramp colours, float faceWidth, float faceHeight)
    {
        var seed = easel.Rng.Below(9999);
        easel.Field(shape, (x, y) =>
        {
            // Each axis leans a little on the other and is bent by noise, so the cells of Face do
            // not line up with the picture's edges.
            var u = (x + y * 0.18f) / faceWidth + Noise.Fractal(x / 50, y / 50, 3, seed) * 0.16f;
            var v = (y + x * 0.15f) / faceHeight + Noise.Fractal(x / 50, y / 50, 3, seed + 1) * 0.16f;
            var tone = 0.52f + Face(u, v, easel.Light, seed) + Face(u * 2.7f, v * 2.7f, easel.Light, seed + 2) * 0.4f;
            var stain = Noise.Fractal(x / 120, y / 120, 5, seed + 3);
            return colours[tone + stain * 0.18f].Mix(0xB08A48, stain * 0.3f);
        });
    }

    /// <summary>A boulder standing on x, y, with moss on top when a ramp is given for it.</summary>
    public static void Boulder(this Easel easel, float x, float y, float width, float height, Ramp colours, Ramp? moss = null)
    {
        var rng = easel.Rng;
        var shape = Shape.Polygon(new[] { 20, 90, 160, 200, 235, 272, 310, 345 }.Select(angle =>
        {
            var (u, v) = Polar(angle + rng.Spread(14), rng.Range(0.85f, 1.1f));
            // The lower half is pressed flat: v = -1 lands a full height above y, but v = 1 only
            // 0.07 of the height below it, so the stone sits on the ground.
            return new SKPoint(x + u * width / 2, y - height * 0.15f + v * height * (v > 0 ? 0.22f : 0.85f));
        })).Rough(width * 0.035f, width * 0.25f);
        easel.Shadow(Shape.Oval(x - easel.Light.X * width * 0.15f, y, width * 0.58f, height * 0.18f), 0.7f, height * 0.07f);
        easel.Crag(shape, colours, width * 0.5f, height * 0.7f);
        easel.Edge(shape, colours[0].Alpha(0.7f), -easel.Light.X * width * 0.25f, height * 0.25f, height * 0.12f);
        easel.Edge(shape, colours[1].Alpha(0.55f), easel.Light.X * width * 0.08f, -height * 0.2f, height * 0.03f);
        // Without moss the loop does not run and draws no random numbers. Clumps sink towards the
        // sides, from 0.85 of the height in the middle to 0.58 at a side of 0.3.
        for (var i = 0; moss is not null && i < 7; i++)
        {
            var side = rng.Spread(0.3f);
            easel.Clump(x + side * width, y - height * (0.85f - side * side * 3), height * 0.16f, moss,
                rng.Range(0.45f, 0.75f), 6);
        }
    }

    /// <summary>Bare earth or sand, with pebbles that grow from far to near.</summary>
    public static void Earth(this Easel easel, SKPath shape, Ramp colours, int pebbles, float nearPebble = 12)
    {
        var (rng, bounds) = (easel.Rng, shape.Bounds);
        var seed = rng.Below(9999);
        easel.Field(shape, (x, y) => colours[0.66f + Noise.Fractal(x / 170, y / 34, 5, seed) * 0.4f], 2);
        foreach (var (x, y) in rng.Scatter(shape, pebbles))
        {
            // The first factor runs from 0.25 at the top of the shape to 1.25 at the bottom, so a
            // nearPebble of 12 gives 3 to 15 before the random factor shrinks it.
            var size = nearPebble * (0.25f + Progress(bounds.Top, bounds.Bottom, y)) * rng.Range(0.25f, 1);
            easel.Oval(x - easel.Light.X * size * 0.4f, y + size * 0.25f, size * 1.1f, size * 0.45f, colours[0.1f].Alpha(0.55f));
            easel.Fill(Shape.Blob(rng, x, y, size, size * 0.5f, 0.25f, 6), rng.Vary(colours[rng.Range(0.5f, 1)]));
        }
    }

    /// <summary>Wind-blown drifts that sparkle. With a warm ramp they are dunes.</summary>
    public static void Snowfield(this Easel easel, SKPath shape, Ramp colours, float relief = 1)
    {
        var seed = easel.Rng.Below(9999);
        float Drift(float x, float y) => Noise.Ridged(x / 420, y / 105 + Noise.At(x / 260, y / 200, seed) * 0.5f, 3, seed);
        easel.Field(shape, (x, y) =>
        {
            // Compares the drift here with a point a little towards the light. Ground that falls
            // away that way comes out positive and is lightened. The clamp holds this share of the
            // tone within 0.26 either way at relief 1.
            var slope = Drift(x, y) - Drift(x + easel.Light.X * 12, y - 5);
            return colours[0.56f + Math.Clamp(slope * 4.5f, -0.26f, 0.26f) * relief + Noise.Fractal(x / 300,
                y / 120, 5, seed) * 0.22f];
        });
        easel.Edge(shape, colours[0.95f].Alpha(0.7f), 0, -8, 5);
        easel.Stipple(shape, (int)(shape.Bounds.Width * shape.Bounds.Height / 500), 3, 2, 0,
            new(colours[0.8f], colours[1]), 0.9f);
    }

    /// <summary>The light on the cell that holds the point: each cell tilts its own way, and cracks part them.</summary>
    static float Face(float u, float v, SKPoint light, int seed)
    {
        float nearest = 9, second = 9, tone = 0;
        for (var i = 0; i < 9; i++)
        {
            // The point's own cell and its eight neighbours are searched, since a shifted centre
            // next door can be nearer than the cell's own.
            float column = MathF.Floor(u) + i % 3 - 1, row = MathF.Floor(v) + i / 3 - 1;
            var dx = u - column - 0.5f - Noise.At(column + 0.5f, row + 0.5f, seed) * 0.6f;
            var dy = v - row - 0.5f - Noise.At(column + 0.5f, row + 0.5f, seed + 5) * 0.6f;
            var distance = MathF.Abs(dx) * 0.5f + MathF.Abs(dy) * 0.5f + float.Hypot(dx, dy) * 0.4f;
            // Must run before nearest changes, so that a new winner hands its old value down. With
            // 0.5 and 0.8 held, a distance of 0.3 makes second 0.5, and one of 0.6 makes it 0.6.
            second = Math.Min(second, Math.Max(nearest, distance));
            if (distance >= nearest)
                continue;
            nearest = distance;
            tone = Noise.At(column + 0.5f, row + 0.5f, seed + 9) * 0.22f + Ease(-0.1f, 0.3f, dx * light.X + dy * light.Y) * 0.3f
                - 0.1f;
        }
        // Where the two nearest centres are almost equally far, the point lies on a border between
        // cells and is darkened as a crack. The last noise makes cracks fade out in places.
        return tone - Ease(0.09f, 0, second - nearest) * 0.3f * Ease(-0.4f, 0.3f, Noise.At(u, v, seed + 11));
    }
}
