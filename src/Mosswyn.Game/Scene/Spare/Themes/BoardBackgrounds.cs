namespace Mosswyn.Game.Spare;

/// <summary>The long list of tables: each surface in each of five stains.</summary>
static class BoardBackgrounds
{
    static readonly string[] Surfaces = ["felt", "wood", "linen"];

    static readonly uint[] Stains =
    [
        0x28523F, 0x783440, 0x2C4468, 0x56406C, 0x44484C,
        0xF2DCB4, 0xC89660, 0x96663E, 0x7C4030, 0x523A2E,
        0xE4DCC8, 0x5C7690, 0x849470, 0xB87C6C, 0xC4A050,
    ];

    public static int Count => Stains.Length;

    public static Sprite Background(int index) => Stained(index, 1);

    /// <summary>A corner of the surface, so that the grain shows at a small size.</summary>
    public static Sprite Icon(int index) => Stained(index, 0.25f);

    static Sprite Stained(int index, float share)
    {
        var texture = Bundle.SharedSprite($"Tables/{Surfaces[index * Surfaces.Length / Count]}.jpg")!.Texture!;
        var part = new Sprite(texture, new(0, 0, texture.Width * share, texture.Height * share));
        var (box, stain) = (SKRect.Create(part.Size.X, part.Size.Y), Colour.Hex(Stains[index]));
        return Sprite.Art(box.Width, box.Height, (canvas, paint) => part.Draw(canvas, box, paint, stain));
    }
}
