/*
 * Queues requests per link item until a target is supplied, then invokes them on it in the order
 * they were added and drops the item's entry.
 */
namespace Mosswyn.Game;

public sealed class RequestsHolder<T> where T : class
{
    readonly Dictionary<LinkItem, Queue<BaseRequest>> _requests = [];

    public bool Contains(LinkItem item) => _requests.ContainsKey(item);

    public void Add(LinkItem item, BaseRequest request)
    {
        _requests.TryAdd(item, []);
        _requests[item].Enqueue(request);
    }

    public void Invoke(LinkItem item, T target)
    {
        if (!_requests.TryGetValue(item, out var waiting))
            return;
        // A request added for this item during the loop joins the same queue and still runs here.
        while (waiting.TryDequeue(out var request))
            request.Invoke(target);
        _requests.Remove(item);
    }

    public void Dispose() => _requests.Clear();
}
