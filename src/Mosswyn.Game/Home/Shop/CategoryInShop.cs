/*
 * Shows one category name as a pressable row with a chevron and a thin line along the bottom.
 * Build creates the row, sets its name and returns the node.
 */
namespace Mosswyn.Game;

/// <summary>A button of the shop's side list.</summary>
public sealed class CategoryInShop : Component
{
    readonly Text _categoryName;
    readonly Node _lineImage;

    /// <summary>
    /// The component is put in the row first, which gives it the node that Build returns. The label
    /// starts empty and waits for AssignCategory.
    /// </summary>
    CategoryInShop(Action onClick)
    {
        var flat = new ButtonStyle(Palette.Night.Lighter(0.03f).WithAlpha(0.5f), Palette.Cream, Colour.Clear, 0);
        var row = new Row(Space.Small, new Edges(Left: Space.Medium, Right: Space.Small)) { this };
        Kit.Pressable(row, onClick, flat, Space.Small).Holding(
            Kit.Words("", TextStyle.Strong, Palette.Cream, Align.Start).Growing().Take(out _categoryName),
            Kit.Glyph(Icon.ChevronRight, 18, Palette.Fern),
            new Node("Line") { new Image { Colour = Palette.Cream.WithAlpha(0.1f) } }
                .Along(Side.Bottom, 1, Edges.Of(Space.Small, 0)).Floating().As(out _lineImage)).Tall(60);
    }

    /// <summary>
    /// Switches just the line at the bottom edge; the row and its click stay as they are.
    /// </summary>
    public bool LineVisibility { get => _lineImage.Active; set => _lineImage.Active = value; }

    public static Node Build(string name, Action onClick)
    {
        var button = new CategoryInShop(onClick);
        button.AssignCategory(name);
        return button.Node;
    }

    /// <summary>
    /// The name is shown as it is given, so a caller that wants it translated must do that
    /// beforehand.
    /// </summary>
    public void AssignCategory(string name) => _categoryName.Value = name;
}
