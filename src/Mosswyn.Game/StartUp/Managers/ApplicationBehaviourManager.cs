namespace Mosswyn.Game;

public sealed class ApplicationBehaviourManager : BaseManager
{
    readonly OneListener _updateListener = [];

    public event Action OnUpdate { add => _updateListener.Add(value); remove => _updateListener.Remove(value); }

    /// <summary>Runs the routines of code that lives in no scene. Set only after both passes.</summary>
    public ApplicationBehaviour MonoObject { get; set; } = null!;

    public void Update() => _updateListener.Invoke();
}
