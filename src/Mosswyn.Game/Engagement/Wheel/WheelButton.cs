namespace Mosswyn.Game;

/// <summary>Opens the lucky wheel, and is locked while the wheel's timer runs.</summary>
public abstract class WheelButton : MyButton
{
    bool _isLocked;

    static TimerManager Timers => GeneralContext.GameManagers.TimerManager;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance.ShowDialog(DialogType.FortuneWheel, DialogShow.REPLACE_CURRENT);
    }

    public void StartTimer()
    {
        LockButton();
        Node.Parent?.Find<TimerComponent>()?.EnableTimer();
    }

    public void LockButton()
    {
        UnlockButton();
        ShowLock(_isLocked = true);
        Timers.OnWaitingEnded += UnlockButton;
    }

    public void UnlockButton()
    {
        ShowLock(_isLocked = false);
        Timers.OnWaitingEnded -= UnlockButton;
    }

    /// <summary>The countdown lies over the button but is no child of it, so that it does not fade with it.</summary>
    protected static Node Build(Func<Node, Node> wire)
    {
        var face = Kit.IconButton("FortuneWheel", WheelArt.Badge).With(new Tooltip("Rewards/wheel:title"));
        face.Children[0].Sized(Space.Control - Space.Small);
        return new Node("WheelCorner") { wire(face), TimerComponent.Build(eRewardType.FortuneWheel) }.Sized(Space.Control);
    }

    protected abstract void ShowLock(bool locked);

    protected override void OnEnabled()
    {
        if (Timers.StartedTimer(eRewardType.FortuneWheel))
            LockButton();
        else
            UnlockButton();
    }

    protected override void OnFirstFrame()
    {
        // The base step makes every button interactable.
        base.OnFirstFrame();
        ShowLock(_isLocked);
    }

    protected override void OnDestroyed() => Timers.OnWaitingEnded -= UnlockButton;
}
