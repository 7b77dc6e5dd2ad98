namespace Mosswyn.Game;

/// <summary>A service that lives for the whole run and is initialised in two passes.</summary>
public abstract class BaseManager
{
    protected GameManagersContexts _managersContexts = null!;

    readonly OneListener _initializeListener = [];
    bool _initState;

    public event Action INITIALIZE { add => _initializeListener.Add(value); remove => _initializeListener.Remove(value); }

    public virtual bool Initialized { get; private set; }

    /// <summary>The first pass: the manager's own data. No other manager is ready yet.</summary>
    public virtual void InitializeData() { }

    /// <summary>The second pass. Overrides call this first.</summary>
    public virtual void Initialize()
    {
        if (!_initState)
            throw new InvalidOperationException("can't invoke method directly");
    }

    public virtual void Dispose() { }

    public void InitializeObject(GameManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        _initState = true;
        InitializeData();
    }

    public void PostInitializeObject()
    {
        Initialize();
        _initializeListener.Invoke();
        _initState = false;
        Initialized = true;
    }
}
