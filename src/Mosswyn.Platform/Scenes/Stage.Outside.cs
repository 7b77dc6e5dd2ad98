namespace Mosswyn.Platform;

// The stage's dealings with what lies outside the tree: stored settings, sounds, links and the services' callbacks.
public sealed partial class Stage
{
    public const string StoreFileName = "settings.db";

    /// <summary>
    /// How many jobs are still at work on the pool, leaving out the downloads of addresses that <paramref name="held"/>
    /// says are kept waiting on purpose. Downloads of one address share one request, so the requests held can't count them.
    /// </summary>
    public int RunningJobsBut(Func<string, bool> held) =>
        _jobs.Count(job => !job.Work.IsCompleted && !(job is Download download && held(download.Url)));

    // Failed saves are tried again this often.
    const double SaveRetrySeconds = 2;

    internal SettingsTable Store => _store ??= new(Path.Combine(Host.DataFolder, StoreFileName));

    /// <summary>Runs the action on the game's thread before the next frame. May be called from any thread.</summary>
    public void Later(Action action)
    {
        _later.Enqueue(action);
        Host.Wake();
    }

    public void ActivateLink(string url) => Later(() => LinkListeners?.Invoke(url));

    /// <summary>Opens the stored settings now, rather than when the game first asks for them.</summary>
    /// <exception cref="UnusableStoreException">They are there, but the player's progress in them cannot be used.</exception>
    public void OpenStore() => _ = Store;

    /// <inheritdoc cref="OpenStore()"/>
    /// <param name="ahead">What was read ahead of the stage, if anything; the stage takes it over.</param>
    public void OpenStore(StoreAhead? ahead)
    {
        _store ??= new(Path.Combine(Host.DataFolder, StoreFileName), ahead);
        ahead?.Dispose();
    }

    void TendSaves()
    {
        var now = Time.RealElapsed;
        if (Saves.Fault != SaveFault.None && now >= _nextSaveRetry)
        {
            _nextSaveRetry = now + SaveRetrySeconds;
            _store?.Flush();
            Guard(Files.WriteAgain);
        }
        _store?.Tend(now);
    }

    void RunLater()
    {
        // What these actions queue in turn waits for another frame.
        for (var count = _later.Count; count > 0 && _later.TryDequeue(out var action); count--)
            Guard(action);
    }
}
