namespace Mosswyn.Game;

/// <summary>On a low-end device, takes the difficulties that it cannot play out of the dialog and closes up the rest.</summary>
public sealed class DifficultyPopupContainer(Grid group, IReadOnlyList<Node> disableForLowDevice) : Component
{
    protected override void OnCreated()
    {
        if (!GameMaster.IsLowDevice)
            return;
        foreach (var node in disableForLowDevice)
            node.Active = false;
        group.Columns = 2;
        group.Cell = group.Cell with { X = 1.5f * group.Cell.X + group.Gap / 2 };
    }
}
