namespace Mosswyn.Platform;

/// <summary>The pointer as handlers see it. There is one, updated every frame; positions are screen pixels, y up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; } = new(-1);

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The top node under the press.</summary>
    public Node? PressHit { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>
    /// The node whose <see cref="IDragTarget"/>s get the drag. Set it to hand a drag on, or to null to end it quietly; the
    /// new target gets no <see cref="IDragTarget.OnDragBegin"/> when the drag is already under way.
    /// </summary>
    public Node? Dragged { get; set; }
}
