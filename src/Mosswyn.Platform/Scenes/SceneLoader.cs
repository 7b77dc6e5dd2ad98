namespace Mosswyn.Platform;

sealed class SceneLoader
{
    // Building takes one frame; a gradual load is spread over three so that its bar can be seen to move, and no more,
    // since each is a frame that the player waits for.
    const float ProgressPerFrame = 0.3f;

    readonly Dictionary<string, Func<Node>> _builders = [];
    SceneLoad? _pending;

    public event Action<string>? Loaded;

    public List<string> Names { get; } = [];
    public string ActiveName { get; private set; } = "";
    public Node? Scene { get; private set; }

    public void Define(string name, Func<Node> build)
    {
        if (!_builders.ContainsKey(name))
            Names.Add(name);
        _builders[name] = build;
    }

    public SceneLoad Request(string name, bool gradual) => _builders.ContainsKey(name)
        ? _pending = new SceneLoad(name, gradual ? 0 : SceneLoad.Ready)
        : throw new ArgumentException($"No scene is named \"{name}\".", nameof(name));

    public void Advance(Stage stage)
    {
        if (_pending is not { } load)
            return;
        if (load.Progress < SceneLoad.Ready)
            load.Progress = Math.Min(SceneLoad.Ready, load.Progress + ProgressPerFrame);
        else if (!load.IsHeld)
            Swap(stage, load);
    }

    void Swap(Stage stage, SceneLoad load)
    {
        _pending = null;
        Scene?.Destroy();
        stage.RemoveDoomed();
        Scene = null;
        ActiveName = load.Name;
        stage.Guard(() =>
        {
            Scene = _builders[load.Name]();
            stage.Root.Add(Scene);
        });
        load.Progress = 1;
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            stage.Guard(() => listener(load.Name));
    }
}
