namespace Mosswyn.Game;

/// <summary>On a low-end device, takes the difficulties that it cannot play out of the dialog. The rest close up.</summary>
public sealed class DifficultyPopupContainer(IReadOnlyList<Node> disableForLowDevice) : Component
{
    protected override void OnCreated()
    {
        foreach (var node in disableForLowDevice)
            node.Active = !GameMaster.IsLowDevice;
    }
}
