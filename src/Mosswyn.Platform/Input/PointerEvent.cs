namespace Mosswyn.Platform;

/// <summary>
/// The pointer as handlers see it, and what lies under it. There is one, updated every frame; positions are screen
/// pixels, y up. What it says comes from one hit test, so code that asks about the pointer reads it here.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; } = new(-1);

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The top node under the press.</summary>
    public Node? PressHit { get; internal set; }

    /// <summary>The top node under the pointer now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>Another node that takes the pointer lies under <see cref="Over"/>.</summary>
    public bool OverCovers => Beneath is not null;

    /// <summary>
    /// The next node down under the pointer, which the same hit test finds, for what is seen through a sheet that only
    /// catches the pointer.
    /// </summary>
    public Node? Beneath { get; internal set; }

    /// <summary><see cref="Beneath"/> at the press.</summary>
    public Node? PressBeneath { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>
    /// The node whose <see cref="IDragTarget"/>s hear the drag: the one that claimed it, or was handed it with
    /// <see cref="Input.HandDrag"/>. Null while a drag goes on that only code which polls follows.
    /// </summary>
    public Node? Dragged { get; internal set; }
}
