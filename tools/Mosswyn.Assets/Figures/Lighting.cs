using System.Numerics;

namespace Mosswyn.Assets.Figures;

/// <summary>
/// The colours of the light on a figure: the main light, what is left in the shade, and the glint along its edge.
/// </summary>
sealed record Lighting(Colour Key, Colour Shade, Colour Rim)
{
    public static readonly Lighting Day = new(0xFFFBF0, 0xA094AC, 0xFFF4D0);
    public static readonly Lighting Golden = new(0xFFEED0, 0x80709C, 0xFFC878);
    public static readonly Lighting Lamp = new(0xFFF2DA, 0x967878, 0xFFCC80);

    public Colour On(Colour surface, Vector3 normal, SKPoint light, float gloss)
    {
        var towardsLight = Vector3.Normalize(new(light.X, light.Y, 0.85f));
        var tint = Shade.Mix(Key, Geometry.Ease(-0.25f, 1, Vector3.Dot(normal, towardsLight)));

        // Pigment saturates in its own shade, so that orange darkens to rust and not to grey.
        float Lit(float pigment, float lamp) => MathF.Pow(Math.Max(pigment, 0), 1 + (1 - lamp) * 0.7f) * lamp * 1.06f;
        var lit = new Colour(Lit(surface.R, tint.R), Lit(surface.G, tint.G), Lit(surface.B, tint.B));

        var (grazing, facing) = (Geometry.Ease(0.75f, 0.1f, normal.Z), normal.X * light.X + normal.Y * light.Y);
        var shine = MathF.Pow(Math.Max(0, Vector3.Dot(normal, Vector3.Normalize(towardsLight + Vector3.UnitZ))), 36);
        return lit.Mix(Rim, grazing * Geometry.Ease(0.1f, 0.9f, facing) * (0.2f + 0.4f * surface.Brightness))
            .Mix(surface.Mix(Shade, 0.3f), grazing * Geometry.Ease(-0.4f, -0.95f, facing) * 0.3f)
            .Mix(Key, shine * gloss);
    }
}
