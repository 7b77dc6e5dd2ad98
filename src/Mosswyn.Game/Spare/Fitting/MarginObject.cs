namespace Mosswyn.Game.Spare;

/// <summary>Stands at the given distances, in world units, from the edges of the shared camera's design area.</summary>
public sealed class MarginObject(
    float? marginLeft = null, float? marginTop = null, float? marginRight = null, float? marginBottom = null) : Component
{
    protected override void OnFirstFrame()
    {
        var (width, height) = (UICamera.instance.GetWidth(), UICamera.instance.GetHeight());
        Node.SetPosition2D(new(
            marginLeft - width ?? width - marginRight ?? Node.Position.X,
            height - marginTop ?? marginBottom - height ?? Node.Position.Y));
    }
}
