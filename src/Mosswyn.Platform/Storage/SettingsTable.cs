using Microsoft.Data.Sqlite;

namespace Mosswyn.Platform;

/// <summary>The stored settings in memory, and which of them the disk has not seen yet.</summary>
sealed class SettingsTable : IDisposable
{
    readonly Dictionary<string, object> _values = [];
    readonly HashSet<string> _changed = [];
    readonly SettingsDatabase _database;
    readonly bool _unreadable;
    int _holds;

    public SettingsTable(string path)
    {
        _database = new SettingsDatabase(path);
        if (!File.Exists(path))
            return;
        try
        {
            _values = _database.ReadAll();
        }
        catch (SqliteException error)
        {
            _database.Dispose();
            Log.Error($"The stored settings could not be read: {error.Message}");
            // Writing this run's defaults over a file that may be sound would lose the player's progress.
            _unreadable = !SettingsDatabase.MeansDamage(error) || !_database.SetAside();
        }
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        if (Equals(Get(key), value))
            return;
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
        _changed.Add(key);
    }

    public void Flush()
    {
        if (_holds > 0 || _changed.Count == 0 || _unreadable)
            return;
        try
        {
            _database.Write(_changed.Select(key => (key, Get(key))));
            _changed.Clear();
        }
        catch (SqliteException error)
        {
            Log.Error($"The stored settings could not be saved: {error.Message}");
            if (SettingsDatabase.MeansDamage(error) && _database.SetAside())
                _changed.UnionWith(_values.Keys);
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
