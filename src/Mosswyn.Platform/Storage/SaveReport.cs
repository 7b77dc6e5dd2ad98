namespace Mosswyn.Platform;

/// <summary>Which stores of one run are failing to save, and the file writes that wait to be tried again.</summary>
sealed class SaveReport
{
    readonly Dictionary<string, SaveFault> _failing = [];

    public SaveFault Fault { get; private set; }

    /// <summary>By full path, the last bytes that could not be written there.</summary>
    public Dictionary<string, byte[]> Unwritten { get; } = [];

    public Action? Listeners { get; set; }

    public void Failed(string store, SaveFault fault)
    {
        _failing[store] = fault;
        Update();
    }

    public void Worked(string store)
    {
        if (_failing.Remove(store))
            Update();
    }

    void Update()
    {
        var fault = _failing.Count == 0 ? SaveFault.None : _failing.Values.Max();
        if (fault == Fault)
            return;
        Fault = fault;
        Listeners?.Invoke();
    }
}
