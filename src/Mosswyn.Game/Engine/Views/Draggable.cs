namespace Mosswyn.Game;

/// <summary>A drag on a thumbnail: along the tray it scrolls the row, across it lifts the thumbnail out.</summary>
public sealed class Draggable(Tile2 tile) : Component, IDragTarget
{
    public const string PLACEHOLDER_NAME = "PlaceHolder";

    // A drag at least this many degrees off the tray's axis lifts.
    const float LiftAngle = 35;

    DragAreaView? _area;
    Vector2 _startMousePos;
    Node? _placeholder;

    public Tile2 Tile => tile;

    static MainController Screen => Board.instance.mainController;

    public bool OnDragBegin(PointerEvent pointer)
    {
        // A piece brought from the board is in the air already.
        if (_placeholder is not null)
            return true;
        _area = Node.FindAbove<DragAreaView>();
        _startMousePos = pointer.PressPosition;
        Screen.PlayerBeginDrag();
        _area?.ScrollRect?.OnDragBegin(pointer);
        return true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_area?.ScrollRect is not { } row)
            return;
        var travel = Vector2.Abs(pointer.Position - _startMousePos);
        if (_placeholder is null && float.RadiansToDegrees(MathF.Atan2(travel.Y, travel.X)) > LiftAngle)
            Lift(row, pointer);
        if (_placeholder is null)
            row.OnDrag(pointer);
        else
            Follow(_placeholder, pointer);
    }

    public void OnDragEnd(PointerEvent pointer) => Drop(pointer);

    /// <summary>Puts a lifted thumbnail into the slot that was kept for it.</summary>
    public void Drop(PointerEvent? eventData)
    {
        if (eventData is not null)
            _area?.ScrollRect?.OnDragEnd(eventData);
        if (_placeholder is not { } slot)
            return;
        _placeholder = null;
        tile.CanvasGroup.TakesPointer = true;
        Node.MoveUnder(slot.Parent!);
        Node.SiblingIndex = slot.SiblingIndex;
        slot.Destroy();
    }

    /// <summary>The drag goes on over this tray row, with the thumbnail in the air.</summary>
    public void UpdateArea(DragAreaView area, PointerEvent pointer)
    {
        Drop(pointer);
        _area = area;
        var row = area.ScrollRect!;
        if (Node.Parent != row.Content)
            row.Add(tile);
        Lift(row, pointer);
        Follow(_placeholder!, pointer);
    }

    void Lift(TrayRow row, PointerEvent pointer)
    {
        row.OnDragEnd(pointer);
        row.Stop();
        _placeholder = new Node(PLACEHOLDER_NAME).Sized(Node.OwnSize.X, Node.OwnSize.Y);
        row.Content.Add(_placeholder);
        _placeholder.SiblingIndex = Node.SiblingIndex;
        // What lies under the pointer has to hear it come and go.
        tile.CanvasGroup.TakesPointer = false;
        Node.MoveUnder(Screen.canvas);
    }

    void Follow(Node placeholder, PointerEvent pointer)
    {
        Node.ScreenPosition = pointer.Position;
        var slots = placeholder.Parent!.Children;
        var (current, index) = (placeholder.SiblingIndex, 0);
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] != placeholder && slots[i].IsAlive && slots[i].Position.X < pointer.Position.X)
                index = i < current ? i + 1 : i;
        }
        placeholder.SiblingIndex = index;
    }
}
