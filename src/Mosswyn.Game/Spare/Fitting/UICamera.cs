/*
 * Makes the most recently created camera reachable through a static instance.
 */
namespace Mosswyn.Game.Spare;

public sealed class UICamera : CCamera
{
    public static UICamera instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        instance = this;
        base.OnCreated();
    }
}
