namespace Mosswyn.Game.Spare;

/// <summary>Flies straight until it has left the shared camera's area. Its owner then destroys or reuses it.</summary>
public sealed class Projectile : Component
{
    const float Margin = 0.5f;

    Vector2 _velocity;

    public event Action<Projectile>? onDestroy;

    public bool isMoving { get; private set; }

    public void Launch(float speed, Vector2 direction) => (_velocity, isMoving) = (speed * direction, true);

    protected override void OnFrame()
    {
        if (!isMoving)
            return;
        Node.Position += (_velocity * Clock.Delta).WithZ();
        if (!IsOutOfScreen(Node.Position))
            return;
        isMoving = false;
        onDestroy?.Invoke(this);
    }

    static bool IsOutOfScreen(Vector3 position) =>
        Math.Abs(position.X) > UICamera.instance.GetWidth() + Margin
        || Math.Abs(position.Y) > UICamera.instance.GetHeight() + Margin;
}
