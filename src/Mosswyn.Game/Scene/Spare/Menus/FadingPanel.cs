namespace Mosswyn.Game.Spare;

/// <summary>Starts hidden, fades in and out, and takes the pointer only while it is shown.</summary>
public abstract class FadingPanel : Component
{
    const float FadeSeconds = 0.15f;

    public bool isShowing { get; private set; }

    public void Show() => Fade(true);

    public void Hide() => Fade(false);

    protected override void OnCreated()
    {
        var group = Node.GetOrAdd<FadeGroup>();
        (group.Alpha, group.TakesPointer) = (0, false);
    }

    protected virtual void Fade(bool show)
    {
        isShowing = Node.GetOrAdd<FadeGroup>().TakesPointer = show;
        Node.StopTweens();
        Node.FadeTo(show ? 1 : 0, FadeSeconds);
    }
}
