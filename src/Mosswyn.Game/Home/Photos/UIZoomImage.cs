namespace Mosswyn.Game;

/// <summary>Zooms the content of a scroll view by pinching, about the middle of the view, which it keeps covered.</summary>
public sealed class UIZoomImage(ScrollView scrollRect) : Component
{
    const float zoomSpeed = 0.005f;
    const float maxZoom = 10;

    /// <summary>The part of the content that is in view, as fractions from its lower left.</summary>
    public Rect VisiblePart
    {
        get
        {
            var share = Vector2.One / Node.Scale;
            return new((Vector2.One - share) / 2 - Node.Offset / Node.Size * share, share);
        }
    }

    public bool IsPinching { get; private set; }

    protected override void OnFrame()
    {
        IsPinching = Input.Touches.Count == 2;
        scrollRect.Enabled = !IsPinching;
        if (Input.Touches is not [var first, var second])
            return;
        var gap = second.Position - first.Position;
        var spread = gap.Length() - (gap - second.Delta + first.Delta).Length();
        var scale = Math.Clamp(Node.Scale.X + spread * zoomSpeed, 1, maxZoom);
        var slack = Node.Size * (scale - 1) / 2;
        Node.Offset = Vector2.Clamp(Node.Offset * scale / Node.Scale.X, -slack, slack);
        Node.Scale = new(scale);
    }
}
