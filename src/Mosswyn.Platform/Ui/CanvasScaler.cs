namespace Mosswyn.Platform;

/// <summary>
/// Lays its node over the whole screen, scaled so that at least the reference size is visible; one side is longer when
/// the screen has another shape. It belongs on a node whose ancestors are not moved or scaled.
/// </summary>
public sealed class CanvasScaler(Vector2 reference) : Component
{
    public Vector2 Reference
    {
        get;
        set
        {
            field = value;
            if (NodeOrNull is not null)
                Fit();
        }
    } = reference;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Factor => Math.Min(Display.Width / Reference.X, Display.Height / Reference.Y);

    protected override void OnCreated() => Fit();

    protected override void OnEnabled() => Fit();

    internal void Fit()
    {
        Node.OwnSize = Display.Size / Factor;
        Node.Scale = new(Factor);
        Node.Offset = Display.Size / 2;
    }
}
