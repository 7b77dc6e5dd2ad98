namespace Mosswyn.Game;

/// <summary>Shows the scene's dialogs, and brings the one beneath back when the top one has closed.</summary>
public sealed class DialogController : Component
{
    public event Action? onDialogsOpened;

    /// <summary>Raised when the last dialog has closed.</summary>
    public event Action? onDialogsClosed;

    public static DialogController instance { get; private set; } = null!;

    public static bool SettingsWasOpen { get; set; }

    public Dialog? current { get; private set; }

    public Stack<Dialog> dialogs { get; } = [];

    /// <summary>Null when the dialog is hidden, or missing from the scene, which is reported.</summary>
    public Dialog? GetDialog(DialogType type)
    {
        var dialog = Scenes.FindAll<Dialog>().Find(dialog => dialog.dialogType == type);
        if (dialog is null && !Holds(type))
            MissingWiringException.Report($"No dialog of the type {type} is placed");
        return dialog;
    }

    /// <summary>Whether the scene places a dialog of that type, hidden or not.</summary>
    public bool Holds(DialogType type) => Scenes.FindAll<Dialog>(includeInactive: true).Exists(dialog => dialog.dialogType == type);

    public void ShowDialog(int type) => ShowDialog((DialogType)type, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);

    public void ShowDialog(DialogType type, DialogShow option) => ShowDialog(GetDialog(type), option);

    public void ShowDialog(Dialog? dialog, DialogShow option)
    {
        if (dialog is null || (current is not null && option == DialogShow.DONT_SHOW_IF_OTHERS_SHOWING))
            return;
        if (current != dialog && option == DialogShow.REPLACE_CURRENT)
            current?.Close();
        else if (current != dialog && option == DialogShow.STACK)
            current?.Hide();
        current = dialog;
        dialog.onDialogOpened -= OnOneDialogOpened;
        dialog.onDialogOpened += OnOneDialogOpened;
        dialog.onDialogClosed -= OnOneDialogClosed;
        dialog.onDialogClosed += OnOneDialogClosed;
        if (option != DialogShow.SHOW_PREVIOUS)
            MoveToTop(dialog);

        dialog.Node.Active = true;
        dialog.Show();
        onDialogsOpened?.Invoke();
    }

    public void ShowYesNoDialog(string? title, string content, Action? onYesListener, Action? onNoListener, DialogShow option)
    {
        if (GetDialog(DialogType.YesNo) is not YesNoDialog dialog)
            return;
        dialog.title?.SetText(title ?? "");
        dialog.message?.SetText(content);
        (dialog.onYesClick, dialog.onNoClick) = (onYesListener, onNoListener);
        ShowDialog(dialog, option);
    }

    public void ShowOkDialog(string? title, string content, Action? onOkListener, DialogShow option)
    {
        if (GetDialog(DialogType.Ok) is not OkDialog dialog)
            return;
        dialog.title?.SetText(title ?? "");
        dialog.message?.SetText(content);
        dialog.onOkClick = onOkListener;
        ShowDialog(dialog, option);
    }

    public void CloseCurrentDialog() => current?.Close();

    /// <summary>Only when it is the current one.</summary>
    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type))
            current!.Close();
    }

    /// <summary>True until the hide animation has ended.</summary>
    public bool IsDialogShowing() => current is not null;

    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        // A dialog that is kept across scenes must not report to this controller any more.
        while (dialogs.TryPop(out var dialog))
            dialog.ClearListeners();
    }

    void OnOneDialogOpened(Dialog dialog) { }

    // Stacked twice, as by a double click, a dialog would come back after it was closed.
    void MoveToTop(Dialog dialog)
    {
        var others = dialogs.Where(other => other != dialog).Reverse().ToList();
        dialogs.Clear();
        others.ForEach(dialogs.Push);
        dialogs.Push(dialog);
    }

    void OnOneDialogClosed(Dialog dialog)
    {
        if (dialog != current)
            return;
        var wasStacked = dialogs.TryPeek(out var top) && top == dialog;
        if (wasStacked)
            dialogs.Pop();
        current = dialogs.TryPeek(out var beneath) ? beneath : null;
        if (current is null)
            onDialogsClosed?.Invoke();
        // One that only lay over the stack leaves the dialog beneath as it is.
        else if (wasStacked || !current.IsOpen)
            ShowDialog(current, DialogShow.SHOW_PREVIOUS);
    }
}
