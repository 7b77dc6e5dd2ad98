namespace Mosswyn.Game;

/// <summary>A step of a flow that waits for the player: its own work, then its sub-actions one after another.</summary>
public class ActionBase
{
    protected GameManagersContexts _managersContexts = null!;

    readonly Queue<ActionBase> _loadingQueue = [];
    readonly OneListener _completeCallback = [];

    public virtual string Log => GetType().Name;

    public ActionBase Initialize(GameManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        OnInitialize();
        return this;
    }

    public ActionBase Add(ActionBase action)
    {
        _loadingQueue.Enqueue(action);
        return this;
    }

    public ActionBase OnComplete(Action callback)
    {
        _completeCallback.Add(callback);
        return this;
    }

    public void Start()
    {
        Platform.Log.Info("Action Start: " + Log);
        if (Do())
            Complete();
    }

    public void Complete()
    {
        if (_loadingQueue.TryDequeue(out var next))
        {
            next.Initialize(_managersContexts).OnComplete(Complete).Start();
            return;
        }
        Platform.Log.Info("Action Complete: " + Log);
        Dispose();
        _completeCallback.Invoke();
    }

    protected virtual void OnInitialize() { }

    /// <summary>False when the step goes on, and will call <see cref="Complete"/> itself.</summary>
    protected virtual bool Do() => true;

    protected virtual void Dispose() { }
}
