namespace Mosswyn.Game;

/// <summary>A window that stays in its scene and is shown and hidden. <see cref="DialogFrame"/> wires its parts.</summary>
public class Dialog : Component
{
    /// <summary>Shown since the app was last resumed.</summary>
    protected bool _imOpened;

    bool _closing;

    public event Action<Dialog>? onDialogOpened;

    /// <summary>Raised at the end of the hide animation.</summary>
    public event Action<Dialog>? onDialogClosed;

    public DialogType dialogType { get; set; }
    public bool enableEscape { get; set; } = true;
    public Animator anim { get; set; } = null!;
    public Canvas dialogCanvas { get; set; } = null!;

    /// <summary>The window; inactive while the dialog is hidden.</summary>
    public Node content { get; set; } = null!;

    /// <summary>A press that misses this node closes the dialog.</summary>
    public Node background { get; set; } = null!;

    /// <summary>From the end of the show animation to the end of the hide animation.</summary>
    public bool isShowing { get; private set; }

    /// <summary>From <see cref="Show"/> to <see cref="Close"/>.</summary>
    public bool IsOpen => content.IsActiveInTree && !_closing;

    protected virtual bool ClosesOnResume => false;

    bool IsCovered => DialogController.instance is { IsAlive: true } controller
        && controller.current != this && controller.dialogs.Contains(this);

    public virtual void Show()
    {
        _closing = false;
        Node.BringToFront();
        content.Active = true;
        dialogCanvas.TakesPointer = true;
        anim.Trigger("show");
        onDialogOpened?.Invoke(this);
        _imOpened = true;
    }

    /// <summary>Does nothing to a dialog that is hidden or already on its way out.</summary>
    public virtual void Close()
    {
        if (!IsOpen)
            return;
        _closing = true;
        anim.Trigger("hide");
    }

    public void OnShowComplete() => isShowing = true;

    public void OnCloseComplete()
    {
        isShowing = false;
        onDialogClosed?.Invoke(this);
        OnClosed();
        // A listener may have shown it again.
        if (!_closing)
            return;
        dialogCanvas.TakesPointer = false;
        content.Active = false;
    }

    public void Hide()
    {
        Node.Active = false;
        isShowing = false;
    }

    internal void ClearListeners() => onDialogOpened = onDialogClosed = null;

    protected virtual void OnClosed() { }

    protected override void OnFrame()
    {
        if (enableEscape && IsOpen && Input.KeyWentDown(Key.Escape) && !IsCovered)
            Close();
        if (IsOpen && Input.KeyWentDown(Key.Enter) && !IsCovered)
            Button.PressDefaultIn(Node);
        // On a later frame, so that whatever was pressed has its turn first. A press on what lies over the dialog is not
        // a press outside it.
        if (Input.WentDown && isShowing && IsOpen && background.Active && Input.PressReaches(Node)
            && !CUtils.IsPointerOverUIObject(background))
            Timer.Schedule(this, 0, Close);
    }

    protected override void OnPaused(bool paused)
    {
        if (paused || !_imOpened || !ClosesOnResume)
            return;
        _imOpened = false;
        if (IsOpen)
            Close();
    }
}
