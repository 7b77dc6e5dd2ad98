namespace Mosswyn.Game.Spare;

/// <summary>Lifts a menu clear of this panel.</summary>
public sealed class MenuPanelScaler(Node menu) : Component
{
    protected override void OnFirstFrame() => menu.Position = menu.Position with { Y = (Node.Height - 20) / 100 + 0.3f };
}
