namespace Mosswyn.Platform;

/// <summary>This frame's input, for components that poll. The pointer is the mouse, or the first finger down.</summary>
public static class Input
{
    /// <summary>Screen pixels, y up.</summary>
    public static Vector2 Pointer => State.Pointer.Position;

    public static bool IsHeld => State.IsHeld && !State.PressIsModal;

    /// <summary>Never in the same frame as <see cref="WentUp"/>, however fast the click.</summary>
    public static bool WentDown => State.WentDown && !State.PressIsModal;

    public static bool WentUp => State.WentUp && !State.PressIsModal;

    /// <summary>A desktop pinch or twist shows as two touches, the first at the pointer, which is not held by it.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>How far, in pixels, a press has to move to become a drag.</summary>
    public static float DragThreshold { get => State.Router.DragThreshold; set => State.Router.DragThreshold = value; }

    /// <summary>The top node that the last press hit.</summary>
    public static Node? Pressed => State.Pointer.PressHit;

    /// <summary>The top node under the pointer now.</summary>
    public static Node? Over => State.Pointer.Over;

    /// <summary>Another node that takes the pointer lies under <see cref="Over"/>.</summary>
    public static bool OverCovers => State.Pointer.OverCovers;

    /// <summary>The next node down under the pointer now.</summary>
    public static Node? Beneath => State.Pointer.Beneath;

    static InputState State => Stage.Current.Input;

    /// <summary>
    /// The latest press fell on the node, or on what lies beneath it, and not on something drawn over it. Code that polls
    /// the pointer asks this, so that a press on an overlay acts only there.
    /// </summary>
    public static bool PressReaches(Node node) => State.Router.PressReaches(node);

    /// <summary>
    /// Hands the drag of the held pointer to another node, which hears it from now on, without a begin, up to its end; with
    /// null, to code that polls. Only the pointer's own router changes who holds a drag, and this asks it to.
    /// </summary>
    public static void HandDrag(Node? holder) => State.Router.Hand(holder);

    /// <summary>
    /// Keys that an input field takes are not seen here. It lets Enter through when nothing hears the field's submission.
    /// </summary>
    public static bool KeyWentDown(Key key) => State.Keys.Contains(key);

    /// <summary>Every node with a graphic that takes the pointer at a screen point, top first.</summary>
    /// <remarks>
    /// Code that asks in every frame passes a list to reuse. About the pointer itself, ask <see cref="Over"/>,
    /// <see cref="Pressed"/> or <see cref="PressReaches"/>, which have been found already.
    /// </remarks>
    public static List<Node> HitsAt(Vector2 screen, List<Node>? hits = null)
    {
        hits ??= [];
        HitTest.Collect(Stage.Current, screen, hits);
        return hits;
    }
}
