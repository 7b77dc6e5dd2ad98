using Microsoft.Data.Sqlite;

namespace Mosswyn.Platform;

/// <summary>The file behind the stored settings: one row for each key, in SQLite's own type for its value.</summary>
sealed class SettingsDatabase(string path) : IDisposable
{
    const int Malformed = 11;
    const int NotADatabase = 26;
    const int ReadOnly = 8;

    // An exclusive lock needs no shared-memory file, so the settings can still be read when the disk is full.
    const string Setup = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value);
        """;

    /// <summary>In characters; the longest text that is read at the start and held in memory.</summary>
    public const int LargeText = 2048;

    /// <summary>Stands in memory for a value that is left on disk.</summary>
    public static readonly object OnDisk = new();

    SqliteConnection? _connection;

    public static bool MeansDamage(SqliteException error) => error.SqliteErrorCode is Malformed or NotADatabase;

    /// <summary>The file, or one that SQLite keeps beside it, when a folder has taken its name.</summary>
    public static string? FolderInTheWay(string path) =>
        new[] { path, path + "-wal", path + "-journal", path + "-shm" }.FirstOrDefault(Directory.Exists);

    /// <summary>
    /// Every key, with its value, but for a text longer than <see cref="LargeText"/>, which reads as <see cref="OnDisk"/>:
    /// most of those are the piece records of boards not being played, and they stay on disk until asked for.
    /// </summary>
    public Dictionary<string, object> ReadAll()
    {
        // Each text is measured whole, so that damage anywhere in the file is still found here at the start.
        using var command = new SqliteCommand($"""
            SELECT key, iif(large, NULL, value), large
            FROM (SELECT key, value, typeof(value) = 'text' AND length(value) > {LargeText} AS large FROM settings)
            """, Connect());
        using var rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetBoolean(2) ? OnDisk : ValueOf(rows.GetValue(1));
        return values;
    }

    /// <summary>One value as it is on disk, or null where the key is not there.</summary>
    public object? Read(string key)
    {
        using var command = new SqliteCommand("SELECT value FROM settings WHERE key = $key", Connect());
        command.Parameters.AddWithValue("$key", key);
        using var rows = command.ExecuteReader();
        return rows.Read() ? ValueOf(rows.GetValue(0)) : null;
    }

    static object ValueOf(object stored) => stored switch
    {
        long number => (int)number,
        double number => (float)number,
        string text => text,
        _ => float.NaN,
    };

    /// <summary>
    /// Whether the open file was deleted under the game, with its folder or alone: the system keeps it for the game until
    /// it closes, so writes to it go on working, and are lost.
    /// </summary>
    public bool IsGone => _connection is not null && !File.Exists(path);

    /// <summary>Closes the file that was deleted, so that the next write makes a new one where it was.</summary>
    public void Reopen()
    {
        Dispose();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            // Opening the file will fail, and say why.
        }
    }

    /// <summary>One transaction. A null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        var connection = Connect();
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM settings WHERE key = $key"
                : "INSERT OR REPLACE INTO settings VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no NaN.
            command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Copies what the log holds into the file, and empties the log.</summary>
    public void MergeLog()
    {
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", Connect());
        command.ExecuteNonQuery();
    }

    /// <summary>Moves the file out of the way, so that the next write starts a new one. Gives where it went.</summary>
    public string? SetAside()
    {
        Dispose();
        Files.SetAside(path + "-wal");
        return Files.SetAside(path);
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    SqliteConnection Connect()
    {
        if (_connection is not null)
            return _connection;
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            // A file that the system lets us read but not write is opened for reading alone, without a word.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new SqliteException("attempt to write a readonly database", ReadOnly);
            using var command = new SqliteCommand(Setup, connection);
            command.ExecuteNonQuery();
            return _connection = connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }
}
