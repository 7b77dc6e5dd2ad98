namespace Mosswyn.Game;

/// <summary>A manager that keeps one record as a JSON file.</summary>
public abstract class BaseDataManager : BaseManager
{
    public const string FolderName = "UserData";

    readonly OneListener _saveListener = [];

    public event Action DataModelSaved { add => _saveListener.Add(value); remove => _saveListener.Remove(value); }

    protected abstract string DATA_NAME { get; }

    protected virtual string USER_DATA_PATH => Path.Combine(ConstPath.APPLICATION, FolderName);

    /// <summary>Runs before each save, for a manager that has to bring its record up to date.</summary>
    protected virtual void OnSaveData() { }

    /// <summary>The record has not reached its file yet.</summary>
    protected bool IsPending => Store.Has(PendingKey);

    // A record that its file has not taken yet waits here, and counts for more than the file.
    string PendingKey => "unfinished_" + DATA_NAME;

    // The stored settings keep every record too, and their copy counts for more than the file: a file deleted, or a data
    // folder deleted while the game runs (the settings are then written again whole), must not pay or unlock again.
    string KeptKey => "record_" + DATA_NAME;

    protected virtual string SerializeData<T>(T record) => LocalDataManager.Serialize(record);

    protected virtual T? DeserializeData<T>(string text) where T : class => LocalDataManager.Deserialize<T>(text);

    /// <summary>
    /// Null when there is no record. The file is read only for a record that the stored settings do not keep, as an
    /// earlier version left it. A damaged file is set aside, so that saving the defaults does not destroy it, and gives
    /// <paramref name="ifDamaged"/>: a record that guards a payout must not come back as unpaid.
    /// </summary>
    protected T? LoadData<T>(string fileName, Predicate<T>? isSound = null, Func<T>? ifDamaged = null) where T : class
    {
        if (Sound(DeserializeData<T>(Store.GetString(PendingKey))) is { } pending)
            return pending;
        if (Sound(DeserializeData<T>(Store.GetString(KeptKey))) is { } kept)
            return kept;
        var path = PathOf(fileName);
        var text = LocalDataManager.LoadData(path);
        if (text.Length == 0 && !Files.Exists(path))
            return null;
        if (Sound(DeserializeData<T>(text)) is { } record)
            return record;
        Files.SetAside(path);
        return ifDamaged?.Invoke();

        T? Sound(T? found) => found is not null && isSound?.Invoke(found) != false ? found : null;
    }

    /// <summary>
    /// False when the file could not take the record. It then waits in the stored settings until a save or a start
    /// that can write it, so that what it guards is neither lost nor paid twice.
    /// </summary>
    protected bool SaveData<T>(T record)
    {
        OnSaveData();
        var text = SerializeData(record);
        // Before the file, so that a kill in between leaves the newer copy where it counts.
        if (!string.IsNullOrEmpty(text) && Store.GetString(KeptKey) != text)
        {
            Store.SetString(KeptKey, text);
            Store.Flush();
        }
        if (!LocalDataManager.SaveData(PathOf(DATA_NAME), text))
        {
            Store.SetString(PendingKey, text);
            Store.Flush();
            return false;
        }
        if (IsPending)
        {
            Store.Delete(PendingKey);
            Store.Flush();
        }
        _saveListener.Invoke();
        return true;
    }

    /// <summary>
    /// Makes a change to the stored settings and one to the record as if they were one: the changed record is flushed
    /// with the settings as pending, and stays so until its file has it, should the game be killed in between or the
    /// file refuse it.
    /// </summary>
    protected T Together<TRecord, T>(TRecord record, Func<T> changeSettings, Action changeRecord)
    {
        changeRecord();
        T result;
        using (Store.OneFlush())
        {
            Store.SetString(PendingKey, SerializeData(record));
            result = changeSettings();
        }
        SaveData(record);
        return result;
    }

    /// <summary>Finishes a change that an earlier version of the game noted only as unfinished. The caller saves.</summary>
    protected void FinishInterrupted(Action changeRecord)
    {
        if (IsPending && Store.GetString(PendingKey).Length == 0)
            changeRecord();
    }

    string PathOf(string name) => Path.Combine(USER_DATA_PATH, name.Contains(".json") ? name : name + ".json");
}

/// <summary>Loads its record in the first pass, and saves it on request.</summary>
public abstract class BaseDataManager<T> : BaseDataManager where T : class, new()
{
    protected T _data = new();

    public override void InitializeData()
    {
        _data = LoadData<T>(DATA_NAME) ?? new T();
        // Nothing else may ever save it, and its file should catch up.
        if (IsPending)
            SaveData();
    }

    public bool SaveData() => SaveData(_data);

    public override void Dispose() => OnDispose();

    protected abstract void OnDispose();
}
