namespace Mosswyn.Game;

/// <summary>The heading of a section of the shop's list.</summary>
public static class CategoryTitle
{
    public static Node Build(string categoryName) => new Row(Space.Medium, new Edges(Top: Space.Small))
    {
        Kit.Words(categoryName, TextStyle.Heading, Palette.BrassLight),
        new Node("Rule") { new Image { Colour = Palette.BrassLight.WithAlpha(0.2f) } }.Tall(1).Growing(),
    }.Named("CategoryTitle").Tall(Space.Control);
}
