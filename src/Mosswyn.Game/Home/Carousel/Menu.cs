namespace Mosswyn.Game;

/// <summary>
/// The picture carousel. One number, the menu position, places every card on a strip that bends away from the centre.
/// Positions are in the menu's own units, so they hold however the collection panel scales it.
/// </summary>
public sealed class Menu : Component
{
    const float MoveSeconds = 0.5f;
    const float CentreOffset = 1;

    public int startingMenuItem = 1;
    public float menuItemAngle = 50;
    public float distanceBetweenMenus = 1;
    public float zOffsetForCentredItem = 0.5f;
    public MenuItem[] menuItems = [];

    float _currentMenuPosition;
    float _maxMenuPosition;
    TouchHandler _touchHandler = null!;
    SwipeHandler _swipeHandler = null!;
    Tween? _move;
    int? _aim;
    MenuItem? _front;

    /// <summary>Null outside the home scene.</summary>
    public static Menu? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>The index of the card nearest the centre.</summary>
    public int _currentIndex { get; private set; }

    public MenuItem? SelectedItem { get => field is { IsAlive: true } ? field : null; private set; }

    public bool IsMoving => _move is { IsRunning: true };

    /// <summary>Takes over <see cref="menuItems"/> and centres one of them, counted from 1.</summary>
    public void UpdateMenuItems(int centred)
    {
        StopMoving();
        startingMenuItem = centred;
        distanceBetweenMenus = MathF.Floor(distanceBetweenMenus * 2) / 2;
        _currentMenuPosition = distanceBetweenMenus * Math.Max(1, Math.Min(centred, menuItems.Length));
        _maxMenuPosition = distanceBetweenMenus * (menuItems.Length + 1);
        foreach (var item in menuItems)
            item.Node.MoveUnder(Node);
        _front = null;
        Arrange();
    }

    public void ActivateSelectedMenuItem(MenuItem card)
    {
        // The click may replace the cards.
        var others = Array.FindAll(menuItems, item => item != card);
        card.RaiseClick();
        foreach (var other in others)
            other.RaiseOtherMenuClick();
    }

    public void ActivateControl(bool active) => _touchHandler.Enabled = _swipeHandler.Enabled = active;

    public static bool MenuCentred(MenuItem card) => Math.Abs(card.Node.Position.X) < 0.01f;

    public void Constant(float amount)
    {
        StopMoving();
        _currentMenuPosition = Math.Clamp(_currentMenuPosition + amount, 0, _maxMenuPosition);
    }

    public void Inertia(float amount) => MoveTo(Math.Clamp(_currentMenuPosition + amount, 0, _maxMenuPosition)).Then(() =>
    {
        if (_swipeHandler.lockToClosest)
            LockToClosest();
    });

    public void LockToClosest() => MoveLeftRightByAmount(0);

    public void MoveLeftRightByAmount(int amount) => SnapTo(ClosestIndex() + amount);

    /// <summary>Counts on from the card that an earlier step is still heading for, so that quick wheel notches add up.</summary>
    public void Step(int amount) => SnapTo((IsMoving && _aim is { } aim ? aim : ClosestIndex()) + amount);

    public void AnimateToTargetItem(MenuItem card) => SnapTo(Array.IndexOf(menuItems, card));

    /// <summary>How far a card is from the centre, before the strip is bent.</summary>
    public float OffsetOf(MenuItem card) => OffsetOf(Array.IndexOf(menuItems, card));

    /// <summary>The offset at which a card's middle is seen at a screen position: the layout, run backwards.</summary>
    public float OffsetAt(float screenX)
    {
        var camera = Camera.Main!;
        var (plane, distance) = (Node.Position.Z, Node.Position.Z - camera.Node.Position.Z);
        var flat = Node.ToLocal(camera.ScreenToWorld(new(screenX, 0), plane).XY()).X;
        if (Math.Abs(flat) >= 1)
            return MathF.CopySign((flat * flat + 1) / 2, flat);
        // Near the centre a card also comes forward, which magnifies its distance from the middle of the screen.
        return flat * (distance - zOffsetForCentredItem) / (distance - zOffsetForCentredItem * Math.Abs(flat) / CentreOffset);
    }

    /// <summary>The card that the pointer is meant for, if any, by what the router found under it.</summary>
    public MenuItem? CardUnderPointer() => CardOf(Input.Over, Input.Beneath);

    /// <summary>
    /// The card that the pointer on these two top nodes would be meant for, if any: the tutorial's sheet, which catches the
    /// pointer over all, is seen through.
    /// </summary>
    public MenuItem? CardOf(Node? top, Node? beneath)
    {
        if (top is null || DialogController.instance.IsDialogShowing() || KeepsThePointer(top))
            return null;
        return top.FindAbove<MenuItem>() ?? (beneath is null || KeepsThePointer(beneath) ? null : beneath.FindAbove<MenuItem>());
    }

    protected override void OnCreated()
    {
        Instance ??= this;
        _touchHandler = Node.Get<TouchHandler>() ?? Node.Add(new TouchHandler(this));
        _swipeHandler = Node.Get<SwipeHandler>() ?? Node.Add(new SwipeHandler(this));
    }

    protected override void OnLateFrame() => Arrange();

    // The tutorial covers the whole screen, and locks and unlocks the carousel itself.
    bool KeepsThePointer(Node hit) => hit.FindAbove<Control>() is not null
        || (!hit.IsWithin(Node) && hit.FindAbove<Canvas>()?.Layer is SortingLayer.UI or SortingLayer.Overlay);

    float OffsetOf(int index) => distanceBetweenMenus * (index + 1) - _currentMenuPosition;

    int ClosestIndex() => Clamped((int)MathF.Ceiling(_currentMenuPosition / distanceBetweenMenus - 1.5f));

    int Clamped(int index) => Math.Max(0, Math.Min(index, menuItems.Length - 1));

    void SnapTo(int index)
    {
        if (menuItems.Length == 0)
            return;
        MoveTo(distanceBetweenMenus * (Clamped(index) + 1));
        _aim = Clamped(index);
    }

    Tween MoveTo(float position)
    {
        StopMoving();
        return _move = Tween.Value(Node, _currentMenuPosition, position, MoveSeconds, value => _currentMenuPosition = value)
            .Eased(Ease.OutCubic);
    }

    void StopMoving()
    {
        _move?.Stop();
        _aim = null;
    }

    void Arrange()
    {
        for (var i = 0; i < menuItems.Length; i++)
        {
            var offset = OffsetOf(i);
            var away = Math.Abs(offset);
            var card = menuItems[i].Node;
            var x = away < 1 ? offset : MathF.CopySign(MathF.Sqrt(2 * away - 1), offset);
            card.LocalPosition = new(x, 0, -zOffsetForCentredItem * Math.Max(0, 1 - away / CentreOffset));
            card.Yaw = menuItemAngle * Math.Clamp(offset / CentreOffset, -1, 1);
            menuItems[i].Recede(away);
        }
        _currentIndex = ClosestIndex();
        SelectedItem = menuItems.Length > 0 ? menuItems[_currentIndex] : null;
        if (_front != SelectedItem)
            Restack();
    }

    // The cards at the sides are equally deep, so tree order has to put the inner ones on top.
    void Restack()
    {
        _front = SelectedItem;
        foreach (var (_, item) in menuItems.Index().OrderByDescending(card => Math.Abs(card.Index - _currentIndex)))
            item.Node.BringToFront();
    }
}
