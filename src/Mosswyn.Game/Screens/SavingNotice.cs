namespace Mosswyn.Game;

/// <summary>
/// Over every scene: while progress cannot be saved, says so and why; once it can again, says that too and goes.
/// </summary>
public sealed class SavingNotice : Component
{
    const float SteadySeconds = 3;
    const float SavedAgainSeconds = 3;
    const float SlideSeconds = 0.3f;
    // Just out of sight above the screen.
    const float Hidden = 120;
    // Just above a scene's own canvas, and beneath all that the player opens over it: menus, drop-downs, dialogs.
    const int Order = 5;

    readonly Node _panel;
    readonly Image _icon;
    readonly Text _title;
    readonly Text _reason;
    readonly float _restingDepth;
    bool _shown;

    SavingNotice(bool portrait)
    {
        _panel = new Row(gap: Space.Medium, padding: Edges.Of(Space.Large, 12))
        {
            Kit.Notice(),
            new FadeGroup { Alpha = 0 },
            Kit.Glyph(Icon.Warning, 32, Palette.Brass).Take(out _icon),
            new Column(gap: 2, align: Align.Start)
            {
                Kit.Words("", TextStyle.Strong, Palette.Cream, Align.Start).Take(out _title),
                Kit.Words("", TextStyle.Small, Palette.CreamSoft, Align.Start).Take(out _reason),
            }.Growing(),
        }.Named("SavingNoticePanel").AtMost(portrait ? 420 : 640).At(Anchor.Top, y: Hidden).Inactive();
        // Below the deepest header bar of any scene, whose buttons it would otherwise cover for as long as saving fails.
        _restingDepth = (portrait ? ShopController.PortraitHeaderHeight : ViewHeaderMenu.Thickness) + Space.Small;
    }

    public static Node Build(bool portrait)
    {
        var notice = new SavingNotice(portrait);
        return Kit.Screen(nameof(SavingNotice), portrait, Order).With(notice).Holding(notice._panel);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnEnabled()
    {
        Saving.Changed += Follow;
        Follow();
    }

    protected override void OnDisabled() => Saving.Changed -= Follow;

    void Follow()
    {
        if (Saving.Fault is not SaveFault.None)
        {
            StopRoutines();
            Say(Icon.Warning, "Saving/failed:title", ReasonOf(Saving.Fault));
        }
        else if (_shown)
        {
            Run(SavedAgain());
        }
    }

    static string ReasonOf(SaveFault fault) => fault switch
    {
        SaveFault.DiskFull => "Saving/failed:disk_full",
        SaveFault.NoAccess => "Saving/failed:no_access",
        _ => "Saving/failed:other",
    };

    void Say(Sprite icon, string title, string reason)
    {
        _icon.Sprite = icon;
        _title.Term = title;
        _reason.Term = reason;
        _shown = _panel.Active = true;
        // Also back from halfway out, should saving fail again as the good news leaves.
        Slide(-_restingDepth, 1);
    }

    IEnumerable<Wait> SavedAgain()
    {
        // On a disk that is nearly full, saves may work and fail by turns; the good news waits until they keep working.
        yield return Wait.Seconds(SteadySeconds);
        Say(Icon.Check, "Saving/again:title", "Saving/again:text");
        yield return Wait.Seconds(SavedAgainSeconds);
        Slide(Hidden, 0);
        yield return Wait.Seconds(SlideSeconds);
        _panel.Active = false;
        _shown = false;
    }

    void Slide(float y, float alpha) => Tween.Sequence(Node)
        .Add(_panel.SlideTo(new(0, y), SlideSeconds), _panel.FadeTo(alpha, SlideSeconds));
}
