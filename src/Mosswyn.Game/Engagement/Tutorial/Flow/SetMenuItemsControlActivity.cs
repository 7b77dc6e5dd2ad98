namespace Mosswyn.Game;

/// <summary>Locks or unlocks the carousel, waiting for the home screen if need be.</summary>
public sealed class SetMenuItemsControlActivity(bool _enable) : ActionBase
{
    protected override bool Do()
    {
        _managersContexts.LinkerManager.Get<Menu>(LinkItem.MenuCanvasMenu, menu =>
        {
            menu.ActivateControl(_enable);
            Complete();
        });
        return false;
    }
}
