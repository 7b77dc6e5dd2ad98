/*
 * Slides a side menu between two offsets and pops its buttons in and out. OnButtonClick toggles it
 * and OnFrame closes it on a press outside; both go through Slide, which ignores requests while
 * the menu is moving. The preview and edge handlers change what the player sees of the puzzle and
 * do nothing once the game is complete.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A side menu whose buttons pop in one by one. Its node, and that of its settings, must take the pointer.</summary>
public sealed class MenuSlider : Component
{
    const float SlideSeconds = 0.3f;
    const float SecondsBeforeButtons = 0.2f;
    const float PopSeconds = 0.15f;
    const float SecondsBetweenButtons = 0.05f;

    PreviewMode _previewMode;
    bool _edgesOnly;

    /// <summary>
    /// The order matters: OnPreviewClick adds one to go from None to Small to Large, then wraps
    /// back to None.
    /// </summary>
    enum PreviewMode
    {
        None,
        Small,
        Large,
    }

    public required Node arrow { get; init; }
    public required IReadOnlyList<Node> buttons { get; init; }
    public required Preview preview { get; init; }
    public required Node bigPreview { get; init; }
    public required SettingMenu settingMenu { get; init; }
    public required Node trayRow { get; init; }
    public required MainController mainController { get; init; }

    /// <summary>The menu's offset when it is open.</summary>
    public required Vector2 inPoint { get; init; }

    public required Vector2 outPoint { get; init; }

    public bool isShowing { get; private set; }

    public void OnButtonClick()
    {
        Slide(!isShowing);
        Sound.instance.PlayButton();
    }

    public void OnPreviewClick()
    {
        if (mainController.isGameComplete)
            return;
        _previewMode = _previewMode == PreviewMode.Large ? PreviewMode.None : _previewMode + 1;
        if (_previewMode == PreviewMode.Small)
            preview.Show();
        else
            preview.Hide();
        bigPreview.Active = _previewMode == PreviewMode.Large;
        Sound.instance.PlayButton();
    }

    public void OnEdgeClick()
    {
        if (mainController.isGameComplete)
            return;
        _edgesOnly = !_edgesOnly;
        // Empty slots are left alone. A child without a Tile gives null, which is not false, so it
        // stays visible; only tiles known to be inner ones are hidden.
        foreach (var child in trayRow.Where(child => child.Name != TileTable.EmptyTileName))
            child.Active = !_edgesOnly || child.Get<Tile>()?.IsEdgeTile() != false;
        Sound.instance.PlayButton();
    }

    protected override void OnCreated()
    {
        Node.Offset = outPoint;
        foreach (var button in buttons)
            button.Scale = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        // A press on what lies over the menu is not a press outside it.
        if (isShowing && Input.WentDown && Input.PressReaches(Node) && !CUtils.IsPointerOverUIObject(Node)
            && !CUtils.IsPointerOverUIObject(settingMenu.Node))
            Slide(false);
    }

    void Slide(bool open)
    {
        // A request during the slide is dropped, not queued. isShowing changes only after this
        // check, so it agrees with where the menu is heading.
        if (Node.IsTweening())
            return;
        isShowing = open;
        arrow.Active = false;
        if (!open && settingMenu.isShowing)
            settingMenu.Hide();
        // The arrow is hidden during either move and comes back only once the menu has closed.
        Node.SlideTo(open ? inPoint : outPoint, SlideSeconds).Then(() => arrow.Active = !open);
        // Opening runs from the last button to the first, closing from the first to the last. With
        // three buttons, opening starts them at 0.2, 0.25 and 0.3 seconds, and closing at 0, 0.05
        // and 0.1.
        foreach (var (turn, button) in (open ? buttons.Reverse() : buttons).Index())
        {
            // Pops can outlast the slide: with five buttons the last one ends at 0.2 + 0.2 + 0.15
            // = 0.55 seconds, but the menu can be closed again after 0.3.
            button.StopTweens();
            button.ScaleTo(open ? 1 : 0, PopSeconds).After((open ? SecondsBeforeButtons : 0) + turn * SecondsBetweenButtons);
        }
    }
}
