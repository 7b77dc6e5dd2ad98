/*
 * Queues the tutorial pack for the current stage between steps that prepare and restore the home
 * screen. The overlay comes first, then the carousel is locked, the pack runs, and the carousel is
 * unlocked. Disposing dismisses the overlay.
 */
namespace Mosswyn.Game;

/// <summary>The part of the tutorial that is due, under an overlay and with the carousel locked.</summary>
public sealed class StartTutorialFlow : ActionBase
{
    /// <summary>
    /// Null until the queued create step hands over its overlay, and for good if no pack is due.
    /// </summary>
    TutorialOverlay? _controlItem;

    public void SetControlObject(TutorialOverlay overlay) => _controlItem = overlay;

    protected override bool Do()
    {
        // Any stage but 1 or 2 gives no pack, so neither overlay nor lock is queued.
        ActionBase? pack = _managersContexts.TutorialManager.StageTutorial switch
        {
            1 => new StartTutorialPack1(),
            2 => new StartTutorialPack2(),
            _ => null,
        };
        if (pack is not null)
        {
            Add(new StartTutorialControllerCreate(SetControlObject))
                .Add(new SetMenuItemsControlActivity(false))
                .Add(pack)
                .Add(new SetMenuItemsControlActivity(true));
        }
        return true;
    }

    protected override void Dispose() => _controlItem?.Dismiss();
}
