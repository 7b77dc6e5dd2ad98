namespace Mosswyn.Game;

/// <summary>
/// The game menu's bar for one way of holding the device: a row along the top, or a column down one side. It only
/// shows itself and its options; the scene connects the other buttons.
/// </summary>
public sealed class ViewHeaderMenu : Component
{
    /// <summary>How far the bar reaches in from its side of the screen.</summary>
    public const float Thickness = Space.Control + 2 * Space.Medium;

    readonly Button _previewButton;
    readonly Button _edgesButton;
    readonly Button _rollPuzzlesButton;
    readonly Button _menuButton;
    readonly ViewHeaderSlideMenu _slideView;

    ViewHeaderMenu(HeaderLocationTypes location, Node[] extras)
    {
        Location = location;
        var menu = Kit.IconButton("Menu", Icon.Menu, () => OnMenuButtonClicked(MenuButtonTypes.Menu)).Take(out _menuButton);
        var tipSide = location switch
        {
            HeaderLocationTypes.Top => Side.Bottom,
            HeaderLocationTypes.Left => Side.Right,
            _ => Side.Left,
        };
        Node[] tools =
        [
            Kit.IconButton("Preview", Icon.Eye).With(new Tooltip("Menu/preview", tipSide)).Take(out _previewButton),
            Kit.IconButton("Edges", Icon.Edges).With(new Tooltip("Menu/edges", tipSide)).Take(out _edgesButton),
            Kit.IconButton("Roll", Icon.Scatter).With(new Tooltip("Menu/roll", tipSide)).Take(out _rollPuzzlesButton),
            .. extras,
        ];
        // Keeps the buttons apart from the pieces that are spread under them.
        var plate = new Node("Plate") { Kit.Plate(Space.Round) }.Floating().Stretched(Space.Small + 2);
        Bar = location == HeaderLocationTypes.Top
            ? new Row(Space.Small + Space.Tiny, Space.Medium) { plate, tools, Kit.Spacer(), menu }.Along(Side.Top)
            : new Column(Space.Small + Space.Tiny, Space.Medium) { plate, menu, new Node("Gap").Tall(1), tools }
                .At(location == HeaderLocationTypes.Left ? Anchor.TopLeft : Anchor.TopRight);
        var options = ViewHeaderSlideMenu.Build(location).Take(out _slideView);
        new Node($"Header{location}") { this, Bar.Named("Bar"), options }.Stretched();
    }

    public HeaderLocationTypes Location { get; }

    /// <summary>The row or column of buttons.</summary>
    public Node Bar { get; }

    public Button PreviewButton => _previewButton;
    public Button EdgesButton => _edgesButton;
    public Button RollPuzzlesButton => _rollPuzzlesButton;
    public Button MenuButton => _menuButton;
    public ViewHeaderSlideMenu OptionsView => _slideView;

    /// <summary>Fills its parent, which should be the screen. The extra buttons follow the roll button.</summary>
    public static Node Build(HeaderLocationTypes location, params Node[] extras) => new ViewHeaderMenu(location, extras).Node;

    public void OnMenuButtonClicked(MenuButtonTypes buttonType)
    {
        if (buttonType == MenuButtonTypes.Menu)
            _slideView.Visibility = !_slideView.Visibility;
    }

    protected override void OnCreated()
    {
        if (ScreenMode.IsPortraitMode)
            ScreenMode.OrientationChanged += OnOrientationChanged;
        FollowOrientation();
    }

    protected override void OnDestroyed() => ScreenMode.OrientationChanged -= OnOrientationChanged;

    void OnOrientationChanged(Orientation old, Orientation now) => FollowOrientation();

    void FollowOrientation()
    {
        Node.Active = Location.Served() == ScreenMode.GameOrientation;
        _slideView.Visibility = false;
    }
}
