namespace Mosswyn.Game;

/// <summary>
/// The panel under the carousel, with the player's categories and the promoted packs in one list. In landscape it can be
/// slid down, which gives the carousel the whole screen.
/// </summary>
public sealed partial class ScrollCollection : Component
{
    public const float OpenMenuY = 0.35f;

    const float ClosedMenuY = 0.125f;
    const float MenuSeconds = 0.25f;
    const float PanelSeconds = 0.3f;
    const float PinDelay = 0.1f;

    Tween? _sequence;
    bool holdText;
    readonly bool _portrait;
    readonly Node _menu;
    Node _content = null!;
    Node _rayPanel = null!;
    ScrollView _scrollViewVertical = null!;
    Text _myPuzzlesTitle = null!;
    Node _trendingTitle = null!;
    Node _staticTextHolder = null!;
    Text _pinnedTitle = null!;
    Image? _handle;

    public bool PanelOpen { get; private set; }

    /// <summary>The carousel's scale while the panel is up.</summary>
    public float OpenScale => _portrait ? 1 : 0.72f;

    /// <summary>How much of the screen the panel covers while it is up.</summary>
    public float OpenHeight { get; }

    public static bool IsFourToThree(Vector2 screen) =>
        Math.Max(screen.X, screen.Y) / Math.Min(screen.X, screen.Y) is >= 1.3f and <= 1.35f;

    public void ScaleMenu() => Slide(up: Vector2.DistanceSquared(_menu.Scale, Vector2.One) < 1e-10f);

    /// <summary>Slides up and scrolls until one of its entries is in view.</summary>
    public void Reveal(Node entry)
    {
        Slide(up: true);
        for (var view = entry.FindAbove<ScrollView>(); view is not null; view = view.Node.Parent!.FindAbove<ScrollView>())
            view.Reveal(entry, TitleHeight);
    }

    // Hooks for the drag strip's gestures. They do nothing: only the handle slides the panel.
    public void OnButtonClickSlideUp() { }

    public void OnButtonClickSlideDown() { }

    public void OnButtonClickSlide() { }

    protected override void OnCreated()
    {
        _scrollViewVertical.Enabled = false;
        _menu.Position = new(0, _portrait ? OpenMenuY : ClosedMenuY, 0);
        _content.Offset = new(0, _portrait ? 0 : ClosedY);
        Slide(up: true);
    }

    protected override void OnLateFrame()
    {
        if (holdText)
            _pinnedTitle.Term = _trendingTitle.Position.Y >= _pinnedTitle.Node.Position.Y ? TrendingTerm : MyPuzzlesTerm;
    }

    void Slide(bool up)
    {
        _rayPanel.Active = !up;
        _handle?.Sprite = up ? Icon.ChevronDown : Icon.ChevronUp;
        _sequence?.Stop();
        var sequence = Tween.Sequence(Node);
        if (!_portrait)
        {
            sequence.Add(
                _menu.ScaleTo(up ? OpenScale : 1, MenuSeconds),
                _menu.MoveTo(new(0, up ? OpenMenuY : ClosedMenuY, 0), MenuSeconds),
                _content.SlideTo(new(0, up ? 0 : ClosedY), PanelSeconds));
        }
        _sequence = sequence.Call(() =>
        {
            PanelOpen = _scrollViewVertical.Enabled = up;
            // What peeks out of the closed panel is its first title, and its categories are the first thing it opens on.
            if (!up)
                _scrollViewVertical.Position = Vector2.UnitY;
        }).Pause(PinDelay).Then(PinTitle);
    }

    void PinTitle()
    {
        _myPuzzlesTitle.Enabled = false;
        _staticTextHolder.Active = holdText = true;
    }
}
