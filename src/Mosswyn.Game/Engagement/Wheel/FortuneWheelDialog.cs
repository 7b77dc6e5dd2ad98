/*
 * Wires the wheel's view to its animation and runs the chasing lights. Build joins the spin button
 * to TurnWheel and the close button to Close. Each Show resets the buttons, the prize and the
 * lights, then starts a new chase, which goes on until the dialog closes or the advert's reward
 * stops it. What a press outside does depends on which node background points to.
 */
namespace Mosswyn.Game;

/// <summary>The shell of the lucky wheel, with its chasing lights. <see cref="FortuneWheelAnimation"/> spins and pays.</summary>
public sealed class FortuneWheelDialog : Dialog
{
    const float ChaseStepSeconds = 0.12f;

    readonly WheelView _view;
    Node _mainBackground = null!;
    Routine? _lightAnim;

    FortuneWheelDialog(bool portrait) => _view = new WheelView(portrait);

    protected override bool ClosesOnResume => !GameMaster.WheelIsShowing;

    public static Node Build(bool portrait)
    {
        var dialog = new FortuneWheelDialog(portrait);
        var animation = new FortuneWheelAnimation(dialog, dialog._view);
        dialog._view.SpinButton.Clicked += animation.TurnWheel;
        dialog._view.CloseButton.Clicked += dialog.Close;
        var node = DialogFrame.Build(dialog, DialogType.FortuneWheel, dialog._view.Window, modal: true, dim: true)
            .With(animation);
        // Kept before the first Show, which points background at the wheel's window;
        // ChangeBackgroundToMain needs this one to put back.
        dialog._mainBackground = dialog.background;
        return node;
    }

    public override void Show()
    {
        base.Show();
        _view.SpinButton.Interactable = _view.CloseButton.Interactable = true;
        _view.HidePrize();
        ChangeBackgroundToCircle();
        StopAnimLight();
        foreach (var light in _view.Lights)
        {
            // A flash still running from the last time would write over the zero alpha.
            light.Node.StopTweens();
            light.Alpha = 0;
        }
        _lightAnim = Run(Chase());
    }

    /// <summary>A press beside the wheel closes the dialog.</summary>
    public void ChangeBackgroundToCircle() => background = _view.Window;

    /// <summary>No press closes it.</summary>
    public void ChangeBackgroundToMain() => background = _mainBackground;

    public void StopAnimLight() => _lightAnim?.Stop();

    protected override void OnClosed() => StopAnimLight();

    IEnumerable<Wait> Chase()
    {
        // Endless, and wraps round the list: three lights go 0, 1, 2, 0.
        for (var i = 0; ; i = (i + 1) % _view.Lights.Count)
        {
            WheelView.Flash(_view.Lights[i]);
            yield return Wait.Seconds(ChaseStepSeconds);
        }
    }
}
