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

    string UnfinishedKey => "unfinished_" + DATA_NAME;

    protected virtual string SerializeData<T>(T record) => LocalDataManager.Serialize(record);

    protected virtual T? DeserializeData<T>(string text) where T : class => LocalDataManager.Deserialize<T>(text);

    /// <summary>
    /// Null when there is no usable record. A damaged file is set aside, so that saving the defaults does not destroy it.
    /// </summary>
    protected T? LoadData<T>(string fileName, Predicate<T>? isSound = null) where T : class
    {
        var path = PathOf(fileName);
        var text = LocalDataManager.LoadData(path);
        if (text.Length == 0)
            return null;
        if (DeserializeData<T>(text) is { } record && isSound?.Invoke(record) != false)
            return record;
        Files.SetAside(path);
        return null;
    }

    protected void SaveData<T>(T record)
    {
        OnSaveData();
        LocalDataManager.SaveData(PathOf(DATA_NAME), SerializeData(record));
        _saveListener.Invoke();
    }

    /// <summary>
    /// Makes a change to the stored settings and one to the file as if they were one. A note flushed with the first lets
    /// <see cref="FinishInterrupted"/> make the second at the next start, should the game be killed between them.
    /// </summary>
    protected T Together<T>(Func<T> changeSettings, Action changeFile)
    {
        T result;
        using (Store.OneFlush())
        {
            Store.SetInt(UnfinishedKey, 1);
            result = changeSettings();
        }
        FinishInterrupted(changeFile);
        return result;
    }

    protected void FinishInterrupted(Action changeFile)
    {
        if (!Store.Has(UnfinishedKey))
            return;
        changeFile();
        Store.Delete(UnfinishedKey);
        Store.Flush();
    }

    string PathOf(string name) => Path.Combine(USER_DATA_PATH, name.Contains(".json") ? name : name + ".json");
}

/// <summary>Loads its record in the first pass, and saves it on request.</summary>
public abstract class BaseDataManager<T> : BaseDataManager where T : class, new()
{
    protected T _data = new();

    public override void InitializeData() => _data = LoadData<T>(DATA_NAME) ?? new T();

    public void SaveData() => SaveData(_data);

    public override void Dispose() => OnDispose();

    protected abstract void OnDispose();
}
