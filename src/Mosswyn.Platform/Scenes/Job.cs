namespace Mosswyn.Platform;

/// <summary>Work on the thread pool. It must touch no node and no facade; its result arrives between frames.</summary>
public abstract class Job
{
    Action? _then;

    public bool IsDone { get; private set; }

    /// <summary>What the work threw, if it did.</summary>
    public Exception? Failure { get; private protected set; }

    internal Task Work { get; private protected set; } = Task.CompletedTask;

    internal bool Saves { get; private init; }

    public static Job<T> Run<T>(Func<T> work) => new(() => Task.FromResult(work()));

    /// <summary>Work that keeps what the player made, such as writing their files: a quit waits for it to end.</summary>
    public static Job<T> Save<T>(Func<T> work) => new(() => Task.FromResult(work())) { Saves = true };

    public static Job<T> RunAsync<T>(Func<Task<T>> work) => new(work);

    /// <summary>Calls back on the game's thread when the work has ended, however it ended.</summary>
    public void Then(Action action)
    {
        if (IsDone)
            action();
        else
            _then += action;
    }

    internal void Deliver(Stage stage)
    {
        IsDone = true;
        stage.Guard(_then);
    }
}
