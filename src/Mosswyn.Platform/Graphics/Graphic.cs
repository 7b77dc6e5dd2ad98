namespace Mosswyn.Platform;

/// <summary>A component that draws. Those of one node draw in the order they were added, before the node's children.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set => Change(ref field, value); } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour with { A = value }; }

    public Shader? Shader { get; set => Change(ref field, value); }

    /// <summary>Whether a hit test finds it, even when it is fully transparent.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>What it covers, in its node's coordinates.</summary>
    public virtual Rect Area => Node.LocalRect;

    /// <summary>How far it draws outside its area, as a shadow does.</summary>
    protected internal virtual float Overhang => 0;

    internal virtual bool ShowsWhenClear => false;

    /// <summary>The sprite that fills its area, when that is all that it draws.</summary>
    internal virtual Sprite? PlainSprite => null;

    /// <summary>
    /// Draws into a box with its origin at the top left and y down. The tint is the colour, faded by the groups above.
    /// The paint is shared: anything but its colour must be put back with <see cref="Paints.Clean"/>.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint);

    /// <summary>
    /// Asked as each picture is surveyed: whether its pixels changed since the last in a way that its placement and
    /// colour do not show (they follow the camera, say). Without that, the window keeps its old pixels there.
    /// </summary>
    protected internal virtual bool LooksOtherwise() => false;

    public void Redraw()
    {
        Version++;
        NodeOrNull?.InvalidateDrawing();
    }

    /// <summary>Counts the changes that its placement and colour do not show.</summary>
    internal int Version { get; set; }

    /// <summary>How it was drawn in the last picture, so that the renderer can tell where the next one differs.</summary>
    internal DrawnLook Drawn { get; set; }

    /// <summary>The number of the picture that it was last drawn in.</summary>
    internal int DrawnIn { get; set; }

    /// <summary>Its place among the graphics of the picture that it was last drawn in, and that picture's number.</summary>
    internal (int Place, int Picture) Ranked { get; set; }

    /// <summary>The number of the renderer's backdrop that it was last painted in.</summary>
    internal int InBackdrop { get; set; }

    /// <summary>Stores a value and, when it differs, asks for a new drawing.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Redraw();
        return true;
    }

    private protected override void OnRunningChanged() => Redraw();
}
