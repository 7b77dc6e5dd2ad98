namespace Mosswyn.Game.Spare;

/// <summary>Spins, at a speed in degrees a second.</summary>
public sealed class CRotate(float speed) : Component
{
    protected override void OnFrame() => Node.LocalAngle += speed * Clock.Delta;
}
