namespace Mosswyn.Game.Spare;

public static class ShadersHelper
{
    static readonly Dictionary<string, Shader?> Cache = [];

    /// <summary>Swaps the shaders that a subtree brought along for the game's own of the same names.</summary>
    public static void FixBundleShaders(Node root)
    {
        foreach (var graphic in root.FindAll<Graphic>(includeInactive: true))
        {
            if (graphic.Shader is not { } brought)
                continue;
            if (!Cache.TryGetValue(brought.Name, out var own))
                Cache[brought.Name] = own = Shader.Find(brought.Name);
            graphic.Shader = own ?? brought;
        }
    }
}
