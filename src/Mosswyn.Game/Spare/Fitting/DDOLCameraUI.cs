namespace Mosswyn.Game.Spare;

/// <summary>Lays a world canvas that outlives its scene over the view of each new scene's main camera.</summary>
public sealed class DDOLCameraUI(float planeDistance = 1) : Component
{
    public Camera? worldCamera { get; private set; }

    protected override void OnEnabled() => Scenes.Loaded += Attach;

    protected override void OnFirstFrame() => Attach(Scenes.ActiveName);

    protected override void OnLateFrame()
    {
        if (worldCamera is not { IsAlive: true } camera)
            return;
        Node.Position = camera.Node.Position + planeDistance * Vector3.UnitZ;
        Node.OwnSize = Display.Size;
        Node.Scale = new(1 / camera.PixelsPerUnit(Node.Position.Z));
    }

    protected override void OnDisabled() => Scenes.Loaded -= Attach;

    void Attach(string scene) => worldCamera = Camera.Main;
}
