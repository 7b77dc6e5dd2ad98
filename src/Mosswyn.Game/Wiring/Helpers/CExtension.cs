namespace Mosswyn.Game;

public static class CExtension
{
    /// <summary>Does nothing when the node has no text.</summary>
    public static void SetText(this Node node, string value) => node.Get<Text>()?.Value = value;
}
