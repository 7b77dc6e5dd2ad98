namespace Mosswyn.Game;

public readonly record struct ButtonStyle(Colour Face, Colour Content, Colour Border, float Elevation)
{
    /// <summary>The one main action of a screen or dialog.</summary>
    public static ButtonStyle Primary => new(Palette.Brass, Palette.Ink, Palette.BrassLight.WithAlpha(0.7f), 4);

    /// <summary>Reads on paper and on the dark greens alike.</summary>
    public static ButtonStyle Normal => new(Palette.Moss, Palette.Cream, Colour.White.WithAlpha(0.14f), 3);

    /// <summary>A lesser action on paper.</summary>
    public static ButtonStyle Quiet => new(Palette.PaperShade, Palette.Ink, Palette.PaperEdge, 0);

    public static ButtonStyle Danger => new(Palette.Berry, Palette.Cream, Colour.White.WithAlpha(0.14f), 3);
}
