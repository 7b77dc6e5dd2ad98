namespace Mosswyn.Platform;

/// <summary>
/// The stored settings, read off the game's thread before the stage exists, so that a host can read them while its
/// window opens. Only a file that reads cleanly is read ahead; the stage itself deals with any other.
/// </summary>
public sealed class StoreAhead : IDisposable
{
    SettingsDatabase? _database;

    StoreAhead(SettingsDatabase database, Dictionary<string, object> values) => (_database, Values) = (database, values);

    internal Dictionary<string, object> Values { get; }

    /// <summary>Null where there is nothing to read, or where reading calls for the stage's own handling.</summary>
    /// <param name="dataFolder">Claimed by this process already, since the file is held from now on.</param>
    public static StoreAhead? Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Stage.StoreFileName);
        if (!File.Exists(path) || SettingsDatabase.FolderInTheWay(path) is not null)
            return null;
        var database = new SettingsDatabase(path);
        try
        {
            return new(database, database.ReadAll());
        }
        catch (Exception)
        {
            // Whatever went wrong happens again on the game's thread, where it can be told and dealt with.
            database.Dispose();
            return null;
        }
    }

    /// <summary>Hands the open file over, once.</summary>
    internal SettingsDatabase? Take()
    {
        var database = _database;
        _database = null;
        return database;
    }

    public void Dispose() => Take()?.Dispose();
}
