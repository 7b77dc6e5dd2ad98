namespace Mosswyn.Game.Spare;

/// <summary>Turns its node by a fixed step. A node is flat, so it turns about the depth axis and the vertical one only.</summary>
public sealed class Rotation(float rotationSpeed = 10) : Component
{
    public Vector3 rotationAxis { get; init; } = Vector3.UnitZ;

    public void RotateLeft() => Turn(rotationSpeed);

    public void RotateRight() => Turn(-rotationSpeed);

    void Turn(float degrees)
    {
        Node.LocalAngle += degrees * rotationAxis.Z;
        Node.Yaw += degrees * rotationAxis.Y;
    }
}
