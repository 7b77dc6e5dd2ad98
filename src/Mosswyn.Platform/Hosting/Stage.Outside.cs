using System.Collections.Concurrent;

namespace Mosswyn.Platform;

// The stage's dealings with what lies outside the tree: stored settings, sounds, links and the services' callbacks.
public sealed partial class Stage
{
    public const string StoreFileName = "settings.db";

    readonly ConcurrentQueue<Action> _later = [];
    SettingsTable? _store;

    /// <summary>How many jobs are still at work on the pool.</summary>
    public int RunningJobs => _jobs.Count(static job => !job.Work.IsCompleted);

    internal SettingsTable Store => _store ??= new(Path.Combine(Host.DataFolder, StoreFileName));
    internal Dictionary<string, AudioClip> Clips { get; } = [];
    internal Action<string>? LinkListeners { get; set; }

    /// <summary>Runs the action on the game's thread before the next frame. May be called from any thread.</summary>
    public void Later(Action action) => _later.Enqueue(action);

    public void ActivateLink(string url) => Later(() => LinkListeners?.Invoke(url));

    void RunLater()
    {
        // What these actions queue in turn waits for another frame.
        for (var count = _later.Count; count > 0 && _later.TryDequeue(out var action); count--)
            Guard(action);
    }
}
