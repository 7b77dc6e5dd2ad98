namespace Mosswyn.Game.Spare;

/// <summary>Slides the list of a <see cref="ThemeManager"/> in and out, on either side of the screen.</summary>
public sealed class ThemePanel(Node content, ScrollView list, ThemePanel.Track side, ThemePanel.Track otherSide) : Component
{
    const float SlideSeconds = 0.3f;

    Board? _board;

    /// <summary>The content's offsets when it is shown and when it is hidden.</summary>
    public readonly record struct Track(Vector2 In, Vector2 Out);

    public bool isShowing { get; private set; }

    Vector2 Place => isShowing ? side.In : side.Out;

    public void HandleDisplay() => Slide(!isShowing);

    public void Show() => Slide(true);

    public void Hide() => Slide(false);

    public void ChangeSide()
    {
        (side, otherSide) = (otherSide, side);
        content.StopTweens();
        content.Offset = Place;
    }

    protected override void OnFirstFrame()
    {
        content.Offset = Place;
        _board = Scenes.Find<Board>();
        _board?.OnSwitchSide += ChangeSide;
    }

    protected override void OnDestroyed() => _board?.OnSwitchSide -= ChangeSide;

    void Slide(bool show)
    {
        if (content.IsTweening())
            return;
        isShowing = show;
        content.SlideTo(Place, SlideSeconds);
        if (show)
            CUtils.ShowChildInScrollView(list, ThemeManager.StoredIndex);
    }
}
