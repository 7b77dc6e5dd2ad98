/*
 * Builds a swatch from a stained sample of the surface and a label, with a border stretched over
 * them that starts inactive. The owner attaches its click handler to MainButton and marks the
 * choice through IsSelected.
 */
namespace Mosswyn.Game;

/// <summary>One swatch of the table picker.</summary>
public sealed class ItemTheme : Component
{
    readonly Node _border;

    public ItemTheme(string term, Sprite? surface, Colour colour)
    {
        // A corner of the surface, so that the grain shows at this size.
        var sample = surface?.Texture is { } texture ? new Sprite(texture, new(0, 0, 330, 270)) : null;
        // The sample is null when the surface or its texture is missing; the colour is set either
        // way.
        Image = new(sample) { Colour = colour, Fit = ImageFit.Cover, Radius = Space.Radius - Space.Tiny };
        var face = new Panel { Colour = Palette.Paper, Radius = Space.Radius, TakesPointer = true };
        var frame = new Panel { Colour = Colour.Clear, Radius = Space.Radius, Border = Palette.BrassDark, BorderWidth = 3 };
        new Column(Space.Tiny, Space.Small - 2, Align.Stretch)
        {
            this, face, MainButton, new ButtonLook(face),
            new Node("Sample") { Image }.Growing(),
            Kit.Label(term, TextStyle.Small).Tall(Space.Icon),
            new Node("Border") { frame }.Stretched().Floating().Inactive().As(out _border),
        }.Named(term);
    }

    public Image Image { get; }

    public Button MainButton { get; } = new();

    /// <summary>
    /// The border's own active state is the record, so mark and value cannot disagree.
    /// </summary>
    public bool IsSelected { get => _border.Active; set => _border.Active = value; }
}
