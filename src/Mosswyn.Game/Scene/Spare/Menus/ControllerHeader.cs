namespace Mosswyn.Game.Spare;

/// <summary>Holds the header bars of a scene that has one for each way of holding the device.</summary>
public sealed class ControllerHeader(IReadOnlyList<ViewHeaderMenu> menus) : Component
{
    public void HideAll()
    {
        foreach (var menu in menus)
            menu.Node.Active = false;
    }
}
