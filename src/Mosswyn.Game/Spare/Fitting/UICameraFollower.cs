namespace Mosswyn.Game.Spare;

/// <summary>Adjusts something at its first frame, after every scene load, and whenever the shared camera fits again.</summary>
public abstract class UICameraFollower : Component
{
    UICamera? _camera;

    protected abstract void Follow(UICamera camera);

    protected override void OnEnabled() => Scenes.Loaded += Attach;

    protected override void OnFirstFrame() => Attach(Scenes.ActiveName);

    protected override void OnDisabled() => Scenes.Loaded -= Attach;

    protected override void OnDestroyed() => _camera?.onScreenSizeChanged -= Refresh;

    void Attach(string scene)
    {
        _camera?.onScreenSizeChanged -= Refresh;
        _camera = UICamera.instance;
        _camera.onScreenSizeChanged += Refresh;
        Refresh();
    }

    void Refresh() => Follow(_camera!);
}
