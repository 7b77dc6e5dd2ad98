namespace Mosswyn.Game;

/// <summary>One hint: it shows an asset, lifts a target above the overlay, and ends when the catcher says so.</summary>
public abstract class StartTutorialStepBase : ActionBase
{
    protected Node? LoadedItem { get; private set; }

    protected TutorialLift? LinkedItemCanvas { get; private set; }

    public void Clear()
    {
        LoadedItem?.Destroy();
        LinkedItemCanvas?.Destroy();
    }

    protected override void OnInitialize() => StartTutorialControlComponent.OnClick += OnControlClick;

    protected override void Dispose()
    {
        StartTutorialControlComponent.OnClick -= OnControlClick;
        ClearAll();
    }

    protected virtual void ClearAll() => Clear();

    /// <summary>Always false, which is what <see cref="ActionBase.Do"/> answers for a step that goes on.</summary>
    protected bool Request<T>(LinkItem item, Action<T> callback) where T : class
    {
        _managersContexts.LinkerManager.Get(item, callback);
        return false;
    }

    /// <summary>Shows a hint on the overlay, with which it comes and goes.</summary>
    protected void LoadItem(Node hint) => TutorialOverlay.Current?.Node.Add(LoadedItem = hint);

    protected void SetCanvasOnObject(Node target, int order) => LinkedItemCanvas = TutorialLift.On(target, order);

    void OnControlClick(PointerEvent? pointer)
    {
        Complete();
        Sound.instance.PlayButton();
    }
}
