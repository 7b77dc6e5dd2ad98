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

    /// <summary>
    /// Answers once: at once when the key is linked, or else when it next is. A key that the screen on show should link
    /// but cannot, or that links something else, is reported at once rather than left to wait.
    /// </summary>
    public void Get<T>(LinkItem item, Action<T>? callback) where T : class
    {
        if (Contains(item))
        {
            if (_linkedItems[item] is not T)
                MissingWiringException.Report($"{item} links a {_linkedItems[item].GetType().Name}, not a {typeof(T).Name}");
            callback?.Invoke(Get<T>(item)!);
        }
        else if (callback is not null)
        {
            if (IsNeverLinkedHere(item))
                MissingWiringException.Report($"No view links the {typeof(T).Name} of {item}");
            _requestsHolder.Add(item, new ComponentRequest<T>(callback));
        }
    }

    /// <summary>A key of another screen waits for that screen; one of the screen on show needs a view placed there.</summary>
    static bool IsNeverLinkedHere(LinkItem item) =>
        ScreenOf(item) is { } screen && ScenesManager.IsActive(screen)
        && !Scenes.FindAll<BaseLinkItemView>(includeInactive: true).Exists(view => view.LinkItem == item);

    static SceneName? ScreenOf(LinkItem item) => item.ToString() switch
    {
        var name when name.EndsWith("Menu", StringComparison.Ordinal) => SceneName.Home,
        var name when name.EndsWith("Main", StringComparison.Ordinal) || name.EndsWith("Field", StringComparison.Ordinal) =>
            SceneName.Main,
        _ => null,
    };

    public override void Dispose()
    {
        _linkedItems.Clear();
        _requestsHolder.Dispose();
    }
}
