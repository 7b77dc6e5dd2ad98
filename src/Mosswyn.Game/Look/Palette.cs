namespace Mosswyn.Game;

/// <summary>An evening at a wooden table: moss green, cream paper, and brass for coins and the main action.</summary>
public static class Palette
{
    public static readonly Colour Night = Colour.Hex(0x0E1F19);
    public static readonly Colour Forest = Colour.Hex(0x17332A);
    public static readonly Colour Pine = Colour.Hex(0x214538);
    public static readonly Colour Moss = Colour.Hex(0x36654E);
    public static readonly Colour Fern = Colour.Hex(0x6FA66B);

    public static readonly Colour Paper = Colour.Hex(0xF8F0DC);
    public static readonly Colour PaperShade = Colour.Hex(0xEADDBF);
    public static readonly Colour PaperEdge = Colour.Hex(0xCDBB94);

    public static readonly Colour Brass = Colour.Hex(0xE2B04A);
    public static readonly Colour BrassLight = Colour.Hex(0xF7DC8C);
    public static readonly Colour BrassDark = Colour.Hex(0xA4731F);

    public static readonly Colour Wood = Colour.Hex(0x6B4529);
    public static readonly Colour WoodDark = Colour.Hex(0x412816);
    public static readonly Colour Berry = Colour.Hex(0xA63D35);

    /// <summary>Text on paper and on brass.</summary>
    public static readonly Colour Ink = Colour.Hex(0x26301F);

    public static readonly Colour InkSoft = Colour.Hex(0x5A5C44);

    /// <summary>Text on the greens, on wood and on berry.</summary>
    public static readonly Colour Cream = Colour.Hex(0xFBF4E2);

    public static readonly Colour CreamSoft = Colour.Hex(0xC5D2B9);

    /// <summary>Dims the screen behind a dialog.</summary>
    public static readonly Colour Scrim = Colour.Hex(0x06100C).WithAlpha(0.7f);
}
