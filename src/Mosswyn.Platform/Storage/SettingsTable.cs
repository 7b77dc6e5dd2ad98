using Microsoft.Data.Sqlite;

namespace Mosswyn.Platform;

/// <summary>
/// The stored settings in memory, and which of them the disk has not seen yet. A large text is held only until it is
/// flushed, and is read from the file whenever it is asked for.
/// </summary>
sealed class SettingsTable : IDisposable
{
    const string Name = "settings";

    // The log is merged into the file once the writes pause, or after so many, so that it only ever holds the last moments.
    const double QuietSeconds = 1;
    const int MostWritesInLog = 20;

    readonly Dictionary<string, object> _values = [];
    readonly HashSet<string> _changed = [];
    readonly SettingsDatabase _database;
    int _holds;
    bool _failing;
    int _writes;
    int _writesSeen;
    int _writesMerged;
    double _lastWriteTime;

    /// <exception cref="UnusableStoreException">The file is there, but the player's progress in it cannot be used.</exception>
    public SettingsTable(string path, StoreAhead? ahead = null)
    {
        if (ahead?.Take() is { } database)
        {
            (_database, _values) = (database, ahead.Values);
            return;
        }
        _database = new SettingsDatabase(path);
        if (SettingsDatabase.FolderInTheWay(path) is { } folder)
        {
            throw new UnusableStoreException(
                $"{folder} is a folder, where the game keeps a file of your progress. Move it away and start again.");
        }
        if (!File.Exists(path))
            return;
        try
        {
            _values = _database.ReadAll();
        }
        catch (SqliteException error)
        {
            _database.Dispose();
            // Playing on with this run's defaults would seem to wipe the player's progress, and then overwrite it.
            if (Saving.FaultOf(error) is SaveFault.NoAccess)
            {
                throw new UnusableStoreException(
                    $"Your progress in {path} cannot be written to, so nothing would be kept. Make it writable and start again.");
            }
            if (!SettingsDatabase.MeansDamage(error))
                throw new UnusableStoreException($"Your progress in {path} cannot be read. {error.Message}");
            Log.Error($"The stored settings could not be read: {error.Message}");
            if ((SetAsideAs = _database.SetAside()) is null)
                throw new UnusableStoreException($"Your progress in {path} is damaged, and it cannot be moved aside.");
        }
    }

    /// <summary>Where the file went when it could not be read at the start, so that the run began without it.</summary>
    public string? SetAsideAs { get; private set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public object? Get(string key)
    {
        var value = _values.GetValueOrDefault(key);
        if (value != SettingsDatabase.OnDisk)
            return value;
        try
        {
            return _database.Read(key);
        }
        catch (SqliteException error)
        {
            Log.Error($"The stored setting {key} could not be read: {error.Message}");
            return null;
        }
    }

    public void Set(string key, object? value)
    {
        if (value is null ? !Has(key) : Equals(Get(key), value))
            return;
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
        _changed.Add(key);
    }

    public void Flush()
    {
        if (_holds > 0 || _changed.Count == 0)
            return;
        if (_database.IsGone)
        {
            Log.Warning("The stored settings were deleted while the game ran, and are written again whole.");
            // The deleted file is still open, and gives what was left in it.
            ReadInWhole();
            _database.Reopen();
            _changed.UnionWith(_values.Keys);
        }
        try
        {
            _database.Write(_changed.Select(key => (key, Get(key))));
            foreach (var key in _changed)
            {
                if (_values.GetValueOrDefault(key) is string { Length: > SettingsDatabase.LargeText })
                    _values[key] = SettingsDatabase.OnDisk;
            }
            _changed.Clear();
            _writes++;
            _failing = false;
            Saving.Worked(Name);
        }
        catch (SqliteException error)
        {
            if (!_failing)
                Log.Error($"The stored settings could not be saved: {error.Message}");
            _failing = true;
            Saving.Failed(Name, error);
            if (!SettingsDatabase.MeansDamage(error))
                return;
            // Whatever can still be read goes into a new file whole, with all that is in memory.
            ReadInWhole();
            if (_database.SetAside() is not null)
                _changed.UnionWith(_values.Keys);
        }
    }

    /// <summary>Brings every value left on disk into memory, before the file goes; one that cannot be read is lost.</summary>
    void ReadInWhole()
    {
        var lost = 0;
        foreach (var key in _values.Where(pair => pair.Value == SettingsDatabase.OnDisk).Select(pair => pair.Key).ToList())
        {
            try
            {
                if (_database.Read(key) is { } value)
                    _values[key] = value;
                else
                    _values.Remove(key);
            }
            catch (SqliteException)
            {
                _values.Remove(key);
                lost++;
            }
        }
        if (lost > 0)
            Log.Error($"{lost} stored settings could not be read back from the file, and are lost.");
    }

    /// <summary>Called every frame with the time of the run, to merge the log into the file when the moment comes.</summary>
    public void Tend(double now)
    {
        if (_writes != _writesSeen)
            (_writesSeen, _lastWriteTime) = (_writes, now);
        if (_writes == _writesMerged || (now - _lastWriteTime < QuietSeconds && _writes - _writesMerged < MostWritesInLog))
            return;
        _writesMerged = _writes;
        try
        {
            _database.MergeLog();
        }
        catch (SqliteException error)
        {
            // Whatever the log holds is still safe in it.
            Log.Warning($"The settings' log could not be merged: {error.Message}");
        }
    }

    public IDisposable HoldFlushes()
    {
        _holds++;
        return new Cleanup(() =>
        {
            _holds--;
            Flush();
        });
    }

    public void Dispose() => _database.Dispose();
}
