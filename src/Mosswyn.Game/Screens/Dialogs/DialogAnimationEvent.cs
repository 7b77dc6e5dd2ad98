namespace Mosswyn.Game;

/// <summary>Sits on a dialog's content and tells the dialog when its clips end.</summary>
public sealed class DialogAnimationEvent : Component
{
    Dialog Dialog => Node.Parent!.Get<Dialog>()!;

    public void OnDialogShowComplete() => Dialog.OnShowComplete();

    public void OnDialogCloseComplete() => Dialog.OnCloseComplete();
}
