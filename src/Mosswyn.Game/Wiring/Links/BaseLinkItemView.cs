namespace Mosswyn.Game;

/// <summary>What all link views share, so that they can be found whatever they link.</summary>
public abstract class BaseLinkItemView : Component
{
    public abstract LinkItem LinkItem { get; }
}

/// <summary>Links its node, or the node's component of that type, for as long as the node lives.</summary>
public abstract class BaseLinkItemView<T>(LinkItem item) : BaseLinkItemView where T : class
{
    public override LinkItem LinkItem => item;

    protected override void OnFirstFrame() => Run(Link());

    protected override void OnDestroyed()
    {
        if (GeneralContext.IsInit)
            GeneralContext.GameManagers.LinkerManager.UnLink(item);
    }

    IEnumerable<Wait> Link()
    {
        yield return Wait.Until(() => GeneralContext.IsInit);
        if ((Node as T ?? Node.Get<T>()) is { } target)
            GeneralContext.GameManagers.LinkerManager.Link(item, target);
        else
            MissingWiringException.Report($"The view of {item} finds no {typeof(T).Name} on \"{Node.Name}\" to link");
    }
}
