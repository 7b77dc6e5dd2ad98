namespace Mosswyn.Platform;

/// <summary>
/// Moves its node once a frame and, when the node has a collider, stops at solid ones and reports contacts. It has no
/// mass, bounce or spin, and every shape counts as its upright box.
/// </summary>
public sealed class Body : Component
{
    // Rounding must not part two boxes that rest against each other.
    const float Skin = 1e-3f;

    readonly List<BoxCollider> _touching = [];

    /// <summary>Raised after each move and before the contacts are found, so a listener can still correct the position.</summary>
    public event Action? Stepped;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Where the last step left it.</summary>
    public Vector2 Previous { get; private set; }

    protected override void OnFirstFrame() => Previous = Node.Position.XY();

    protected override void OnLateFrame()
    {
        Node.Position += (Velocity * Clock.Delta).WithZ();
        Stepped?.Invoke();
        if (Node.Get<BoxCollider>() is { IsRunning: true } own)
            UpdateContacts(own);
        Previous = Node.Position.XY();
    }

    static bool IsSolid(BoxCollider a, BoxCollider b) => !a.IsTrigger && !b.IsTrigger;

    static void Report(BoxCollider own, BoxCollider other, bool began)
    {
        own.Report(new(other, IsSolid(own, other)), began);
        other.Report(new(own, IsSolid(own, other)), began);
    }

    void UpdateContacts(BoxCollider own)
    {
        var reach = new Rect(Node.Bounds.Min - new Vector2(Skin), Node.Bounds.Size + new Vector2(2 * Skin));
        var near = Physics.Colliders().Where(other => other != own && other.Node.Bounds.Touches(reach)).ToList();
        foreach (var other in _touching.Except(near).ToList())
        {
            _touching.Remove(other);
            Report(own, other, began: false);
        }
        foreach (var other in near)
        {
            if (IsSolid(own, other))
                PushOutOf(other.Node.Bounds);
            // Of two bodies, the first to notice keeps the contact for both.
            if (_touching.Contains(other) || other.Node.Get<Body>()?._touching.Contains(own) == true)
                continue;
            _touching.Add(other);
            Report(own, other, began: true);
        }
    }

    void PushOutOf(Rect obstacle)
    {
        var apart = Node.Bounds.Centre - obstacle.Centre;
        var depth = Vector2.Max(Vector2.Zero, (Node.Bounds.Size + obstacle.Size) / 2 - Vector2.Abs(apart));
        var normal = depth.X < depth.Y ? new Vector2(apart.X < 0 ? -1 : 1, 0) : new(0, apart.Y < 0 ? -1 : 1);
        Node.Position += (normal * depth).WithZ();
        Velocity -= normal * Math.Min(0, Vector2.Dot(Velocity, normal));
    }
}
