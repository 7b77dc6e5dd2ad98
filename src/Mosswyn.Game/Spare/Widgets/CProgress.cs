namespace Mosswyn.Game.Spare;

/// <summary>A bar that lights a star at each of its targets. A star that is lit stays lit.</summary>
public sealed class CProgress(float maxProgress, IReadOnlyList<float> targetsPercent, IReadOnlyList<Node> stars) : Component
{
    readonly HashSet<int> _reached = [];
    float _fullWidth;

    public float current
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show();
        }
    }

    public int GetReachedTarget() => _reached.Count;

    protected override void OnCreated() => _fullWidth = Node.Width;

    protected override void OnEnabled() => Show();

    void Show()
    {
        var share = maxProgress > 0 ? Math.Clamp(current / maxProgress, 0, 1) : 0;
        Node.Width = _fullWidth * share;
        for (var i = 0; i < targetsPercent.Count; i++)
        {
            if (share >= targetsPercent[i] && _reached.Add(i))
                stars[i].Active = true;
        }
    }
}
