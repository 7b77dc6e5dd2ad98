namespace Mosswyn.Game;

public static class CExtension
{
    /// <summary>Does nothing when the node has no text.</summary>
    public static void SetText(this Node node, string value) => node.Get<Text>()?.Value = value;

    /// <summary>
    /// Keeps the first of a kind of component across scenes. A later one, brought by another scene's copy of its node, is
    /// destroyed with that node, and gets false: its set-up stops there.
    /// </summary>
    public static bool KeepFirst<T>(this T component, T? first) where T : Component
    {
        if (first is not null)
        {
            component.Node.Destroy();
            return false;
        }
        component.Node.KeepAcrossScenes();
        return true;
    }
}
