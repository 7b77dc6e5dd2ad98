namespace Mosswyn.Game;

public sealed class ConnectionErrorDialog : Dialog
{
    readonly Node _sheet;
    readonly Button _retry;
    readonly Node _playOn;

    ConnectionErrorDialog(ConnectionCheck check, bool portrait) =>
        _sheet = DialogFrame.Sheet("Start/offline:title", portrait).Holding(
            Kit.Glyph(Icon.Offline, 96, Palette.Moss),
            Kit.Label("Start/offline:text"),
            Kit.PrimaryButton("Start/offline:retry", Icon.Rotate, () => Retry(check)).Take(out _retry),
            Kit.QuietButton("Start/offline:continue", onClick: Close).As(out _playOn));

    /// <summary>
    /// It outlives every scene and is shown without the dialog controller, so it brings its own canvas and dimming.
    /// </summary>
    public static Node Build(ConnectionCheck check, bool portrait)
    {
        var dialog = new ConnectionErrorDialog(check, portrait);
        var frame = DialogFrame.Build(dialog, DialogType.ConnectionError, dialog._sheet, escape: false, modal: true, dim: true);
        frame.Get<Canvas>()!.Layer = SortingLayer.Overlay;
        return Kit.Screen("ConnectionError", portrait).Holding(frame);
    }

    public override void Show()
    {
        _retry.Interactable = true;
        // A game that has started can be played without the host; only start-up needs it.
        _playOn.Active = GeneralContext.IsInit;
        if (!IsOpen)
            base.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Parent!.KeepAcrossScenes();
    }

    void Retry(ConnectionCheck check)
    {
        _retry.Interactable = false;
        // A refusal comes back within a frame, which would look like a dead button.
        Timer.Schedule(this, 0.4f, () => check.CheckConnection());
    }
}
