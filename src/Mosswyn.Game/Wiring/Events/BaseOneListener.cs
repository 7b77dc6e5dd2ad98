using System.Collections;

namespace Mosswyn.Game;

/// <summary>
/// An event list that may be changed while it is invoked. Removing only empties a slot, and the length at the start of
/// an invoke stands in for a snapshot, so invoking copies nothing.
/// </summary>
public abstract class BaseOneListener<T> : IEnumerable<T?> where T : Delegate
{
    readonly List<T?> _list = [];
    int _count;

    public int Count => _count;

    /// <summary>A callback that is already listed moves to the end.</summary>
    public void Add(T callback)
    {
        var index = _list.IndexOf(callback);
        if (index < 0)
            _count++;
        else if (_count == 1)
            return;
        else
            _list[index] = null;
        _list.Add(callback);
    }

    public void Remove(T callback)
    {
        var index = _list.IndexOf(callback);
        if (index < 0)
            return;
        _list[index] = null;
        _count--;
    }

    public void RemoveAll()
    {
        _list.Clear();
        _count = 0;
    }

    public bool Contains(T callback) => _list.Contains(callback);

    public IEnumerator<T?> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected void InvokeEach<TArguments>(TArguments arguments, Action<T, TArguments> call)
    {
        if (_count == 0)
            return;
        var length = _list.Count;
        for (var i = 0; i < Math.Min(length, _list.Count); i++)
        {
            if (_list[i] is { } callback)
                call(callback, arguments);
        }
        if (_count != _list.Count)
            _list.RemoveAll(static callback => callback is null);
    }
}
