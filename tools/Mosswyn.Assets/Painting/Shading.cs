namespace Mosswyn.Assets.Painting;

/// <summary>Gives flat shapes form and texture.</summary>
static class Shading
{
    /// <summary>A soft band inside the edge that faces dx, dy, as deep as that offset: a core shadow or a rim light.</summary>
    public static void Edge(this Easel easel, SKPath shape, Ink ink, float dx, float dy, float blur)
    {
        var bounds = SKRect.Inflate(shape.Bounds, MathF.Abs(dx) + blur * 4 + 2, MathF.Abs(dy) + blur * 4 + 2);
        using var surround = Shape.Build(path =>
        {
            path.FillType = SKPathFillType.EvenOdd;
            path.AddRect(bounds);
            path.AddPath(shape, -dx, -dy);
        });
        using (easel.Clip(shape))
            easel.Fill(surround, ink, blur);
    }

    /// <summary>Fills the shape as a rounded solid: shadow on the side away from the light, a glow on the other.</summary>
    public static void Solid(this Easel easel, SKPath shape, Colour colour, float depth)
    {
        var (x, y) = easel.Light;
        easel.Fill(shape, colour);
        easel.Edge(shape, colour.Darker(0.55f).Alpha(0.8f), -x * depth, -y * depth, depth * 0.55f);
        easel.Edge(shape, colour.Lighter(0.55f).Alpha(0.8f), x * depth * 0.4f, y * depth * 0.4f, depth * 0.3f);
    }

    /// <summary>A soft cool shadow over whatever is already there.</summary>
    public static void Shadow(this Easel easel, SKPath shape, float strength = 0.5f, float blur = 8) =>
        easel.Fill(shape, Ink.Wash(0x34386E, strength).Multiplied, blur);

    /// <summary>Fills the shape with a colour worked out for each point. A coarser step is faster and softer.</summary>
    public static void Field(this Easel easel, SKPath shape, Func<float, float, Colour> colourAt, float step = 1)
    {
        var area = SKRect.Inflate(SKRect.Intersect(shape.Bounds, easel.Canvas.LocalClipBounds), step, step);
        int width = (int)(area.Width / step) + 1, height = (int)(area.Height / step) + 1;
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt(area.Left + (i % width + 0.5f) * step, area.Top + (i / width + 0.5f) * step);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        var target = SKRect.Create(area.Left, area.Top, width * step, height * step);
        using (easel.Clip(shape))
            easel.Canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Cloudy patches of light and shade over what is already there, so that no surface is even.</summary>
    public static void Mottle(this Easel easel, SKPath shape, float sizeX, float sizeY, float strength = 0.25f)
    {
        var seed = easel.Rng.Below(9999);
        using (easel.Clip(shape))
        using (easel.Layer(blend: SKBlendMode.Overlay))
        {
            easel.Field(Shape.Rect(shape.Bounds.Left, shape.Bounds.Top, shape.Bounds.Width, shape.Bounds.Height), (x, y) =>
            {
                var tone = Noise.Fractal(x / sizeX, y / sizeY, 4, seed) * strength;
                return new(0.5f + tone * 1.15f, 0.5f + tone, 0.5f + tone * 0.6f);
            }, Math.Clamp(Math.Min(sizeX, sizeY) / 16, 1, 4));
        }
    }

    /// <summary>Patches of sun and of shade cast by leaves or clouds, about the given size.</summary>
    public static void Dapple(this Easel easel, SKPath shape, float sizeX, float sizeY, float strength = 0.4f)
    {
        float Shade(float x, float y) => Geometry.Ease(-0.04f, 0.16f, Noise.Fractal(x / sizeX, (y - x * 0.1f) / sizeY, 4, 9));
        using (easel.Layer(strength, blend: SKBlendMode.Multiply))
            easel.Field(shape, (x, y) => ((Colour)0x4858A0).Alpha(Shade(x, y)), 2);
        using (easel.Layer(strength, blend: SKBlendMode.Overlay))
            easel.Field(shape, (x, y) => ((Colour)0xFFD880).Alpha(1 - Shade(x, y)), 2);
    }

    /// <summary>Scatters dabs of the ramp's colours inside the shape.</summary>
    public static void Stipple(this Easel easel, SKPath shape, int count, float length, float width, float angle, Ramp colours,
        float alpha = 0.6f)
    {
        var rng = easel.Rng;
        using (easel.Clip(shape))
        {
            foreach (var (x, y) in rng.Scatter(shape, count))
            {
                var size = rng.Range(0.5f, 1.4f);
                easel.Dab(x, y, length * size, width * size, angle + rng.Bell(20), rng.Vary(colours[rng.Next()]).Alpha(alpha));
            }
        }
    }

    /// <summary>Goes over the shape with dabs of the colours already there, which turns smooth fills into brushwork.</summary>
    public static void Brushwork(this Easel easel, SKPath shape, float length, float width, Func<float, float, float> angleAt,
        float variety = 0.04f, float coverage = 1.5f)
    {
        var (rng, under, bounds, toPicture) = (easel.Rng, easel.Snapshot(), shape.Bounds, easel.Canvas.TotalMatrix);
        using (easel.Clip(shape))
        {
            for (var i = 0; i < bounds.Width * bounds.Height * coverage / (length * width); i++)
            {
                float x = rng.Range(bounds.Left, bounds.Right), y = rng.Range(bounds.Top, bounds.Bottom);
                if (!shape.Contains(x, y))
                    continue;
                var (source, size) = (toPicture.MapPoint(x, y), rng.Range(0.5f, 1.4f));
                var colour = rng.Vary(under[source.X, source.Y], variety).Alpha(0.6f);
                easel.Dab(x, y, length * size, width * size, angleAt(x, y) + rng.Bell(12), colour);
            }
        }
    }
}
