namespace Mosswyn.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, float progress) => (Name, Progress) = (name, progress);

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While set, the old scene stays.</summary>
    public bool IsHeld { get; set; }
}
