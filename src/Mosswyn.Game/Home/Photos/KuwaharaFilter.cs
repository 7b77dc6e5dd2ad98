namespace Mosswyn.Game;

/// <summary>
/// The anisotropic Kuwahara filter, which turns a photo into brush strokes. Each pixel looks at eight sectors of an
/// ellipse that lies along the nearest edge, and takes its colour from the calmest of them.
/// </summary>
public static class KuwaharaFilter
{
    const string KERNER_SIZE_NAME = "_KernelSize";

    // Without a graphics card the whole picture would stop the window for a second or more.
    const int RowsPerFrame = 64;
    const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;

    // The smoothed structure tensor, reduced to what eight bits can carry: the direction along the edge as a doubled
    // angle (red, green), so that opposite directions agree, and how strongly the picture prefers it (blue).
    const string Flow = """
        uniform shader picture;

        half4 main(float2 at) {
            float3 tensor = float3(0);
            for (int y = -1; y <= 1; y++) {
                for (int x = -1; x <= 1; x++) {
                    // Between pixels, so that each reading is the mean of four.
                    float2 p = at + 3.0 * float2(x, y);
                    float3 rising = picture.eval(p + float2(1.5, 1.5)).rgb - picture.eval(p - float2(1.5, 1.5)).rgb;
                    float3 falling = picture.eval(p + float2(1.5, -1.5)).rgb - picture.eval(p - float2(1.5, -1.5)).rgb;
                    float3 dx = rising + falling, dy = rising - falling;
                    tensor += exp(-0.5 * float(x * x + y * y)) * float3(dot(dx, dx), dot(dy, dy), dot(dx, dy));
                }
            }
            float2 along = float2(tensor.y - tensor.x, -2 * tensor.z);
            float contrast = length(along);
            float2 direction = contrast > 1e-6 ? along / contrast : float2(1, 0);
            return half4(direction * 0.5 + 0.5, contrast / (tensor.x + tensor.y + 1e-4), 1);
        }
        """;

    // The eight sectors are carried as two vectors of four: those on the axes, and those on the diagonals.
    const string Strokes = """
        uniform shader picture;
        uniform shader flow;
        uniform int _KernelSize;

        // Smooth weights that overlap their neighbours a little, and all share the middle.
        float4 sectors(float2 v) {
            float2 margin = 0.25 - 3.2 * v * v;
            float4 reach = max(float4(v.y + margin.x, -v.x + margin.y, -v.y + margin.x, v.x + margin.y), 0);
            return reach * reach;
        }

        // How much each sector counts: the less its colours vary, the more.
        float4 calm(float4 total, float4 r, float4 g, float4 b, float4 squares) {
            float4 variance = abs(squares / total - (r * r + g * g + b * b) / (total * total)) * 1000 + 0.02;
            variance *= variance;
            return 1 / (1e-3 + variance * variance);
        }

        half4 main(float2 at) {
            float3 local = flow.eval(at).rgb;
            float angle = 0.5 * atan(local.y * 2 - 1, local.x * 2 - 1);
            float2 along = float2(cos(angle), sin(angle));
            float2 major = along * float(_KernelSize) * (1 + local.z);
            float2 minor = float2(-along.y, along.x) * float(_KernelSize) / (1 + local.z);

            float4 total0 = float4(0), r0 = float4(0), g0 = float4(0), b0 = float4(0), squares0 = float4(0);
            float4 total1 = float4(0), r1 = float4(0), g1 = float4(0), b1 = float4(0), squares1 = float4(0);
            for (int y = -4; y <= 4; y++) {
                for (int x = -4; x <= 4; x++) {
                    if (x * x + y * y <= 17) {
                        float2 v = float2(x, y) / 4;
                        float3 c = picture.eval(at + v.x * major + v.y * minor).rgb;
                        float4 w0 = sectors(v * 0.5);
                        float4 w1 = sectors(float2(v.x - v.y, v.x + v.y) * 0.35355);
                        float share = exp(-1.5 * dot(v, v)) / dot(w0 + w1, float4(1));
                        w0 *= share;
                        w1 *= share;
                        total0 += w0; r0 += w0 * c.r; g0 += w0 * c.g; b0 += w0 * c.b; squares0 += w0 * dot(c, c);
                        total1 += w1; r1 += w1 * c.r; g1 += w1 * c.g; b1 += w1 * c.b; squares1 += w1 * dot(c, c);
                    }
                }
            }
            float4 calm0 = calm(total0, r0, g0, b0, squares0), calm1 = calm(total1, r1, g1, b1, squares1);
            float4 k0 = calm0 / total0, k1 = calm1 / total1;
            float3 colour = float3(dot(k0, r0) + dot(k1, r1), dot(k0, g0) + dot(k1, g1), dot(k0, b0) + dot(k1, b1));
            return half4(saturate(colour / dot(calm0 + calm1, float4(1))), 1);
        }
        """;

    /// <summary>The whole picture at once.</summary>
    /// <param name="kernelSize">The radius of a stroke, in pixels, where the picture has no direction.</param>
    public static Texture Apply(Texture picture, int kernelSize)
    {
        Texture painted = null!;
        using var steps = ApplyInBands(picture, kernelSize, result => painted = result).GetEnumerator();
        while (steps.MoveNext()) { }
        return painted;
    }

    /// <summary>One band in each frame. The callback owns the texture.</summary>
    public static IEnumerable<Wait> ApplyInBands(Texture picture, int kernelSize, Action<Texture> done)
    {
        using var pixels = picture.Image.ToShader(Clamp, Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var flow = SKRuntimeEffect.BuildShader(Flow);
        using var strokes = SKRuntimeEffect.BuildShader(Strokes);
        using var painting = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888));
        flow.Children["picture"] = pixels;
        strokes.Children["picture"] = pixels;
        strokes.Uniforms[KERNER_SIZE_NAME] = kernelSize;
        for (var top = 0; top < picture.Height; top += RowsPerFrame)
        {
            using var field = Band(picture, flow, top);
            using var directions = field.Image.ToShader(Clamp, Clamp, SKMatrix.CreateTranslation(0, top));
            strokes.Children["flow"] = directions;
            using var band = Band(picture, strokes, top);
            painting.Canvas.DrawImage(band.Image, 0, top, SKSamplingOptions.Default);
            yield return Wait.NextFrame;
        }
        done(new Texture(painting.Snapshot()));
    }

    static Texture Band(Texture picture, SKRuntimeShaderBuilder pass, int top)
    {
        using var shader = pass.Build();
        return picture.Filtered(shader, top, RowsPerFrame);
    }
}
