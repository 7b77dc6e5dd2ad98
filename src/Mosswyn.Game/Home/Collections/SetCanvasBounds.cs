namespace Mosswyn.Game;

/// <summary>Lowers a panel on devices whose top menu needs more room.</summary>
public sealed class SetCanvasBounds(Node panelTwo) : Component
{
    const float Drop = 50;

    protected override void OnEnabled()
    {
        if (GameMaster.NeedOffsetForTopMenuInPortrait)
            panelTwo.Offset -= new Vector2(0, Drop);
    }
}
