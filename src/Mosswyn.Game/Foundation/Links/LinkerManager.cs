namespace Mosswyn.Game;

/// <summary>Lets code that lives in no scene find a node or component of the current screen, now or when it appears.</summary>
public sealed class LinkerManager : BaseManager
{
    readonly Dictionary<LinkItem, object> _linkedItems = [];
    readonly RequestsHolder<object> _requestsHolder = new();

    public bool Contains(LinkItem item) => _linkedItems.ContainsKey(item);

    public void Link(LinkItem item, object target)
    {
        var isNew = !Contains(item);
        _linkedItems[item] = target;
        if (isNew)
            _requestsHolder.Invoke(item, target);
    }

    public void UnLink(LinkItem item) => _linkedItems.Remove(item);

    public T? Get<T>(LinkItem item) where T : class => _linkedItems.GetValueOrDefault(item) as T;

    public Node? Get(LinkItem item) => Get<Node>(item);

    /// <summary>Answers once: at once when the key is linked, or else when it next is.</summary>
    public void Get<T>(LinkItem item, Action<T>? callback) where T : class
    {
        if (Contains(item))
            callback?.Invoke(Get<T>(item)!);
        else if (callback is not null)
            _requestsHolder.Add(item, new ComponentRequest<T>(callback));
    }

    public override void Dispose()
    {
        _linkedItems.Clear();
        _requestsHolder.Dispose();
    }
}
