namespace Mosswyn.Game.Spare;

/// <summary>Gives its node the shape of the screen, as far as the limits allow.</summary>
public sealed class LimitRectSize : Component
{
    public bool landscape { get; init; }

    /// <summary>0 keeps the width; anything else keeps the height.</summary>
    public float matchWidthHeight { get; init; }

    public required float minWidth { get; init; }
    public required float minHeight { get; init; }
    public required float maxWidth { get; init; }
    public required float maxHeight { get; init; }

    float minAspect => landscape ? minWidth / Math.Max(minHeight, maxHeight) : minHeight / Math.Max(minWidth, maxWidth);

    float maxAspect => landscape ? maxWidth / Math.Min(minHeight, maxHeight) : maxHeight / Math.Min(minWidth, maxWidth);

    protected override void OnFrame()
    {
        var aspect = landscape ? Camera.Aspect : 1 / Camera.Aspect;
        var clamped = aspect < minAspect ? minAspect : Math.Min(aspect, maxAspect);
        var widthOverHeight = landscape ? clamped : 1 / clamped;
        var matchWidth = matchWidthHeight == 0;
        // The long side gives way on a screen that is too long, and the short side on one that is too square.
        var shrink = Math.Min(1, matchWidth == landscape ? maxAspect / aspect : aspect / minAspect);
        var width = shrink * (matchWidth ? minWidth : minHeight * widthOverHeight);
        (Node.Width, Node.Height) = (width, width / widthOverHeight);
    }
}
