namespace Mosswyn.Platform;

/// <summary>
/// Makes its subtree one entry of the draw order: by layer, then order, then depth (farther first), then tree order.
/// Added to a node inside another canvas, it lifts that subtree out, for drawing and for hits, and out of the masks above.
/// </summary>
public sealed class Canvas(SortingLayer layer = SortingLayer.Default, int order = 0) : Component
{
    public SortingLayer Layer { get; set => Change(ref field, value); } = layer;

    public int Order { get; set => Change(ref field, value); } = order;

    /// <summary>When off, the subtree is drawn but no hit test finds it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When off, the subtree is neither drawn nor hit, while its components go on running.</summary>
    public bool Visible { get; set => Change(ref field, value); } = true;

    private protected override void OnRunningChanged() => Node.InvalidateOrder();

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NodeOrNull?.InvalidateOrder();
    }
}
