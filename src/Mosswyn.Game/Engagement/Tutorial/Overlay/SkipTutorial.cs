namespace Mosswyn.Game;

/// <summary>The skip button of part two. It stays unseen until it has been told what to do.</summary>
public sealed class SkipTutorial : Component
{
    Action? _skipAction;

    public static Node Build()
    {
        var skip = new SkipTutorial();
        var corner = ScreenMode.IsPortraitMode ? Anchor.Bottom : Anchor.BottomRight;
        return new Node(TutorialSteps.InstanceName(nameof(SkipTutorial)))
        {
            new Canvas(SortingLayer.Tutorial, Callout.Order),
            new FadeGroup { Alpha = 0 },
            skip,
            Kit.Button("Tutorial/skip", Icon.ChevronRight, skip.OnClickSkip)
                .At(corner, (0.5f - corner.X) * 2 * Space.Large, Space.Large),
        }.Stretched();
    }

    public void Init(Action skipAction)
    {
        _skipAction = skipAction;
        Node.Get<FadeGroup>()!.Alpha = 1;
    }

    /// <summary>
    /// Waits, and then for as long as the coins of the bonus are in flight, which pass over the button: a button that shows
    /// must take a press. It asks the coins, not what lies under the button, which only the pointer's router looks for.
    /// </summary>
    public IEnumerable<Wait> InitWhenPressable(float seconds, Action skipAction)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.Until(() => PopupAnimationsSingleton.instance is not { IsFlying: true });
        Init(skipAction);
    }

    public void OnClickSkip()
    {
        Log.Info("OnClickSkip Tutorial");
        _skipAction?.Invoke();
    }
}
