/*
 * Pairs a text size with a weight; being a positional record struct, it deconstructs into the two,
 * which Kit.Words relies on.
 */
namespace Mosswyn.Game;

public readonly record struct TextStyle(float Size, Weight Weight)
{
    public static TextStyle Display => new(44, Weight.ExtraBold);
    public static TextStyle Title => new(28, Weight.ExtraBold);
    public static TextStyle Heading => new(21, Weight.ExtraBold);
    public static TextStyle Strong => new(18, Weight.SemiBold);
    public static TextStyle Body => new(17, Weight.Medium);
    public static TextStyle Small => new(14, Weight.SemiBold);
}
