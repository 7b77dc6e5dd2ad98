namespace Mosswyn.Game.Spare;

/// <summary>Circles a node, at a speed in radians a second.</summary>
public sealed class MoveOnCircle(Node center, float radius = 1, float speed = 1) : Component
{
    float _angle;

    protected override void OnFrame()
    {
        _angle = (_angle + speed * Clock.Delta) % MathF.Tau;
        Node.Position = (center.Position.XY() + radius * new Vector2(MathF.Cos(_angle), MathF.Sin(_angle))).WithZ();
    }
}
