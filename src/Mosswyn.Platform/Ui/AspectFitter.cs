namespace Mosswyn.Platform;

/// <summary>Sizes its node to the largest box of one shape inside the parent, or the smallest that covers it.</summary>
public sealed class AspectFitter(float aspect, bool cover = false) : Component
{
    /// <summary>Width over height.</summary>
    public float Aspect
    {
        get;
        set
        {
            field = value;
            NodeOrNull?.InvalidateLayout();
        }
    } = aspect;

    internal Vector2 SizeIn(Vector2 room) =>
        room.X > room.Y * Aspect == cover ? new(room.X, room.X / Aspect) : new(room.Y * Aspect, room.Y);

    private protected override void OnRunningChanged() => Node.InvalidateLayout();
}
