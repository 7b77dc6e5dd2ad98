namespace Mosswyn.Platform;

/// <summary>Runs an action the first time that it is disposed.</summary>
public sealed class Cleanup(Action action) : IDisposable
{
    Action? _action = action;

    public void Dispose() => Interlocked.Exchange(ref _action, null)?.Invoke();
}
