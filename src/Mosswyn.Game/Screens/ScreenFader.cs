namespace Mosswyn.Game;

/// <summary>Darkens the screen for a change of scene, and stops the pointer meanwhile.</summary>
public sealed class ScreenFader(Image image, Animator animator) : Component
{
    public const float DURATION = 0.37f;

    const string OutState = "ScreenFader_Out";
    const float FadeSeconds = 0.33f;
    const int Order = 1000;

    public static ScreenFader instance { get; private set; } = null!;

    /// <summary>From the start of a fade-out until the next scene has loaded.</summary>
    public bool IsLeaving => animator.State == OutState;

    public static Node Build(bool portrait)
    {
        var image = new Image { Colour = Palette.Night.WithAlpha(0), TakesPointer = true, Enabled = false };
        var animator = new Animator()
            .On("fade_out", () => image.TintTo(Palette.Night, FadeSeconds), OutState)
            .On("fade_in", () => image.TintTo(Palette.Night.WithAlpha(0), FadeSeconds).Eased(Ease.InQuad));
        return Kit.Screen("ScreenFader", portrait, Order, SortingLayer.Overlay)
            .With(image, animator, new ScreenFader(image, animator));
    }

    /// <summary>The first request holds: the fader stops the pointer, but not a second Escape.</summary>
    public void GotoScene(Action fadeCallback)
    {
        if (!IsLeaving)
            FadeOut(fadeCallback);
    }

    public void FadeOut(Action? onComplete)
    {
        animator.Trigger("fade_out");
        image.Enabled = true;
        Timer.Schedule(this, DURATION, () => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete)
    {
        animator.Trigger("fade_in");
        Timer.Schedule(this, DURATION, () =>
        {
            // Another change of scene may have begun meanwhile.
            image.Enabled = IsLeaving;
            onComplete?.Invoke();
        });
    }

    protected override void OnCreated()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnFirstFrame() => GTil.Init(this);

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        if (IsLeaving)
            FadeIn(null);
    }
}
