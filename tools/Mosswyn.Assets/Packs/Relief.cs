/*
 * Gives shapes a rounded surface or a cast shadow by working in picture pixels, whatever the
 * easel's matrix. Emboss draws the outline as a mask with Coverage, softens it with
 * BlurAndTranspose into a height map, and turns the slopes of that map into light and dark. Drop
 * shifts the outline away from the light and fills it. Both carry the outline through the matrix
 * first and only then call Upright, which resets it.
 */
namespace Mosswyn.Assets.Packs;

/// <summary>Makes flat shapes stand out of the picture. The light stays put however the easel has been turned.</summary>
static class Relief
{
    /// <summary>Lights what is painted in the shape as if it were rounded to this depth; a negative one sinks it.</summary>
    public static void Emboss(this Easel easel, SKPath shape, float depth, float gloss = 0, float strength = 1)
    {
        var toPicture = easel.Canvas.TotalMatrix;
        using var outline = shape.Transformed(toPicture);
        // The depth is scaled along with the easel. A depth of 50 at full size gives a radius of
        // 30; the minimum of 1 keeps tiny shapes from losing their blur.
        var radius = Math.Max(1, (int)(toPicture.MapRadius(Math.Abs(depth)) * 0.6f));
        // Three blurs each spread the edge by one radius, so this margin lets the height fall to
        // zero inside the area.
        var area = SKRectI.Round(SKRect.Inflate(outline.TightBounds, radius * 3 + 3, radius * 3 + 3));
        var level = Coverage(outline, area);
        // The first call blurs the rows and swaps the axes, the second blurs what were the columns
        // and swaps them back. Three box blurs come close to a Gaussian.
        for (var pass = 0; pass < 3; pass++)
            level = BlurAndTranspose(BlurAndTranspose(level, area.Width, radius), area.Height, radius);

        // Slopes get flatter as the blur widens, and the radius makes up for that. The sign turns
        // a bump into a hollow, and a depth of 0 gives no slope at all.
        var (light, steepness) = (easel.Light, radius * 2.6f * Math.Sign(depth));
        using var upright = easel.Upright();
        easel.Field(outline, (x, y) =>
        {
            // Staying one pixel inside the border keeps the neighbours read below within the
            // array.
            var column = Math.Clamp((int)x - area.Left, 1, area.Width - 2);
            var i = Math.Clamp((int)y - area.Top, 1, area.Height - 2) * area.Width + column;
            var slopeX = (level[i + 1] - level[i - 1]) * steepness;
            var slopeY = (level[i + area.Width] - level[i - area.Width]) * steepness;
            var (towardsLight, up) = (-slopeX * light.X - slopeY * light.Y,
                1 / MathF.Sqrt(1 + slopeX * slopeX + slopeY * slopeY));
            // Level ground gives exactly 0 and keeps its colour. Slopes facing the light come out
            // positive, those facing away negative.
            var tone = ((towardsLight * 0.62f + 0.78f) * up - 0.78f) * strength;
            // The high power keeps the shine to a small spot; on level ground 0.866 to the 70th is
            // practically nothing.
            var shine = gloss * MathF.Pow(Math.Max(0, (towardsLight * 0.5f + 0.866f) * up), 70);
            return tone < 0 ? new(0.13f, 0.05f, 0.16f, -tone * 0.85f) : new(1, 0.99f, 0.93f, tone * 1.1f + shine);
        });
    }

    /// <summary>The shadow of something that lies this high above the ground.</summary>
    public static void Drop(this Easel easel, SKPath shape, float height, float strength = 0.55f)
    {
        // Height is in picture pixels and, unlike the depth in Emboss, doesn't scale with the
        // easel.
        using var outline = shape.Transformed(easel.Canvas.TotalMatrix).Placed(-easel.Light.X * height, -easel.Light.Y * height);
        using (easel.Upright())
            easel.Fill(outline, Ink.Wash(0x24142C, strength), height * 0.55f + 1);
    }

    static SKAutoCanvasRestore Upright(this Easel easel)
    {
        // Saves the canvas before the reset, so the caller must dispose of the result to get its
        // matrix back. A clip already set stays in force.
        var scope = new SKAutoCanvasRestore(easel.Canvas);
        easel.Canvas.ResetMatrix();
        return scope;
    }

    static float[] Coverage(SKPath outline, SKRectI area)
    {
        using var mask = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(outline, paint);
        // One byte a pixel, row after row, becomes a height from 0 to 1.
        return Array.ConvertAll(mask.Bytes, alpha => alpha / 255f);
    }

    // Done in floats: the slopes of an 8-bit blur show as bands.
    static float[] BlurAndTranspose(float[] values, int width, int radius)
    {
        var (height, result) = (values.Length / width, new float[values.Length]);
        for (var y = 0; y < height; y++)
        {
            var sum = 0f;
            // Starts early to fill the window before the first result. Each step adds the value
            // entering and drops the one leaving, so the cost doesn't grow with the radius; beyond
            // the ends counts as 0. With radius 1, the row 0 0 3 0 0 becomes 0 1 1 1 0.
            for (var x = -radius; x < width; x++)
            {
                sum += (x + radius < width ? values[y * width + x + radius] : 0)
                    - (x > radius ? values[y * width + x - radius - 1] : 0);
                if (x >= 0)
                    result[x * height + y] = sum / (radius * 2 + 1);
            }
        }
        return result;
    }
}
