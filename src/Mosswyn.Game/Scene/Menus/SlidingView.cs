namespace Mosswyn.Game;

/// <summary>A panel that waits beyond the edge of the screen and slides in. A tap elsewhere, or Escape, sends it back.</summary>
public abstract class SlidingView : Component
{
    protected Node _rectTransfrom = null!;

    Button _hideButton = null!;

    /// <summary>The panel comes in against a horizontal direction, and along a vertical one.</summary>
    public Vector2 _moveDirection { get; set; } = new(1, 0);

    public float _moveDuration { get; set; } = 0.6f;

    /// <summary>How much further than its own size it slides.</summary>
    public float _moveOffset { get; set; } = 126;

    public bool Visibility
    {
        get;
        set
        {
            field = value;
            _hideButton.Node.Active = value;
            if (value)
            {
                Node.Active = true;
                Node.UpdateLayout();
                OnShowing();
            }
            var travel = value ? (_rectTransfrom.Size + new Vector2(_moveOffset)) * _moveDirection : Vector2.Zero;
            var at = _rectTransfrom.Offset;
            _rectTransfrom.StopTweens();
            _rectTransfrom.SlideTo(_moveDirection.X != 0 ? at with { X = -travel.X } : at with { Y = travel.Y }, _moveDuration)
                .Eased(Ease.OutQuart)
                .Then(() => Node.Active = Visibility);
        }
    }

    protected virtual void OnShowing() { }

    protected override void OnFrame()
    {
        if (Visibility && Input.KeyWentDown(Key.Escape))
            Visibility = false;
    }

    /// <summary>Makes the screen-filling node of this view, with the panel parked next to the header bar's corner.</summary>
    protected Node Mount(string name, Node panel, HeaderLocationTypes location)
    {
        var fromLeft = location == HeaderLocationTypes.Left;
        var underBar = location == HeaderLocationTypes.Top;
        _moveDirection = new(fromLeft ? -1 : 1, 0);
        _moveOffset = underBar ? Space.Small : ViewHeaderMenu.Thickness;
        _rectTransfrom = panel.With(Kit.Paper(elevation: 8))
            .At(fromLeft ? Anchor.TopLeft : Anchor.TopRight, y: -(underBar ? ViewHeaderMenu.Thickness : Space.Medium))
            .Pivoted(fromLeft ? Anchor.TopRight : Anchor.TopLeft);
        var hide = Kit.Blocker("Hide").With(new Button(() => Visibility = false)).Take(out _hideButton).Inactive();
        return new Node(name) { this, hide, panel }.Stretched();
    }
}
