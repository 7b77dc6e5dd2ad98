/*
 * Shows one language as a pressable row with a mark at its end. A press only tells the dialog,
 * which saves the choice and then sets the mark on its rows, so that the old one is cleared too.
 */
namespace Mosswyn.Game;

/// <summary>One row of the language list.</summary>
public sealed class LanguageItem(LanguageDialog languageDialog, eLanguageType _eLanguageType, Image _selectImage) : Component
{
    static readonly Colour Lit = Colour.Hex(0x58FF51);
    /// <summary>
    /// Two half arcs of radius 9 that close into a ring around (12, 12).
    /// </summary>
    static readonly Sprite Unmarked = Icon.Line("M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0");

    public eLanguageType GeteLanguageType => _eLanguageType;

    /// <param name="ownName">The language's name in that language, for whoever cannot read the present one.</param>
    public static Node Build(LanguageDialog dialog, eLanguageType language, string ownName)
    {
        // Made before the item, whose constructor needs the mark's image.
        var mark = Kit.Glyph(Unmarked);
        var item = new LanguageItem(dialog, language, mark.Get<Image>()!);
        return Kit.Pressable(new Row(Space.Medium, Edges.Of(Space.Large, 0)), item.OnClickSelectLanguage, ButtonStyle.Normal)
            .With(item)
            .Holding(Kit.Words(ownName, TextStyle.Strong, Palette.Cream, Align.Start).Growing(), mark)
            .Tall(Space.Control + Space.Small);
    }

    public void OnClickSelectLanguage() => languageDialog.UpdateStatesLanguiageItems(_eLanguageType);

    public void ActiveState() => (_selectImage.Sprite, _selectImage.Colour) = (Icon.Check, Lit);

    public void NoActiveState() => (_selectImage.Sprite, _selectImage.Colour) = (Unmarked, Colour.White);
}
