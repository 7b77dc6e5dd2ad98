/*
 * Shuffles lists in place and sets single parts of a node's position, keeping the rest.
 */
namespace Mosswyn.Game;

public static class PluginExtension
{
    public static void Shuffle<T>(this IList<T> list) => ShuffleDownTo(list, 2);

    public static void SetPosition2D(this Node node, Vector2 position) => node.Position = position.WithZ(node.Position.Z);

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    /// <summary>
    /// Swaps a drawn item into slot n - 1, from the end backwards. With four items, last = 2 draws
    /// at n = 4, 3 and 2; last = 3 skips the final draw.
    /// </summary>
    internal static void ShuffleDownTo<T>(IList<T> list, int last)
    {
        for (var n = list.Count; n >= last; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
