namespace Mosswyn.Platform;

public static class Capture
{
    /// <summary>Draws an active node and its subtree, and nothing else, with its rectangle filling a new texture.</summary>
    public static Texture Of(Node node, int width, int height)
    {
        var stage = Stage.Current;
        stage.Root.UpdateLayout();
        using var renderer = new Renderer(stage);
        return Texture.Paint(width, height, canvas => renderer.DrawAlone(canvas, node, node.Bounds, width, height));
    }
}
