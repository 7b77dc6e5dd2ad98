namespace Mosswyn.Game;

/// <summary>The frame that all dialogs share: a paper sheet in the middle of the screen that eases in and out.</summary>
public static class DialogFrame
{
    public const int Order = 500;
    public const float ClosedScale = 0.9f;
    public const float PortraitWidth = 418;

    const float ShowSeconds = 0.2f;
    const float HideSeconds = 0.15f;

    /// <summary>Wires a dialog around its window. The result goes into <see cref="ScreenParts.Build"/>.</summary>
    /// <param name="window">
    /// Any node with a graphic that takes the pointer. It shrinks when the screen is too small for it.
    /// </param>
    /// <param name="modal">
    /// The background covers the screen, so no press outside the window closes it or reaches anything.
    /// </param>
    /// <param name="dim">
    /// It darkens the screen itself, as it must in the puzzle scene, where the shared overlay stays off.
    /// </param>
    /// <param name="lingerSeconds">How long the fade-out waits for a closing animation of the dialog's own.</param>
    public static Node Build(Dialog dialog, DialogType type, Node window, bool escape = true, bool modal = false,
        bool dim = false, float lingerSeconds = 0)
    {
        var cover = modal || dim
            ? new Node("Cover") { new Image { Colour = dim ? Palette.Scrim : Colour.Clear, TakesPointer = true } }.Stretched()
            : null;
        var body = new Node("Body") { new Node("Fit") { new ShrinkToScreen(window), window }.Stretched() }.Stretched()
            .Scaled(ClosedScale);
        var group = new FadeGroup { Alpha = 0 };
        var events = new DialogAnimationEvent();
        var content = new Node("content") { group, events, cover, body }.Stretched().Inactive();
        dialog.dialogType = type;
        dialog.enableEscape = escape;
        dialog.content = content;
        dialog.background = modal ? cover! : window;
        dialog.dialogCanvas = new Canvas(SortingLayer.UI, Order);
        dialog.anim = new Animator()
            .On("show", () => Clip(content, body, show: true).Then(events.OnDialogShowComplete))
            .On("hide", () => Clip(content, body, show: false, lingerSeconds).Then(events.OnDialogCloseComplete));
        return new Node(dialog.GetType().Name) { dialog.dialogCanvas, dialog.anim, dialog, content }.Stretched();
    }

    /// <summary>Eases a dialog in or out: all of its content fades, and its body grows or shrinks.</summary>
    public static Sequence Clip(Node content, Node body, bool show, float delay = 0)
    {
        var seconds = show ? ShowSeconds : HideSeconds;
        // The second half of a double click must not act on a dialog that is leaving.
        content.GetOrAdd<FadeGroup>().Interactable = show;
        return Tween.Sequence(content).Pause(delay).Add(
            content.FadeTo(show ? 1 : 0, seconds),
            body.ScaleTo(show ? 1 : ClosedScale, seconds).Eased(show ? Ease.OutBack : Ease.InQuad));
    }

    /// <summary>A paper column with a title and, when it is told how to close, a close button. Its rows are stretched.</summary>
    /// <param name="width">In landscape; a portrait sheet is as wide as the screen allows.</param>
    public static Column Sheet(string? titleTerm, bool portrait, Action? onClose = null, float width = 480) =>
        new Column(Space.Medium, portrait ? Space.Large - Space.Tiny : Space.Large + Space.Tiny, Align.Stretch)
        {
            Kit.Paper(),
            titleTerm is null ? null : new Column(padding: Edges.Of(onClose is null ? 0 : Space.Huge, 0))
            {
                Kit.Label(titleTerm, TextStyle.Title),
            }.Named("Title"),
            onClose is null ? null : CloseButton(onClose),
        }.Named("Sheet").Wide(portrait ? PortraitWidth : width);

    /// <summary>Floats in the top right corner of its parent.</summary>
    public static Node CloseButton(Action onClose) =>
        Kit.IconButton("Close", Icon.Close, onClose, ButtonStyle.Quiet, 40).Floating()
            .At(Anchor.TopRight, -Space.Medium, -Space.Medium);

    sealed class ShrinkToScreen(Node window) : Component
    {
        protected override void OnEnabled()
        {
            Node.UpdateLayout();
            OnLateFrame();
        }

        protected override void OnLateFrame()
        {
            // A window that is stretched over the screen fits it by itself.
            if (window.AnchorMin != window.AnchorMax)
                return;
            var fit = (Node.Size - new Vector2(Space.Medium)) / Vector2.Max(window.Size, Vector2.One);
            Node.Scale = new(Math.Min(1, Math.Min(fit.X, fit.Y)));
        }
    }
}
