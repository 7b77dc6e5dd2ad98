/*
 * Fades a scrim in when the controller raises onDialogsOpened, and cuts it off without a fade once
 * the last dialog has closed.
 */
namespace Mosswyn.Game;

/// <summary>Dims the screen behind the dialogs, except in the puzzle scene.</summary>
public sealed class DialogOverlay : Component
{
    const float FadeSeconds = 0.2f;

    Image overlay = null!;

    protected override void OnCreated()
    {
        overlay = Node.Get<Image>()!;
        overlay.Enabled = false;
        DialogController.instance.onDialogsOpened += OnOpened;
        DialogController.instance.onDialogsClosed += OnClosed;
    }

    void OnOpened()
    {
        // The event comes with every dialog shown, so without the first test a second dialog would
        // restart the fade from clear.
        if (overlay.Enabled || (GeneralContext.IsInit && GeneralContext.GameManagers.ScenesManager.Current == SceneName.Main))
            return;
        overlay.Enabled = true;
        overlay.Colour = Palette.Scrim.WithAlpha(0);
        overlay.TintTo(Palette.Scrim, FadeSeconds);
    }

    void OnClosed() => overlay.Enabled = false;
}
